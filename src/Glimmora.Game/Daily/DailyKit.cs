namespace Glimmora.Game.Daily;

/// <summary>What the sign-in and task screens share.</summary>
internal static class DailyKit
{
    private const float DialogWidth = 670, DialogBottom = -622;

    /// <summary>How far a crest's foot sinks behind its dialog's top edge.</summary>
    private const float CrestSink = 2;

    /// <summary>A dialog on the foot of the screen, with a scene, "crest", rising behind its top edge.</summary>
    public static Node CrestedDialog(this Node root, string name, string crest, float height, bool night = false)
    {
        var dialog = root.Dialog(name, DialogWidth, height, night).At(0, DialogBottom + height / 2);
        dialog.Crest(crest);
        return dialog;
    }

    /// <summary>
    /// The scene's origin is the middle of the dialog's top edge. Over a dialog too tall to leave it its room beneath the map's top
    /// bar, it shrinks to fit there, with all that stands in it, rather than reach over the counters.
    /// </summary>
    public static Node Crest(this Node dialog, string crest)
    {
        var scene = dialog.Picture("crest", $"SignIn/crest-{crest}").Pivoted(0.5f, 0).Pinned(0.5f, 1, 0, -CrestSink).ToBack().Node;
        float room = MapUI.TopBarFoot - (dialog.Y + dialog.Height / 2 - CrestSink);
        return scene.Scaled(Math.Min(1, room / scene.Height));
    }

    /// <summary>
    /// Gives a plate's text to a label of its own, named as the panel's tree wants it, in the same place and style.
    /// The label is drawn over the plate only if it comes after it among its siblings.
    /// </summary>
    public static Label TextApart(this Plate plate, Node holder, string name)
    {
        var own = plate.Label.Hide();
        var label = holder.Text(name, own.Text, own.Style, own.Node.Width, own.Node.Height);
        label.Node.WorldPosition = own.Node.WorldPosition;
        return label;
    }

    /// <summary>
    /// These screens count items alike, as "x3". An item that lasts says for how long instead: the hearts of half an hour, an
    /// hour and two hours look the same, and "x1" of one would leave the player guessing.
    /// </summary>
    public static ItemTile ShowTimes(this ItemTile tile, Reward reward) => tile.Show(reward).With(shown => shown.Count.Text = TimesOf(reward));

    private static string TimesOf(Reward reward) => reward.Lasts ? ItemIcons.Amount(reward.ItemId, reward.Count) : "x" + reward.Count;

    public static void ShowTimes(this RewardTiles tiles, IReadOnlyList<Reward> rewards)
    {
        foreach (var (tile, reward) in tiles.Show(rewards).Node.AllInTree<ItemTile>().Zip(rewards))
            tile.ShowTimes(reward);
    }

    /// <summary>Grants and shows a free gift, and tells the platform of the diamonds in it.</summary>
    public static void GiveFree(this IReadOnlyList<Reward> rewards, string source, int bonusTrigger)
    {
        if (rewards.CountOf(ItemId.Diamonds) is > 0 and var diamonds)
            InitAndroid.action.bonus(diamonds, bonusTrigger);
        rewards.GrantAndShow("free", source);
    }
}
