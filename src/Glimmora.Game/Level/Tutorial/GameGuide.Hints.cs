namespace Glimmora.Game.Level;

// What a lesson can show.
public sealed partial class GameGuide
{
    private const float ArrowBob = 22;
    private const float ArrowBobSeconds = 0.45f;

    /// <summary>The arrow.</summary>
    public Node jiantou { get; private set; } = null!;

    public GuideMask guideMask { get; private set; } = null!;

    public static void AddTo(Node scene)
    {
        var guide = scene.AddChild("GameGuide").Add<GameGuide>();
        var hints = scene.AddCanvas("GuideCanvas", SortOrders.LessonMask).With(canvas => canvas.Add<Guide>());
        guide.guideMask = GuideMask.AddTo(hints);
        guide.jiantou = hints.Group("jiantou").Hide();
        guide.jiantou.SortOrder = SortOrders.LessonHighlight;
        guide.jiantou.Picture("arrow", "Img/guide/arrow").Node.MoveYTo(ArrowBob, ArrowBobSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    internal static void OpenBigGuide()
    {
        CloseSmallGuide();
        UIManager.Instance.OpenUI(EnumUIType.GuideMaxUI);
    }

    internal static void OpenSmallGuide()
    {
        // One that is still on its way out would keep the new one from opening.
        UIManager.Instance.CloseUI(EnumUIType.GuideMinUI);
        UIManager.Instance.OpenUI(EnumUIType.GuideMinUI);
    }

    /// <summary>Shows the arrow at so many pixels from the middle of the screen.</summary>
    internal void PointAt(float x, float y, bool downwards = false) => jiantou.At(x, y).Rotated(downwards ? 180 : 0).Show();

    private static void CloseSmallGuide() => GuideMinUI.action?.CloseUI();
}
