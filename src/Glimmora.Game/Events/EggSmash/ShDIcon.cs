namespace Glimmora.Game.Events;

/// <summary>The egg smash's button beside the map. It also tells the levels whether they count for the event.</summary>
public sealed class ShDIcon : Component
{
    private Plate hintText = null!;

    public void OnClickBtn() => UI.Instance.OpenPanel(UIPanelType.ShuangDanPanel);

    protected override void OnStart() => this.CountDown(IsOver, () => hintText.Text = EggSmash.TimeLeft);

    /// <summary>Outside a window, and as soon as one ends, the button makes way and the levels stop counting.</summary>
    private static bool IsOver()
    {
        DataManager.isShuangDanOpen = EggSmash.IsOpen;
        return !DataManager.isShuangDanOpen;
    }

    [SidePlace(Side.Left, order: 22)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(ShDIcon), Icons.Side.EggSmash, "砸彩蛋");
        var icon = face.Node.Add<ShDIcon>();
        icon.hintText = face.OnSidePress(icon.OnClickBtn).Hint("").Sized(144, 26).At(16, -69);
        icon.hintText.Label.Sized(140, 26);
    }
}
