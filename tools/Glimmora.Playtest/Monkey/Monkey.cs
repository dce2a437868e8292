namespace Glimmora.Playtesting;

/// <summary>One spell of random play. All that it does goes through script steps, so that <see cref="Steps"/> replays it exactly.</summary>
public sealed class Monkey(Playtest game, Random chance)
{
    private const int SecondsPerDay = 24 * 60 * 60;
    private const int WayHomeMinutes = 15;
    private const int WayHomeRandomShare = 3;

    private static readonly string[] Balances = ["DB_GOLD", "DB_GB", "DB_LoveCount", .. Enumerable.Range(0, 7).Select(type => "DB_Skill_Count_" + type)];
    private static readonly string[] Typings = ["13800138000", "小精灵", "a,b|c%", "<size=900>", "0"];
    private static readonly int[] ClockJumpSeconds = [400, 3 * 60 * 60, SecondsPerDay, 8 * SecondsPerDay, 40 * SecondsPerDay];

    private readonly Script script = new(game, TextWriter.Null);
    private readonly List<string> steps = [];

    public IReadOnlyList<string> Steps => steps;

    /// <summary>Game time played, over all restarts.</summary>
    public double Minutes { get; private set; }

    private static bool IsHome => Scenes.Current == nameof(EnumSceneType.MapScene);

    /// <summary>Boots on some day of the coming year, plays, and then shows that the map can still be reached.</summary>
    /// <param name="passedLevel">0 for a first launch.</param>
    /// <exception cref="PlaytestException">The game logged an error, a balance went below zero, or there was no way home.</exception>
    public void Play(int passedLevel, double minutes)
    {
        Do($"clock +{chance.Next(365 * SecondsPerDay)}");
        WriteSave(passedLevel);
        Do("boot");

        (int Weight, Action Act)[] habits =
        [
            (100, TapAControl), (30, () => Do($"tap {Anywhere()}")), (20, DoubleTap), (36, () => Do($"drag {Anywhere()} {Anywhere()}")),
            (8, () => Do("key escape")), (4, () => Do($"wheel {chance.Next(-5, 6)}")), (4, () => Do($"type {Pick(Typings)}")),
            (4, () => Do($"wait {chance.Next(2, 12)}")), (2, () => Do($"clock {Pick(["+", "+", "-"])}{Pick(ClockJumpSeconds)}")),
            (1, () => Do("restart")),
        ];
        Action[] weighted = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
        while (Minutes < minutes)
        {
            Pick(weighted)();
            Do($"wait {Pick([0, 0.1, 0.3, 0.6, 1.2])}");
        }
        FindTheWayHome();
    }

    private void WriteSave(int passedLevel)
    {
        // An adult, since no monkey would type its way past the iPhone's real-name form.
        foreach (var (key, text) in PlayerSave.AdultIdentity)
            Do($"set {key} text {text}");
        if (passedLevel == 0)
            return;

        foreach (var (key, value) in new[]
        {
            ("DB_FirstLoginGame", 1), ("isAgreeYhAndYs", 1), ("DB_syncPassLevel", 1), ("DB_iNowPassLevelID", passedLevel),
            ("DB_GB", Pick([0, 300, 20_000])), ("DB_GOLD", Pick([0, 15, 2000])),
        })
            Do($"set {key} int {value}");
    }

    private void FindTheWayHome()
    {
        for (double deadline = Minutes + WayHomeMinutes; !IsHome || game.Panels.Count > 0; Do("wait 0.8"))
        {
            if (Minutes > deadline)
                throw game.Failure($"the map cannot be reached from {Scenes.Current} {string.Join(" > ", game.Panels)}");

            var exits = game.Runtime.Root.Pressable().FindAll(Sight.LooksLikeExit);
            if (exits.Count > 0 && chance.Next(WayHomeRandomShare) > 0)
                Do($"tap {CentreOf(Pick(exits))}");
            else
                Pick<Action>([TapAControl, () => Do($"drag {Anywhere()} {Anywhere()}")])();
        }
    }

    private void TapAControl() => Do($"tap {SomeControl()}");

    private void DoubleTap()
    {
        string step = $"tap {SomeControl()}";
        Do(step);
        Do(step);
    }

    private void Do(string step)
    {
        var (runtime, frame) = (game.Runtime, Time.Frame);
        steps.Add(step);
        script.Play(step);
        Minutes += (Time.Frame - (game.Runtime == runtime ? frame : 0)) / (60.0 * Time.FramesPerSecond);
        game.ForgetHistory();
        if (Array.Find(Balances, key => Save.Int(key) < 0) is { } overdrawn)
            throw game.Failure($"{overdrawn} is {Save.Int(overdrawn)}");
        if (game.Runtime.HasQuit)
            Do("restart");
    }

    private static string CentreOf(Node node)
    {
        var point = Playtest.Flip(node.ScreenRect.Centre);
        return $"{point.X:0} {point.Y:0}";
    }

    private string SomeControl() => game.Runtime.Root.Pressable() is { Count: > 0 } controls ? CentreOf(Pick(controls)) : Anywhere();

    private string Anywhere() => $"{chance.Next(Screen.Width)} {chance.Next(Screen.Height)}";

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
