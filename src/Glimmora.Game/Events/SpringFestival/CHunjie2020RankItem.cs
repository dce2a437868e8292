/*
 * Draws one entry of the ranking, with a medal for the first three places and a number for the
 * rest.
 */
namespace Glimmora.Game.Events;

/// <summary>A row of the luck ranking.</summary>
public sealed class CHunjie2020RankItem : Component
{
    public const float Width = 590, Height = 84;

    private const int Medals = 3;

    public void InitRankItem(int rankId, string nickname, int score, bool isOwn)
    {
        bool hasMedal = rankId is >= 1 and <= Medals;
        Node.Row("", Width, Height, isOwn ? RowLook.Highlight : RowLook.Normal).Show();
        // Other places name medal-1 just to have a valid picture, which is then hidden.
        Node.Icon("leftImg", $"Events/Spring/medal-{(hasMedal ? rankId : 1)}", 68).At(-238, 0).Show(hasMedal);
        Node.Text("randIdText", $"{rankId}", TextStyles.Heading.Sized(32)).At(-238, 2).Show(!hasMedal);
        // A nameless entry gets a new random name on each call.
        Node.Text("nickText", nickname == "" ? CHunJie2020Helper.RandomName() : nickname, TextStyles.Body.Left() with { Wrap = false }, 250, 42).At(-58, 2);
        Node.Icon("luck", ItemIcons.Of(ItemId.LuckPoints), 52).At(110, 2);
        // Counts in units of 10,000, so 125,000 points read 12.5w.
        Node.Text("socreText", FormattableString.Invariant($"{score / 10_000.0:0.0}w"), TextStyles.Accent.Right() with { Wrap = false }, 134, 42).At(204, 2);
    }
}
