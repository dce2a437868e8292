/*
 * Draws one day's card with its rewards and marks it as claimed, next or neither. Build lays it
 * out with the check mark hidden, and the panel calls Initqiandao on opening to apply the saved
 * state. The panel also calls IsOk directly after a claim, so the card changes without a full
 * redraw.
 */
namespace Glimmora.Game.Daily;

/// <summary>One day's card of the seven-day sign-in.</summary>
public sealed class qiandaobj : Component
{
    private const float CardWidth = 288, CardHeight = 158, Gap = 8;

    private int day;
    private Plate dayText = null!;
    private RewardTiles itemsGo = null!;
    private Node completeGo = null!;

    /// <summary>The cards lie two abreast, and the last takes a whole row.</summary>
    public static qiandaobj Build(Node parent, int day)
    {
        bool isLast = day == WeekSignIn.Days;
        // Odd days go left and even days right, by (288 + 8) / 2 = 148. Integer division pairs the
        // rows: day 3 lies at x -148, y -166, and day 7 at x 0, y -498.
        float x = isLast ? 0 : (day % 2 == 1 ? -1 : 1) * (CardWidth + Gap) / 2;
        var node = parent.Row("day" + day, isLast ? 2 * CardWidth + Gap : CardWidth, CardHeight).At(x, -((day - 1) / 2) * (CardHeight + Gap));
        if (isLast)
            node.Stage("stage", 250, 134, Hue.Purple).At(-154, 2).Icon("treasure", Icons.Packs.Bundle(6), 150).At(0, 6);

        var card = node.Add(new qiandaobj { day = day });
        // The last card is 584 wide with the treasure on its left, so its label and rewards move
        // right to clear it.
        float middle = isLast ? 130 : 0;
        card.dayText = node.Chip("dayText", $"第{day}天", 130).At(middle, 51);
        card.itemsGo = node.Rewards("itemsGo", 280, 82).At(middle, -20);
        card.completeGo = node.Icon("completeGo", Icons.Check, 60).Pinned(1, 1, -36, -30).Hide().Node;
        return card;
    }

    public void Initqiandao()
    {
        itemsGo.ShowTimes(Qiandao7Panel.RewardsOf(day));
        // Claimed is tested first; a later day matches neither test and keeps the plain look from
        // Build.
        if (WeekSignIn.IsClaimed(day))
            IsOk();
        else if (day == WeekSignIn.NextDay)
            SetSprite();
    }

    /// <summary>Marks the day as claimed.</summary>
    public void IsOk()
    {
        Node.Row("", Node.Width, Node.Height, RowLook.Done);
        itemsGo.Faded(0.55f);
        completeGo.Show();
    }

    /// <summary>Marks the day as the one to claim.</summary>
    private void SetSprite()
    {
        Node.Picture("", "SignIn/today", Node.Width, Node.Height);
        // Passes the chip its own text and width again, so only the look changes.
        dayText.Chip("", dayText.Text, dayText.Node.Width, ChipLook.Gold);
    }
}
