/*
 * Plays 12 seeded runs of 40 steps each. For each step the test draws an action, Take carries it
 * out and CheckAtOnce tests the rules that hold even in mid-motion; about one step in four is
 * followed by a rest and the stricter CheckAtRest. The checks and the panels' own buttons write to
 * a shared list of faults instead of throwing, and the test fails on it with the steps taken so
 * far. At the end everything is closed by taps alone.
 */
namespace Glimmora.Tests;

/// <summary>
/// Random runs of opens, closes and quick double clicks on the real panel stack over the map, with an older screen among
/// them. After every step the stack, the dimmer, the input and the older screens' flag must agree with each other.
/// </summary>
public sealed class RapidClickTests : IDisposable
{
    // Retired types, which the test gives a plain panel.
    private const UIPanelType A = UIPanelType.zhongqiu1, B = UIPanelType.zhongqiu2, C = UIPanelType.guoqing2, Broken = UIPanelType.guoqing1;

    private const int StepsPerRun = 40;

    private readonly Playtest game = Playtest.OnMap(60);
    private readonly List<string> faults = [];
    private int stepNumber;

    public RapidClickTests()
    {
        foreach (var type in (UIPanelType[])[A, B, C, Broken])
            Templates.Register(Stack.panelPathDict[type], () => Plain.Build(type, faults));

        // A tap that falls through every panel lands on this, not on a level of the map.
        var wall = Stack.CanvasTransform.AddChild("wall").Sized(Screen.Width, Screen.Height);
        wall.BlocksPointer = true;
    }

    /// <summary>
    /// Steps are drawn by index, so adding or reordering members changes what each seed plays.
    /// </summary>
    private enum Step { OpenA, OpenB, OpenC, OpenWithQueue, OpenBroken, Close, CloseAtOnce, DoubleBuy, TripleClose, BuyThenClose, Pause, OpenAbout, OpenRetiredScreen, DoubleAboutClose }

