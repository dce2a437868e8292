namespace Glimmora.Playtesting;

// What the monkey does with its hands.
internal sealed partial class Monkey
{
    private const int Hour = 60 * 60, Day = 24 * Hour;

    private static readonly int[] ClockJumpSeconds = [400, 400, 3 * Hour, 10 * Hour, Day, Day, Day, 4 * Day, 8 * Day, 40 * Day];
    private static readonly string[] Rubbish = ["a,b|c%", "<size=900>", "0", "{0}", "官方", "😀"];

    /// <summary>Sound answers, by a word in the path of the field that asks.</summary>
    private static readonly (string Word, string[] Answers)[] FormAnswers =
    [
        ("number/", ["110101199001010015", "110101201501010011"]),
        ("cdkey", ["GLIMMORA", "shuangdan50"]),
        ("phone", ["13800138000"]),
        ("", ["林小语"]),
    ];

    /// <summary>By path. The less a control has been pressed, the sooner it is chosen.</summary>
    private readonly Dictionary<string, int> presses = [];

    /// <summary>A miser runs out of things, which a spender never does.</summary>
    private readonly int paysOneIn = chance.Pick([2, 2, 8, 100]);

    private static bool IsLevelButton(Node node) => node.Parent?.Name.StartsWith("LevelBtn") == true;

    private static bool IsPreviousPageButton(Node node) => node.Name == "DownLeftBtn";

    private static string CentreOf(Node node)
    {
        var point = Playtest.Flip(node.ScreenRect.Centre);
        return $"{point.X:0} {point.Y:0}";
    }

