/*
 * Builds a row with medal or number, nickname and score, and a chest that opens the shared prize
 * bubble.
 */
namespace Glimmora.Game.Daily;

/// <summary>One row of the rank list.</summary>
internal static class RankItem
{
    public static void AddTo(Node list, RankRow entry, AboutReward prizePopUp)
    {
        var row = list.AddChild("place" + entry.Place).Row("", 560, 84, entry.IsOwn ? RowLook.Highlight : RowLook.Normal);
        if (entry.Place <= RankArt.Medals)
            row.Icon("leftImg", RankArt.Medal(entry.Place), 74).At(-228, 2);
        else
            row.Text("randIdText", $"{entry.Place}", TextStyles.Heading.Sized(32).Colored(Palette.SoftInk), 76, 48).At(-228, 2);

        // An empty nickname appears as the word "null".
        string nickname = entry.Nickname.Length > 0 ? entry.Nickname : "null";
        row.Text("nickText", nickname, TextStyles.Body.Sized(26).Left(), 236, 56).At(-62, 2);
        row.Text("socreText", entry.Score + "分", TextStyles.Accent.Sized(26).Right(), 126, 40).At(122, 2);

        int tier = RankTeam.TierOf(entry.Place);
        // Higher tiers mean lesser prizes. From the consolation tier on, the row ends here without
        // a chest.
        if (tier >= RankTeam.ConsolationTier)
            return;
        var chest = row.IconButton("rightImg", RankArt.PrizeOf(tier), 66).At(230, 1);
        // The prize is looked up at the tap, for the player's own team.
        chest.OnPress(() => prizePopUp.ShowReward(RankTeam.Own.PrizeOf(entry.Place), tier, chest.Node), NewBtnType.STATIC);
    }
}
