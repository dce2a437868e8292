namespace Glimmora.Playtesting;

/// <summary>Random play. All that it does goes through script steps, so that <see cref="Steps"/> replays it exactly.</summary>
internal sealed partial class Monkey(Playtest game, Random chance, Ledger ledger)
{
    private const int WayHomeMinutes = 20;

    private readonly Script script = new(game, TextWriter.Null);
    private readonly List<string> steps = [];
    private string? lastResult;

    public IReadOnlyList<string> Steps => steps;

    /// <summary>Game time played, over all restarts.</summary>
    public double Minutes { get; private set; }

    /// <summary>The scenes, and the templates of the pop-ups.</summary>
    public HashSet<string> Seen { get; } = [];

    public Dictionary<string, int> Deeds { get; } = [];

    private static IEnumerable<EnumUIType> OlderScreens => UIManager.Instance.dicOpenUIs.Keys.Where(UIManager.Instance.IsOpen);

    private bool IsUncovered => UI.Instance.Top is null && game.Host.Showing is null && !OlderScreens.Any();

    private bool IsOnBareMap => Scenes.Current == nameof(EnumSceneType.MapScene) && IsUncovered;

    /// <summary>The launcher is not asked: one that never gets ready is for the bot to find.</summary>
    private bool IsPlaying => IsUncovered && BubbleSpawner.Instance is not null && !PassLevel.bWin && PauseUI.action is not { bPause: true };

    /// <summary>Writes the save, plays, and then shows that the map can still be reached.</summary>
    /// <exception cref="PlaytestException">The game logged an error, a balance went below zero, a turn stuck, or there was no way home.</exception>
    public void Play(IEnumerable<string> saveSteps, double minutes)
    {
        foreach (string step in saveSteps)
            Do(step);
        Do("launch");

        var habits = Habits();
        while (Minutes < minutes)
        {
            chance.Pick(habits)();
            Pause(chance.Pick([0, 1, 2, 4, 7, 7, 12, 20]));
        }
        FindTheWayHome();
    }

    /// <summary>Half the time, a change of scene cuts the pause short.</summary>
    private void Pause(int tenths)
    {
        if (chance.OneIn(2))
        {
            Do($"wait {tenths / 10.0}");
            return;
        }

        string scene = Scenes.Current;
        for (; tenths > 0 && (Scenes.Current == scene || Scenes.Current == LoadingScene.Name); tenths--)
            Do("wait 0.1");
        if (Scenes.Current != scene)
            Barge();
    }

    /// <summary>Home is a map that still works: a tap on a level opens something.</summary>
    private void FindTheWayHome()
    {
        for (double deadline = Minutes + WayHomeMinutes; Minutes < deadline; Do("wait 0.8"))
        {
            // Nothing leads past a minor's curfew, by law.
            if (UI.Instance.Top?.GetUIPanelType() == UIPanelType.IosRealTimeHitPanel)
                return;

            if (IsOnBareMap && SomeControl(IsLevelButton) is { } level)
            {
                Do($"tap {CentreOf(level)}");
                Do("wait 1");
                if (!IsOnBareMap)
                    return;
            }

            if (game.Host.Showing is not null)
                AnswerThePhone();
            else if (IsOnBareMap && !chance.OneIn(3) && SomeControl(IsPreviousPageButton) is { } arrow)
                Do($"tap {CentreOf(arrow)}");
            else if (!chance.OneIn(3) && SomeControl(Sight.LooksLikeExit) is { } exit)
                Do($"tap {CentreOf(exit)}");
            else
                chance.Pick<Action>([Explore, Explore, Drag])();
        }
        throw game.Failure($"the map cannot be reached from {string.Join(" > ", [Scenes.Current, .. game.Panels, .. OlderScreens])}");
    }

    private void Do(string step)
    {
        var (runtime, frame) = (game.Runtime, Time.Frame);
        steps.Add(step);
        script.Play(step);
        Minutes += (Time.Frame - (game.Runtime == runtime ? frame : 0)) / (60.0 * Time.FramesPerSecond);
        game.ForgetHistory();
        if (ledger.Overdraft is { } overdraft)
            throw game.Failure(overdraft);

        if (game.Runtime.HasQuit)
            Restart("quit");
        else if (Scenes.Current != "")
            LookAround();
    }

    private void LookAround()
    {
        Seen.Add(Scenes.Current);
        Seen.UnionWith(UI.Instance.Panels.Select(panel => UI.Instance.panelPathDict[panel.GetUIPanelType()]));
        Seen.UnionWith(OlderScreens.Select(UIPathDefines.GetPrefabPathByType));

        int level = LevelManager.Instance.iNowSelectLevelIndex;
        bool isInLevel = Scenes.Current == nameof(EnumSceneType.GameScene);
        if ((isInLevel || UI.Instance.Top is PlayPanel) && level > UserManager.PassedLevel + 1 && level <= LevelManager.iMaxLevelID)
            throw game.Failure($"level {level} is open, though only {UserManager.PassedLevel} are passed");

        string? result = !isInLevel ? null
            : PassLevel.bWin ? "levels won"
            : UI.Instance.Panels.Any(panel => panel.GetUIPanelType() == UIPanelType.Lose) ? "levels lost" : null;
        if (result is not null && result != lastResult)
            Count(result);
        lastResult = result;
    }

    private void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
