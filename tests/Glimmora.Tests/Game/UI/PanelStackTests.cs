/*
 * Checks the panel stack with plain two-button panels in an unbooted game: queues, quick clicks,
 * reopening in mid-motion, panels that throw, and a panel that stands still. The constructor
 * registers a template for each type used, so OpenPanel builds a Plain, whose buttons note a
 * purchase in the shared list and close the top of the stack. Many waits are deliberately shorter
 * than a motion, because the next call has to land while a panel is still moving.
 */
namespace Glimmora.Tests;

public sealed class PanelStackTests : IDisposable
{
    // Retired types, which the tests give a plain panel.
    private const UIPanelType A = UIPanelType.zhongqiu1, B = UIPanelType.zhongqiu2, C = UIPanelType.guoqing2, Broken = UIPanelType.guoqing1,
        BrokenExit = UIPanelType.guoqingqiandaoPanel, Standing = UIPanelType.guoqing1Panel;

    private readonly Playtest game = Playtest.Unbooted();
    private readonly List<string> pressed = [];

    /// <summary>
    /// Must run before a panel is opened, since the stack finds the template by the path registered
    /// here. The game field is initialised earlier, so UI.Instance is already there.
    /// </summary>
    public PanelStackTests()
    {
        foreach (var type in (UIPanelType[])[A, B, C, Broken, BrokenExit, Standing])
            Templates.Register(Stack.panelPathDict[type], () => Plain.Build(type, pressed));
    }

    private static UI Stack => UI.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_panels_follow_one_by_one_and_the_dimmer_goes_with_the_last()
    {
        Stack.OpenPanel(A, [B, C]);
        foreach (var expected in (UIPanelType[])[A, B, C])
        {
            // The dimmer has to stay up between two queued panels, so it is checked at each one
            // and not only at the end.
            Assert.Equal((expected, true), (Stack.GetTopPanelType(), Stack.MaskTransform.Active));
            game.Tap($"{expected}/close");
        }
        Assert.Equal((0, false), (Stack.GetPanelCount(), Stack.MaskTransform.Active));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.15f)]
    [InlineData(0.22f)]
    public void Fast_clicks_buy_once_and_never_close_the_panel_beneath(float gapSeconds)
    {
        Stack.OpenPanel(A);
        Stack.OpenPanel(B);
        // The first tap buys and closes B. The second hits the same spot after the gap, and the
        // third follows at once at 640 - 200 = 440, where a resting panel has its close button. By
        // then A is coming back and must take neither.
        game.Wait(1).Tap(360, 640, gapSeconds).Tap(360, 640, 0).Tap(360, 440, 1);
        Assert.Equal([$"{B}/buy"], pressed);
        Assert.Equal(A, Stack.GetTopPanelType());
    }

    [Fact]
    public void A_panel_reopened_during_its_exit_is_a_live_one_over_the_dimmer()
    {
        Stack.OpenPanel(A);
        game.Wait(1);
        Stack.ClosePanel();
        // Three frames leave the exit still running, so the second open must not end up with the
        // panel that is on its way out.
        game.Frames(3);
        Stack.OpenPanel(A);
        game.Wait(1);
        Assert.True(Stack.MaskTransform.Active);
        game.Tap("close");
        Assert.Null(Stack.Top);
    }

    [Fact]
    public void A_panel_resumed_during_its_pause_is_visible()
    {
        Stack.OpenPanel(A);
        game.Wait(1);
        Stack.OpenPanel(B);
        game.Frames(2);
        // B goes without a motion while A is only two frames into its pause, and what remains of
        // that pause must not hide A again.
        Stack.ClosePanel(isShowExit: false);
        game.Wait(1);
        Assert.Equal((0f, 1f), (Stack.Top!.Node.Y, Stack.Top.Node.Opacity));
    }

    [Theory]
    [InlineData(Broken, "cannot enter")]
    [InlineData(BrokenExit, "cannot exit")]
    [InlineData(UIPanelType.NONE, "NONE")]
    public void A_panel_that_fails_to_open_or_close_leaves_the_one_beneath_working(UIPanelType failing, string failure)
    {
        Stack.OpenPanel(A);
        game.Wait(1);
        Stack.OpenPanel(failing);
        // Checked without a wait: a type that cannot be opened must not even start to push A
        // aside.
        if (failing == UIPanelType.NONE)
            Assert.Equal(0f, Stack.Top!.Node.Y);
        game.Wait(1);
        // This panel opens normally and throws only when closed, so the failure has to be brought
        // on here.
        if (failing == BrokenExit)
            Stack.ClosePanel(isShowExit: false);
        game.Wait(1).ExpectError(failure);
        Assert.Equal([A], Stack.Panels.Select(panel => panel.GetUIPanelType()));
        Assert.True(Stack.MaskTransform.Active);
        game.Tap("buy");
        Assert.Equal([$"{A}/buy"], pressed);
        Assert.False(Stack.MaskTransform.Active);
    }

    [Fact]
    public void A_standing_panel_never_slides_in_or_out_but_gives_way_to_one_over_it_and_snaps_back()
    {
        Stack.OpenPanel(Standing);
        var standing = Stack.Top!.Node;
        Assert.Equal((Vector2.Zero, 1f), (standing.Position, standing.Opacity));

        Stack.OpenPanel(A);
        game.Wait(0.1f);
        Assert.True(standing.Y < 0);
        game.Wait(1);
        Assert.Equal((0f, false), (standing.Opacity, standing.TakesInput));

        Stack.ClosePanel(isShowExit: false);
        // No time passes between the close and this check, so the standing panel has to be back at
        // once, not slide back.
        Assert.Equal((Vector2.Zero, 1f, true), (standing.Position, standing.Opacity, standing.AcceptsInput));
        // Brings the time to 0.1 + 1 + 2.7 = 3.8 s, reported as 3, so the part second is dropped.
        // Counting only the uncovered time would give 2.
        game.Wait(2.7f);
        Stack.ClosePanel();
        Assert.True(standing.IsDoomed);
        // Up for 3.8 s in all, covered or not.
        Assert.Contains(game.HostCalls, call => call is { Method: "PageDuration", Arguments: ["guoqing1Panel", 3L] });
    }

    private sealed class Plain : BasePanel
    {
        public static Node Build(UIPanelType type, List<string> pressed) => new Node(type.ToString()).With(root =>
        {
            root.Add<Plain>();
            root.Button("close", Tone.Close, "close").At(0, 200).OnPress(() => Stack.ClosePanel());
            root.Button("buy", Tone.Buy, "buy").OnPress(() =>
            {
                pressed.Add($"{type}/buy");
                Stack.ClosePanel();
            });
        });

        public override UIType GetUIType() => GetUIPanelType() == Standing ? UIType.STATIC : UIType.POP;

        /// <summary>
        /// The throw sits in the argument, so the base method is never entered for the broken type.
        /// </summary>
        public override void OnEnterBase(UIPanelType type) => base.OnEnterBase(type == Broken ? throw new InvalidOperationException("cannot enter") : type);

        public override void OnExit()
        {
            if (GetUIPanelType() == BrokenExit)
                throw new InvalidOperationException("cannot exit");
        }
    }
}