    /// <summary>Each as often as its weight says. One spell's monkey is keen on levels, another's on the clock.</summary>
    private Action[] Habits()
    {
        (int Weight, Action Act)[] habits =
        [
            (500, Explore), (chance.Pick([10, 60, 200]), PressOn), (chance.Pick([10, 120]), DoubleTap), (chance.Pick([10, 80, 400]), TapTwoControls),
            (50, () => Do($"tap {Anywhere()}")), (60, Drag), (10, HoldThroughEscape), (25, () => Do("key escape")),
            (10, () => Do($"wheel {chance.Next(-5, 6)}")), (15, () => Do($"wait {chance.Next(3, 15)}")), (1, () => Do("wait 70")),
            (chance.Pick([0, 2, 10]), JumpTheClock), (chance.Pick([0, 0, 10]), WaitUpForMidnight), (chance.Pick([0, 0, 10]), ToggleTheNetwork),
            (4, LookAway), (2, () => Restart("quit")), (2, () => Restart("kill")),
            (4, FindTheWayHome), (10, Trespass), (30, TapABucket), (chance.Pick([10, 60, 200]), Sightsee),
        ];
        return [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>Does what the screen is there for.</summary>
    private void Explore()
    {
        if (game.Host.Showing is not null)
            AnswerThePhone();
        else if (IsPlaying && !chance.OneIn(3))
            Shoot();
        else if (SomeControl() is not { } control)
            Do($"tap {Anywhere()}");
        else if (control.Get<InputField>() is not null)
            FillInTheForm();
        else
            Do($"tap {CentreOf(control)}");
    }

    /// <summary>Heads for the next level, and plays it to the end.</summary>
    private void PressOn()
    {
        bool LeadsOn(Node node) => node.Parent?.Name == $"LevelBtn_{UserManager.PassedLevel + 1}" || node.Name is "StartBtn" or "EnterBtn";

        if (IsPlaying)
            AskTheBot("bot");
        else if (SomeControl(LeadsOn) is { } control)
            Do($"tap {CentreOf(control)}");
    }

    /// <summary>Taps in the very frames in which a scene arrives, before its own timers have had their say.</summary>
    private void Barge()
    {
        for (int taps = chance.Next(1, 4); taps > 0; taps--)
        {
            Do($"wait {chance.Pick([0, 0, 0.05, 0.2])}");
            Do($"tap {(chance.OneIn(2) && SomeControl(IsLevelButton) is { } level ? CentreOf(level) : SomePlace())}");
        }
    }

    private void Shoot()
    {
        if (!chance.OneIn(3))
        {
            AskTheBot($"bot {chance.Next(1, 30)}");
            return;
        }
        for (int shots = chance.Next(1, 30); shots > 0 && IsUncovered; shots--)
        {
            Do($"tap {chance.Next(Screen.Width)} {chance.Next(200, 800)}");
            Do($"wait {chance.Pick([0.1, 0.5, 1])}");
        }
    }

    /// <summary>It waits first, since a level that is being left looks playable for a moment.</summary>
    private void AskTheBot(string step)
    {
        Do("wait 1");
        if (IsPlaying)
            Do(step);
    }

    /// <summary>Buckets are part of the field, not controls.</summary>
    private void TapABucket()
    {
        if (BubbleSpawner.Instance is { } field)
            Do($"tap {CentreOf(chance.Pick([.. field.Buckets]).Node.InTree<MuTong2>()!.Node)}");
    }

    /// <summary>Tries a button beside the map, first opening the menu that it is in. Those deep in a menu would hardly be found by luck.</summary>
    private void Sightsee()
    {
        const int MostExits = 4;
        for (int left = MostExits; left > 0 && MapUI.action is not null && !IsUncovered && SomeControl(Sight.LooksLikeExit) is { } exit; left--)
        {
            Do($"tap {CentreOf(exit)}");
            Do("wait 0.6");
        }
        if (!IsOnBareMap || MapUI.action is not { } hud)
            return;

        var button = hud.Node.AllInTree<SideButtonFace>().Select(face => face.Node).Where(node => node.IsShown).MinBy(Staleness)!;
        if (!button.TakesInput && button.InParents<Tray>() is { } tray)
        {
            Do($"tap {CentreOf(tray.Opener.Node)}");
            Do("wait 0.7");
        }
        if (button.Exists())
            Do($"tap {CentreOf(Noted(button))}");
        Do("wait 0.6");
    }

    private void AnswerThePhone()
    {
        var screen = game.Host.Showing;
        bool accepts = chance.OneIn(screen is HostScreen.Payment ? paysOneIn : 2);
        if (screen is HostScreen.Payment or HostScreen.Video)
            Count($"{screen}s {(accepts ? "completed" : "given up")}".ToLowerInvariant());
        Do(accepts ? "phone accept" : "phone dismiss");
    }

    private void FillInTheForm()
    {
        foreach (var input in game.Runtime.Root.Pressable().Select(node => node.Get<InputField>()).OfType<InputField>().Where(input => input.Exists()))
            Fill(input);
    }

    private void Fill(InputField input)
    {
        string path = input.Node.Path;
        var answers = chance.OneIn(6) ? Rubbish : FormAnswers.First(form => path.Contains(form.Word, StringComparison.OrdinalIgnoreCase)).Answers;
        Do($"tap {CentreOf(input.Node)}");
        Do("key end");
        for (int left = input.Text.Length; left > 0; left--)
            Do("key backspace");
        Do($"type {chance.Pick(answers)}");
    }

    private void DoubleTap()
    {
        string place = SomePlace();
        Do($"tap {place}");
        Do($"wait {chance.Pick([0, 0, 0.1, 0.25])}");
        Do($"tap {place}");
    }

    /// <summary>The second is pressed before the first has had its effect.</summary>
    private void TapTwoControls()
    {
        var (first, second) = (SomePlace(), SomePlace());
        Do($"tap {first}");
        Do($"wait {chance.Pick([0, 0, 0.05, 0.1, 0.15, 0.3])}");
        Do(chance.OneIn(6) ? "key escape" : $"tap {second}");
    }

    private void HoldThroughEscape()
    {
        string place = chance.OneIn(2) ? SomePlace() : Anywhere();
        Do($"press {place}");
        Do("key escape");
        Do($"wait {chance.Pick([0, 0.3, 1])}");
        Do($"release {place}");
    }

    private void Drag() => Do($"drag {Anywhere()} {Anywhere()}");

    private void JumpTheClock()
    {
        bool goesBack = chance.OneIn(3);
        Count(goesBack ? "clock jumps back" : "clock jumps ahead");
        Do($"clock {(goesBack ? '-' : '+')}{chance.Pick(ClockJumpSeconds)}");
    }

    private void WaitUpForMidnight() => Do($"clock {Clock.Now.Date.AddDays(1).AddSeconds(-chance.Next(1, 6)):s}");

    private void ToggleTheNetwork() => Do(game.Host.IsOffline ? "network on" : "network off");

    private void LookAway()
    {
        Do("focus off");
        Do($"wait {chance.Next(3)}");
        Do("focus on");
    }

    /// <param name="end">The step that ends the game.</param>
    private void Restart(string end)
    {
        Count(end + "s");
        Do(end);
        if (chance.OneIn(3))
            JumpTheClock();
        if (chance.OneIn(10))
            ToggleTheNetwork();
        Do("launch");
    }

    /// <summary>Enters one of the two modes to which no button leads.</summary>
    private void Trespass()
    {
        if (IsOnBareMap && DateWindow.Configured("nianshou").IsOpen)
            Do($"open {(chance.OneIn(3) ? nameof(EnumUIType.DareUI) : nameof(EnumSceneType.nianshouScene))}");
    }

    private Node? SomeControl(Func<Node, bool>? suits = null)
    {
        var control = game.Runtime.Root.ShownTree().Where(node => node.IsControl() && suits?.Invoke(node) != false && node.IsOnScreen())
            .OrderBy(Staleness).FirstOrDefault(node => node.Obstacle() is null);
        return control is null ? null : Noted(control);
    }

    /// <summary>Levels would outnumber all else on the map, and a way out ends the exploring of a screen.</summary>
    private double Staleness(Node control) => (1 + presses.GetValueOrDefault(control.Path))
        * (IsLevelButton(control) ? 12 : control.LooksLikeExit() ? 3 : 1) * -Math.Log(1 - chance.NextDouble());

    private Node Noted(Node control)
    {
        presses[control.Path] = presses.GetValueOrDefault(control.Path) + 1;
        return control;
    }

    private string SomePlace() => SomeControl() is { } control ? CentreOf(control) : Anywhere();

    private string Anywhere() => $"{chance.Next(Screen.Width)} {chance.Next(Screen.Height)}";
}
