/*
 * Dims the map and lays a copy of the wardrobe's button, with a tapping finger, over the real one.
 * OnCreate builds all this hidden; after one second, and then every half second, Follow shows it
 * and moves it to the icon. It removes itself once HuanFuPanel has saved SeenKey or the icon is
 * gone.
 */
namespace Glimmora.Game.Shop;

/// <summary>Points at the wardrobe's button whenever no panel is open on the map, until the wardrobe has been opened.</summary>
public sealed class HuanFuGuide : Component
{
    public const string SeenKey = "huanfuPanel_showGuide";

    private const float FirstLookSeconds = 1, LookSeconds = 0.5f;

    private static readonly Vector2 PointerOffset = new(10, 0);

    private Node step = null!, posRTF = null!;

    public void OnClickKnow()
    {
        SoundController.action?.playNow("ButtonClick");
        step.Hide();
        HuanFUIcon.OnClickBtn();
    }

    protected override void OnCreate()
    {
        Node.Add<Guide>();
        step = Node.Group("step", Screen.Width, Screen.Height).Hide();
        step.SortOrder = SortOrders.Panel;
        Dimmer.AddTo(step);
        posRTF = step.Group("posRTF");
        posRTF.Glow(size: 260).At(-PointerOffset);
        HuanFUIcon.Face(posRTF, "skinButton").At(-PointerOffset).Button.OnClick(OnClickKnow);
        posRTF.Group("finger").At(16, -16).Add(new Rig(Rigs.Finger)).Play("tap", loop: true);
        HeroineTip.Build(step, "泡泡可以换新装啦！\n快来挑一套喜欢的皮肤吧").OnClick(OnClickKnow);
    }

    protected override void OnStart() => Every(LookSeconds, Follow, FirstLookSeconds);

    private void Follow()
    {
        if (Save.Flag(SeenKey) || HuanFUIcon.huanFUIcon is not { } icon)
        {
            Node.Destroy();
            return;
        }

        step.Show();
        // Subtracting half the screen makes the position relative to its middle: 60 on a screen
        // 720 wide becomes -300, and the offset makes it -290. The copy stands at minus the
        // offset, so it lands on the icon.
        posRTF.At(icon.Node.ScreenRect.Centre - Screen.Size / 2 + PointerOffset);
    }
}
