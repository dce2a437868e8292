/*
 * Draws one stone of the sign-in trail. Dress gives the pattern stone its named parts once, and
 * Show then sets those parts on each clone from the calendar, again for today's stone after a
 * claim.
 */
namespace Glimmora.Game.Daily;

/// <summary>One day's stepping stone of the 31-day sign-in, with its reward on it.</summary>
public sealed class sigimg : Component
{
    private const string LitStone = "SignIn/stone-lit", nullSp = "SignIn/stone";

    private static readonly string[] SigImgL = [Icons.Packs.ChestBlue, Icons.Packs.ChestPurple, Icons.Packs.ChestRoyal];

    public static void Dress(Node tile)
    {
        tile.Sized(84, 90);
        tile.Picture("stone", nullSp).At(0, -20);
        tile.Icon("prize", ItemIcons.Of(ItemId.Coins), 56).At(0, 14);
        tile.Text("number", "", TextStyles.Light.Sized(22)).At(0, -30);
        tile.Icon("claimed", Icons.Check, 38).At(24, 2);
    }

    public void Show(MonthSignIn calendar, int day)
    {
        int grade = MonthSignIn.GradeOf(day);
        // Lost means past and unclaimed; today's stone is lit and never lost.
        bool isClaimed = calendar.IsClaimed(day), isLost = day < calendar.iNowDay && !isClaimed;
        Node.Picture("stone", isClaimed || day == calendar.iNowDay ? LitStone : nullSp);
        Node["number"].Require<Label>().Text = $"{day}";
        Node["claimed"].Show(isClaimed);

        // Grades start at 1 and the array at 0: day 14 has grade 2 and takes the second chest.
        var prize = grade > 0
            ? Node.Icon("prize", SigImgL[grade - 1], 92).At(0, 24)
            : Node.Icon("prize", ItemIcons.Of(calendar.RewardsOf(day)[0].ItemId), 56);
        prize.Faded(isLost ? 0.6f : 1).Blend = isLost ? Blend.Grey : Blend.Normal;
    }
}
