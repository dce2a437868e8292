/*
 * Celebrates a reached goal for 1.3 seconds and then closes itself; the exit, not the opening,
 * tells the spawner to bring the bubbles down.
 */
namespace Glimmora.Game.Level;

/// <summary>The banner of a reached goal. The field comes down when it closes.</summary>
public sealed class TipWinPanel : TipWinPanelBase
{
    private const float ShownSeconds = 1.3f;
    private const float ShowerSeconds = 8;

    /// <summary>Where the cheering elves hover, and their size.</summary>
    private static readonly (float X, float Y, float Scale)[] Elves = [(-285, 175, 1.1f), (-235, 400, 0.85f), (235, 400, 0.85f), (285, 175, 1.1f)];

    public static TipWinPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        // The shower hangs on the canvas instead of this panel, so it plays out its 8 seconds
        // after the banner has gone. One sort order below the panels keeps it behind them.
        var shower = DirectorEffects.Shower(UI.Instance.CanvasTransform);
        shower.SortOrder = SortOrders.Panel - 1;
        shower.Destroy(ShowerSeconds);
        this.CloseAfter(ShownSeconds);
        InitGame.Action?.wwwGetBubble();
    }

    public override void OnExit() => BubbleSpawner.Instance?.WinFallBubble();

    protected override void OnCreate() => panel = this;

    protected override void Dress(Node root)
    {
        var bg = root.Banner("bg");
        root.Rays(size: 640).At(0, 170);
        bg.Heroine(Mood.Happy).Pinned(0.5f, 1, 0, -8);
        // The tilt follows x: the elf at -285 is rotated by 14.25 and its partner at 285 by
        // -14.25, which keeps the pairs mirrored.
        foreach (var (index, (x, y, scale)) in Elves.Index())
            bg.Group($"goal_img{index + 1}").At(x, y).Rotated(-x / 20).AddRig("elf", Rigs.Elf, "hover").Scaled(scale);
        bg.Text("TipWinUITitle", Localised.Text("TipWinUITitle"), TextStyles.Banner, 640, 100);
    }

    [Template("Panels/TipWin")]
    private static Node Build() => Create<TipWinPanel>();
}