    private static UI Stack => UI.Instance;

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Stack_dimmer_input_and_screen_flag_agree_after_every_step(int seed)
    {
        // Each step draws three times in a fixed order: the action, the gap and whether to rest.
        // The same seed repeats the same run, and an extra draw would shift everything after it.
        var dice = new Random(seed);
        var steps = Enum.GetValues<Step>();
        List<Step> done = [];
        for (stepNumber = 0; stepNumber < StepsPerRun; stepNumber++)
        {
            var step = steps[dice.Next(steps.Length)];
            done.Add(step);
            // The upper bound is exclusive, so the gap is 0 to 15 frames.
            Take(step, gapFrames: dice.Next(0, 16));
            CheckAtOnce();
            if (dice.Next(4) == 0)
            {
                game.Wait(1.2f);
                CheckAtRest();
            }
            // CheckAtRest runs CheckAtOnce again, so one step can note the same fault twice;
            // Distinct folds these into one.
            Assert.True(faults.Count == 0, $"after {string.Join(", ", done)}:\n{string.Join('\n', faults.Distinct())}");
        }

        // Everything can still be closed, and then nothing is left behind.
        game.Wait(1.2f);
        // Goes on while a panel is open or still queued. The limit of 20 ends the loop if a panel
        // refuses to close, and the assert on the count then reports it.
        for (int tap = 0; tap < 20 && (Stack.GetPanelCount() > 0 || Stack.GetListUIType().Count > 0); tap++)
            game.Tap(CloseAt.X, CloseAt.Y, 0.8f);
        if (aboutChinaUI.action is not null)
            game.Tap(game.Find("CloseBtn"), 1.2f);
        game.Wait(1.2f);
        CheckAtRest();
        Assert.Equal((0, false, false), (Stack.GetPanelCount(), Stack.MaskTransform.Active, DataManager.Instance.bUiIsOpen));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Steps that call the stack directly do not advance the game here, so several can meet within
    /// one motion; those made of clicks run frames between press and release.
    /// </summary>
    private void Take(Step step, int gapFrames)
    {
        switch (step)
        {
            case Step.OpenA: Stack.OpenPanel(A); break;
            case Step.OpenB: Stack.OpenPanel(B); break;
            case Step.OpenC: Stack.OpenPanel(C); break;
            case Step.OpenWithQueue: Stack.OpenPanel(A, [B, C]); break;
            case Step.OpenBroken:
                Stack.OpenPanel(Broken);
                game.ExpectError("cannot enter");
                break;
            case Step.Close: Stack.ClosePanel(); break;
            case Step.CloseAtOnce: Stack.ClosePanel(isShowExit: false); break;
            case Step.DoubleBuy: Click(BuyAt, gapFrames).Click(BuyAt, 0); break;
            case Step.TripleClose: Click(CloseAt, gapFrames).Click(CloseAt, gapFrames).Click(CloseAt, 0); break;
            case Step.BuyThenClose: Click(BuyAt, gapFrames).Click(CloseAt, 0); break;
            case Step.Pause: game.Frames(gapFrames + 1); break;
            case Step.OpenAbout: UIManager.Instance.OpenUI(EnumUIType.aboutChinaUI); break;
            case Step.OpenRetiredScreen: UIManager.Instance.OpenUI(EnumUIType.TestOne); break;
            // Without an about screen the guard fails, no case matches and the step does nothing.
            case Step.DoubleAboutClose when aboutChinaUI.action is not null:
                var close = game.Find("CloseBtn").ScreenRect.Centre;
                // ScreenRect counts up from the bottom and a press counts down from the top, so y
                // is turned over: 1000 on a screen 1280 high is pressed at 280. It is worked out
                // once, so the second click hits the same spot even if the button has gone.
                var at = new Vector2(close.X, Screen.Height - close.Y);
                Click(at, gapFrames).Click(at, 0);
                break;
        }
    }

    private static Vector2 BuyAt => new(360, 640);

    /// <summary>
    /// Must match the close button's place in Plain.Build, 200 above the middle: 640 - 200 = 440.
    /// </summary>
    private static Vector2 CloseAt => new(360, 440);

    /// <summary>
    /// Presses a point and not a named button, so the click reaches whatever lies there at that
    /// moment. One frame always follows the release, even for a gap of 0.
    /// </summary>
    private RapidClickTests Click(Vector2 at, int thenFrames)
    {
        game.Press(at.X, at.Y).Frames(1).Release(at.X, at.Y).Frames(thenFrames + 1);
        return this;
    }

    private void CheckAtOnce()
    {
        var stacked = Stack.Panels;
        if (stacked.Any(panel => !panel.Node.Exists()))
            Fault("a destroyed panel is on the stack");
        if (stacked.Distinct().Count() != stacked.Count)
            Fault("a panel is twice on the stack");
        // The stack is listed from bottom to top, so leaving out the last entry leaves the covered
        // panels.
        if (stacked.SkipLast(1).Any(panel => panel.Node.AcceptsInput))
            Fault("a covered panel takes input");
        if (stacked.Count > 0 && !Stack.MaskTransform.Active)
            Fault("panels are open without the dimmer");
        // An entry whose screen no longer exists does not count as open, so the table may hold
        // more entries than the flag stands for.
        if (DataManager.Instance.bUiIsOpen != UIManager.Instance.dicOpenUIs.Values.Any(screen => screen.Exists()))
            Fault($"bUiIsOpen is {DataManager.Instance.bUiIsOpen} with {UIManager.Instance.dicOpenUIs.Count} older screens open");
    }

    private void CheckAtRest()
    {
        CheckAtOnce();
        var stacked = Stack.Panels;
        // Searches the whole tree and not the stack, to find a panel that was taken off the stack
        // but never destroyed.
        var live = game.Runtime.Root.Tree().Select(node => node.Get<BasePanel>()).OfType<BasePanel>().Where(panel => panel.Node.Exists());
        if (live.Except(stacked).Any())
            Fault("a panel lives off the stack");
        if (stacked.Count > 0 && Stack.Top is { } top && (top.Node.Y != 0 || top.Node.Opacity != 1 || !top.Node.TakesInput))
            Fault($"the top panel rests at y {top.Node.Y}, opacity {top.Node.Opacity}, input {top.Node.TakesInput}");
        if (stacked.SkipLast(1).Any(panel => panel.Node.Opacity != 0))
            Fault("a covered panel can be seen");
        // Stricter than the check in mid-motion, which only wants the dimmer up over open panels:
        // at rest it must also be down over none.
        if (Stack.MaskTransform.Active != (stacked.Count > 0))
            Fault($"the dimmer is {(Stack.MaskTransform.Active ? "up" : "down")} over {stacked.Count} panels");
    }

    /// <summary>
    /// After the loop the step number stands at 40, so faults from the final clearing up are listed
    /// under step 40.
    /// </summary>
    private void Fault(string what) => faults.Add($"step {stepNumber}: {what}");

    private sealed class Plain : BasePanel
    {
        public static Node Build(UIPanelType type, List<string> faults) => new Node(type.ToString()).With(root =>
        {
            var panel = root.Add<Plain>();
            root.Button("close", Tone.Close, "close").At(0, 200).OnPress(() => panel.Act("close", faults));
            root.Button("buy", Tone.Buy, "buy").OnPress(() => panel.Act("buy", faults));
        });

        public override void OnEnterBase(UIPanelType type) => base.OnEnterBase(type == Broken ? throw new InvalidOperationException("cannot enter") : type);

        private void Act(string button, List<string> faults)
        {
            // Asked at the moment of the click, so a covered or departing panel that still reacts
            // gives itself away before the stack changes.
            if (!IsOnTop)
                faults.Add($"{button} acted on {GetUIPanelType()}, which is not the live panel");
            Stack.ClosePanel();
        }
    }
}
