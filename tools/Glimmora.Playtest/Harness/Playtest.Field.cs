using System.Security.Cryptography;
using System.Text;
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

// Playing the bubble field through the pointer.
public sealed partial class Playtest
{
    /// <summary>A main level with no lesson, at which all boosters are unlocked.</summary>
    public const int FixtureLevel = 90;

    private const int FirstLocustVisit = 80000;
    private const float TurnSeconds = 30;
    private const int RestFrames = 3;

    public BubbleSpawner Field => BubbleSpawner.Instance ?? throw Failure("no level is being played");

    /// <summary>The launcher would take a shot, and nothing of the last turn is left to do.</summary>
    public bool IsReadyToShoot => BubbleSpawner.Instance is { isCheckMove: false } spawner && spawner.isCanUseSkill()
        && LevelManager.Instance.CheckBubble() && ReadyBubble.IsFieldAtRest && !ReadyBubble.IsHeldUp;

    /// <summary>Plays a level drawn as a text grid in the place of level <paramref name="id"/>, ready for its first shot.</summary>
    /// <param name="id">80000 makes it a locust level, and 90001 to 90010 one of the first Nian set.</param>
    public static Playtest InFixture(string grid, int id = FixtureLevel, Action<PlayerSave>? save = null, GameSetup? setup = null)
    {
        setup = WithFixture(grid, id, setup);
        var game = OnMap(id <= LastMainLevel ? id - 1 : SideLevelProgress, HasMetLocust + save, setup).EnterLevel(id, thenWait: 0);
        return game.Until(() => game.IsReadyToShoot, TurnSeconds);
    }

    /// <summary>A set-up in which a text grid takes the place of level <paramref name="id"/>.</summary>
    public static GameSetup WithFixture(string grid, int id, GameSetup? setup = null)
    {
        string resource = LevelStage.ResourceName(LevelIds.IsNian(id) ? "nian1" : "main", id == FirstLocustVisit ? id + 1 : id);
        return (setup ?? new GameSetup()) with { Content = FolderWith(resource, LevelJson.Write(LevelGrid.Parse(grid))) };
    }

    /// <summary>No boss lesson, and a boss with all his strength.</summary>
    private static void HasMetLocust(PlayerSave save) => save.Set("DB_BossGuide", 1).Set("DB_FirstInHuangchong1", 1);

    /// <summary>A folder for <see cref="GameSetup.Content"/> that holds one text resource.</summary>
    public static string FolderWith(string resource, string text) => FolderWith([resource], text);

    /// <summary>A folder in which several resources hold the same text.</summary>
    public static string FolderWith(string[] resources, string text)
    {
        string name = Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(string.Concat(resources) + text)));
        string folder = Path.Combine(Path.GetTempPath(), "glimmora-fixtures", name);
        foreach (string file in resources.Select(resource => Path.Combine(folder, resource + ".txt")))
        {
            string draft = $"{file}.{Environment.ProcessId}";
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(draft, text);
            File.Move(draft, file, overwrite: true);
        }
        return folder;
    }

    /// <summary>Shoots so that the bubble settles in a cell, off a wall if need be, and plays the turn out.</summary>
    public Playtest ShootAt(int row, int col) => FireAt(row, col).UntilTurnEnds();

    /// <summary>As <see cref="ShootAt"/>, but returns with the shot in the air.</summary>
    public Playtest FireAt(int row, int col)
    {
        Until(() => IsReadyToShoot, TurnSeconds);
        var cell = new Cell(row, col);
        var aim = ShotFinder.Find(Field).Find(shot => shot.Path.Target == cell) ?? throw Failure($"no shot reaches {cell}");
        return Fire(aim.Degrees);
    }

    /// <summary>Fires the loaded bubble at an angle, clockwise from straight up, and returns with it in the air.</summary>
    public Playtest Fire(float degrees)
    {
        var shot = Field.ready_1 ?? throw Failure("no bubble is loaded");
        var touch = Flip(ShotFinder.TouchFor(Field, degrees));
        Press(touch.X, touch.Y).Release(touch.X, touch.Y);
        return shot.readyBubble is { move: true } ? this : throw Failure("the launcher refused to fire");
    }

    public Playtest Swap()
    {
        var point = Flip(Field.Slots[1].ScreenPosition);
        return Tap(point.X, point.Y, thenWait: 2 * BubbleSpawner.movetime);
    }

    /// <summary>Plays on until the launcher is ready again, the level is won, or the last shot's turn is over.</summary>
    public Playtest UntilTurnEnds()
    {
        bool IsOver() => IsReadyToShoot || PassLevel.bWin
            || (LevelManager.Instance.iBubbleCount <= 0 && Field is { IsShotInFlight: false, isCheckMove: false });

        int resting = 0;
        return Until(() => (resting = IsOver() ? resting + 1 : 0) > RestFrames, TurnSeconds, "the turn to end");
    }

    /// <summary>The bubble in a cell as a text grid would draw it, without overlays and with this play's colour shift undone.</summary>
    public string SymbolAt(int row, int col) => SymbolOf(Field[new Cell(row, col)]);

    /// <inheritdoc cref="SymbolAt"/>
    public string SymbolOf(BubbleObj? bubble)
    {
        if (bubble is null or { IsHiddenPart: true })
            return bubble is null ? GridSymbols.Empty : GridSymbols.BigBubblePart;

        string key = bubble.Kind.Rotated(BubbleType.LastColour - Field.randomindex);
        return GridSymbols.Kinds.FirstOrDefault(kind => kind.Value.Key == key).Key ?? key;
    }

    /// <summary>A row's symbols with single spaces between them, and without the empty cells at its end.</summary>
    public string RowText(int row) => string.Join(' ', HexGrid.CellsOfRows(row, row).Select(cell => SymbolOf(Field[cell]))).TrimEnd('.', ' ');

    /// <summary>Fails unless every bubble of the field is entered in its own cell, and the grid holds no others.</summary>
    public Playtest CheckGrid()
    {
        var bubbles = Field.GridBubbles();
        if (bubbles.Find(bubble => Field[bubble.Cell] != bubble) is { } stray)
            throw Failure($"the {stray.Kind.Key} bubble of {stray.Cell} is not in the grid");
        if (Field.BubblesIn(HexGrid.CellsOfRows(0, HexGrid.Rows)).Count() != bubbles.Count)
            throw Failure("the grid holds a bubble twice, or one that has left the field");
        return this;
    }
}
