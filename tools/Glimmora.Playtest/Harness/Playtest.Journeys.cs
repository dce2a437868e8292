namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    private const string Login = nameof(EnumSceneType.LoginScene);
    private const float ArrivalSeconds = 1;
    private const float ReadyBannerSeconds = 4;
    private const int LastMainLevel = 2725;
    private const int SideLevelProgress = 100;

    /// <summary>The open panels, from the bottom of the stack to its top.</summary>
    public IReadOnlyList<string> Panels => [.. UI.Instance.Panels.Select(panel => panel.GetUIPanelType().ToString())];

    /// <summary>Starts the game as a player does, and plays through the loading screen. With an empty save that leads into level 1.</summary>
    public static Playtest Launch(Action<PlayerSave>? save = null, GameSetup? setup = null)
    {
        var game = Unbooted(setup);
        save?.Invoke(game.Save);
        return game.Boot();
    }

    /// <summary>Stops on the title screen as soon as the tables are loaded and the services are up: for rules that need no screen.</summary>
    public static Playtest OnTitle(Action<PlayerSave>? save = null, GameSetup? setup = null)
    {
        var game = Unbooted(setup);
        save?.Invoke(game.Save);
        Game.Core.Boot.Start();
        return game.Until(() => InitGame.bStartFlag);
    }

    /// <summary>A returning player on the map, with nothing open. For the pop-ups that greet one, use <see cref="ArrivingOnMap"/>.</summary>
    public static Playtest OnMap(int passedLevel, Action<PlayerSave>? save = null, GameSetup? setup = null) =>
        Unbooted(setup).BootOnMap(passedLevel, save);

    /// <inheritdoc cref="OnMap"/>
    public Playtest BootOnMap(int passedLevel, Action<PlayerSave>? save = null)
    {
        Save.Passed(passedLevel).Greeted(Setup.Settings.VersionCode);
        if (Setup.Platform == DevicePlatform.IPhone)
            Save.Adult();
        save?.Invoke(Save);
        return Boot().Wait(ArrivalSeconds).ClosePanels();
    }

    /// <summary>A player who has passed all the levels before this one, ready for its first shot.</summary>
    public static Playtest InLevel(int id, Action<PlayerSave>? save = null, GameSetup? setup = null) =>
        OnMap(id <= LastMainLevel ? id - 1 : SideLevelProgress, save, setup).EnterLevel(id);

    /// <summary>Starts the game and plays through the loading screen, unless that waits for the player, as an iPhone's does.</summary>
    public Playtest Boot()
    {
        BeginBoot();
        if (Setup.Platform != DevicePlatform.IPhone)
            return Until(() => Scenes.Current != Login, what: "the loading screen to end").Frames(1);

        Await(() => Scenes.Current != Login, PatienceSeconds);
        return Frames(1);
    }

    /// <summary>Starts the game, and runs no frame.</summary>
    public Playtest BeginBoot()
    {
        if (Scenes.Current != "")
            throw Failure("the game is running already");

        Game.Core.Boot.Start();
        return this;
    }

    /// <summary>Quits, or dies without a word as a killed process does, and boots again on the same save and clock.</summary>
    public Playtest Restart(bool killed = false) => End(killed).Boot();

    /// <summary>The first half of <see cref="Restart"/>.</summary>
    public Playtest End(bool killed)
    {
        if (!killed)
            Runtime.Quit();
        Runtime.Dispose();
        PowerOn();
        return this;
    }

    /// <summary>Goes straight into a level, and waits out the ready banner.</summary>
    public Playtest EnterLevel(int id, float thenWait = ReadyBannerSeconds)
    {
        LevelManager.Instance.iNowSelectLevelIndex = id;
        return GoTo(EnumSceneType.GameScene).Wait(thenWait);
    }

    /// <summary>Opens a panel by its type, or else an older screen or a scene, whatever would normally lead there.</summary>
    public Playtest Open(string screen, float thenWait = SettleSeconds)
    {
        // Nothing opens over the real-name offer.
        if (UI.Instance.Top is ShiMingPanel)
            UI.Instance.ClosePanel(isShowExit: false);
        if (Scenes.Names.Contains(screen) && Enum.TryParse(screen, out EnumSceneType scene))
            GoTo(scene);
        else
            (Popup.All().Find(popup => popup.Name == screen) ?? throw Failure($"there is no panel, screen or scene called {screen}")).Open();
        return Wait(thenWait);
    }

    /// <summary>Closes every panel, and those that their closing opens.</summary>
    public Playtest ClosePanels()
    {
        const int mostPanels = 20;
        for (int closed = 0; Panels.Count > 0; closed++)
        {
            if (closed == mostPanels)
                throw Failure($"{Panels[^1]} will not stay closed");
            UI.Instance.ClosePanel();
            Wait(SettleSeconds);
        }
        return this;
    }

    /// <summary>Has the bot play the running level until it is won (<see cref="PassLevel.bWin"/>) or the offer of more shots is open.</summary>
    public Playtest PlayToEnd()
    {
        new Bot(this).Play();
        return this;
    }

    /// <summary>
    /// Has the bot end the running level as asked, through the pointer: a win ends on its result screen once the stars are counted, and a
    /// loss, with every shot wasted, on the lose screen. A win may take several tries, and leaves the save as one would have
    /// (<see cref="Finisher"/>).
    /// </summary>
    /// <param name="tell">Is told how the tries of a win went.</param>
    public Playtest PlayToEnd(Result result, Action<string>? tell = null)
    {
        if (!result.IsWin)
            return LoseLevel();
        tell?.Invoke(new Finisher(this).Win(result.Stars));
        return this;
    }

    private Playtest GoTo(EnumSceneType scene)
    {
        MySceneManager.Instance.ChangeScene(scene);
        return Frames(1).Until(() => Scenes.Current != LoadingScene.Name, what: scene.ToString()).Frames(1);
    }
}
