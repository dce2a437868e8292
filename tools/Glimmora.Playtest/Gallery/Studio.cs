namespace Glimmora.Playtesting;

/// <summary>Where one situation of the gallery is played and photographed. One that takes no picture itself gets one at its end.</summary>
public sealed class Studio
{
    public const int MidGameLevel = 60;

    /// <summary>Long enough for a screen's entrance to finish.</summary>
    public const float SettleSeconds = 2;

    private const int SheetSortOrder = 30_000;
    private const float ClosesByItselfSeconds = 15;

    private readonly Exhibit exhibit;
    private readonly Func<string, string> fileFor;
    private readonly List<string> faults = [];
    private readonly List<string> allowed = [];
    private readonly List<string> files = [];
    private Playtest? game;
    private bool wasSeen;

    internal Studio(Exhibit exhibit, GameSetup setup, Func<string, string> fileFor) => (this.exhibit, Setup, this.fileFor) = (exhibit, setup, fileFor);

    /// <summary>The screen asked for, for a method that shows several.</summary>
    public string Screen => exhibit.Name;

    /// <summary>For the next game that is started.</summary>
    public GameSetup Setup { get; set; }

    private Playtest Game => game ?? throw new PlaytestException("no game was started");

    /// <summary>The pop-up that this situation is about, while it is open.</summary>
    internal Node? Subject => exhibit.Template is null ? null : Game.Runtime.Root.ShownTree().Find(node => node.Template == exhibit.Template);

    /// <summary>Sets the date, such as "2027-05-01T10:00", of the next game that is started.</summary>
    public Studio On(string date)
    {
        Setup = Setup with { Date = DateTime.Parse(date) };
        return this;
    }

    /// <summary>The map of a player with some coins, diamonds and boosters.</summary>
    public Playtest OnMap(int passedLevel = MidGameLevel, Action<PlayerSave>? save = null) =>
        Start(() => Playtest.OnMap(passedLevel, Stock + save, Setup));

    public Playtest InLevel(int id, Action<PlayerSave>? save = null) => Start(() => Playtest.InLevel(id, Stock + save, Setup));

    public Playtest InFixture(string grid, int id = Playtest.FixtureLevel, Action<PlayerSave>? save = null) =>
        Start(() => Playtest.InFixture(grid, id, Stock + save, Setup));

    public Playtest Unbooted() => Start(() => Playtest.Unbooted(Setup));

    /// <summary>A blank canvas over a running game, on which to lay out things that no screen shows side by side.</summary>
    public Playtest Sheet(Action<Node> fill)
    {
        OnMap();
        var sheet = Node.Spawn("Gallery").AddCanvas("Sheet", SheetSortOrder);
        sheet.BlocksPointer = true;
        sheet.Add<ColorFill>().Color = new Color(0.23f, 0.19f, 0.45f);
        fill(sheet);
        return Game.Wait(1);
    }

    /// <summary>Excuses the faults whose description contains this text. Say why beside the call.</summary>
    public Studio Allow(string fault)
    {
        allowed.Add(fault);
        return this;
    }

    /// <summary>Takes a picture, named after the screen and the variant, and checks the layout.</summary>
    public Playtest Shot(string variant = "")
    {
        Game.Shot(NextFile(variant));
        wasSeen |= Subject is not null;
        faults.AddRange(LayoutCheck.LastingFaults(Game, IsAllowed));
        return Game;
    }

    /// <summary>Names the file for a picture that the situation draws itself.</summary>
    internal string NextFile(string variant)
    {
        files.Add(fileFor(variant == "" ? exhibit.Name : $"{exhibit.Name}-{variant}"));
        return files[^1];
    }

    internal (List<string> Files, List<string> Faults) Run()
    {
        try
        {
            exhibit.Stage(this);
            if (files.Count == 0)
                Shot();
            if (exhibit.Template is not null && !wasSeen)
                faults.Add("it did not open: give it a situation of its own");
            if (Subject is { } popup && !IsAllowed(LayoutCheck.NoWayToClose) && !CanClose(popup))
                faults.Add(LayoutCheck.NoWayToClose);
        }
        catch (Exception failure)
        {
            faults.Add(failure is PlaytestException ? failure.Message : failure.ToString());
        }
        EndGame();
        return (files, [.. faults.Distinct().Where(fault => !IsAllowed(fault))]);
    }

    private static void Stock(PlayerSave save)
    {
        const int boosterTypes = 7;
        save.Coins(4820).Diamonds(365).LifeUnits(25);
        for (int type = 0; type < boosterTypes; type++)
            save.Boosters(type, type % 4 + 1);
    }

    private bool IsAllowed(string fault) => allowed.Any(fault.Contains);

    /// <summary>Tries what a player would: its close button, waiting, the back key, and then each of its other buttons.</summary>
    private bool CanClose(Node popup)
    {
        bool Closes(Action attempt, float seconds = SettleSeconds)
        {
            attempt();
            return Game.Await(() => !popup.IsShown, seconds);
        }

        bool ClosesByTapOn(Node button) => button.Obstacle() is null && Closes(() => Game.Tap(button));

        return popup.Pressable().Where(Sight.LooksLikeExit).Any(ClosesByTapOn)
            || Closes(() => { }, ClosesByItselfSeconds)
            || Closes(() => Game.Key(Keys.Escape))
            || popup.Pressable().Any(ClosesByTapOn);
    }

    private Playtest Start(Func<Playtest> start)
    {
        EndGame();
        return game = start();
    }

    private void EndGame()
    {
        game?.Runtime.Quit();
        faults.AddRange(game?.TakeErrors().Select(error => "logged: " + error) ?? []);
        game?.Dispose();
        game = null;
    }
}
