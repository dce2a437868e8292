namespace Glimmora.Game.Field;

/// <summary>The field of the running level: the grid and its bubbles, the shot queue, and the flow of a turn.</summary>
public sealed partial class BubbleSpawner : Component, IBubbleGrid
{
    /// <summary>How many rows, counted from the lowest, are on screen.</summary>
    public const int VisibleRows = 11;

    public readonly BubbleObj?[,] BubbleArray = new BubbleObj?[HexGrid.Rows, HexGrid.Cols];

    /// <summary>Shots in a row that matched, and that did not.</summary>
    public int Combo, NoKill;

    /// <summary>How many steps every colour of the level is shifted in this play.</summary>
    public int randomindex;

    public bool isShowCollectActivity;

    public static BubbleSpawner? Instance { get => field.OrNull(); private set; }

    public required Node BallParent { get; init; }

    public required Node TopBallFlyParent { get; init; }

    public required Node FallParent { get; init; }

    /// <summary>Holds the bubbles that are popping.</summary>
    public required Node RemoveParent { get; init; }

    public required Node FXParent { get; init; }

    /// <summary>Stays in the middle of the screen, for effects that fill it.</summary>
    public required Node skill4BubbleParent { get; init; }

    public Picture?[] BubbleSprite { get; private set; } = [];

    public Picture? targetStpite { get; private set; }

    /// <summary>Red bubbles count for the mid-autumn rank.</summary>
    public bool IsCollectingForRank { get; private set; }

    public BubbleObj? BubbleFlyObj { get => field.OrNull(); set; }

    public BubbleObj? nianshouObj { get => field.OrNull(); set; }

    /// <summary>The locust boss's figure.</summary>
    public Node? Bossobj { get => field.OrNull(); set; }

    /// <summary>What the combo multiplies scores by.</summary>
    public int ComboFactor => Combo switch { < 5 => 1, < 10 => 2, _ => 3 };

    /// <summary>Bubbles are popping, and the player has to wait.</summary>
    public bool IsBusy => RemoveParent.Children.Count > 0;

    /// <summary>Where the grid's own (0, 0) lies in the world.</summary>
    public Vector2 Origin => BallParent.WorldPosition;

    /// <summary>The lowest row that holds a bubble; 0 in an empty field.</summary>
    public int LowestRow
    {
        get
        {
            for (int row = HexGrid.Rows - 1; row > 0; row--)
            {
                for (int col = 0; col < HexGrid.Cols; col++)
                {
                    if (BubbleArray[row, col] is { IsDestroyed: false })
                        return row;
                }
            }
            return 0;
        }
    }

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The bubble in a cell; null for an empty cell and for one outside the grid.</summary>
    public BubbleObj? this[Cell cell]
    {
        get => cell.IsValid ? BubbleArray[cell.Row, cell.Col].OrNull() : null;
        set => BubbleArray[cell.Row, cell.Col] = value;
    }

    /// <summary>The bubbles under <see cref="BallParent"/>, oldest first. It is a copy, so they may be removed while looping.</summary>
    public List<BubbleObj> GridBubbles() => [.. BallParent.Children.Select(node => node.Get<BubbleObj>()).OfType<BubbleObj>()];

    public IEnumerable<BubbleObj> BubblesIn(IEnumerable<Cell> cells) => cells.Select(cell => this[cell]).OfType<BubbleObj>();

    public IEnumerable<BubbleObj> BubblesAround(Cell cell) => BubblesIn(HexGrid.GetAround(cell));

    /// <summary>In reading order.</summary>
    public List<Cell> OccupiedCells() => [.. HexGrid.CellsOfRows(0, LowestRow).Where(cell => this[cell] is not null)];

    /// <summary>Oldest first.</summary>
    public List<BubbleObj> BubblesOfLowestRows(int count)
    {
        int above = LowestRow - count;
        return GridBubbles().FindAll(bubble => bubble.Cell.Row > above && bubble.IsInGrid);
    }

    /// <summary>The middle of a cell, in the world.</summary>
    public Vector2 GetSquare(Cell cell) => Origin + cell.Centre;

    public Occupant OccupantOf(Cell cell) => this[cell]?.Kind.Attribute switch
    {
        null => Occupant.Nothing,
        BubbleAttribute.PassThrough => Occupant.PassThrough,
        _ => Occupant.Solid,
    };

    /// <summary>Makes the bubble of an empty cell, in the colours of this play.</summary>
    public BubbleObj SpawnerInitData(BUBBLEDATA data)
    {
        data.key = data.key == KindKey.RandomColour ? AnyLevelColour() : BubbleKind.Of(data.key).Rotated(randomindex);
        var bubble = BubbleObj.Create(BallParent, data.Cell.Centre, FieldDepth.Grid);
        this[data.Cell] = bubble;
        bubble.InitData(data, isReadyBubble: false, Level.bBossHuang);
        return bubble;
    }

    /// <summary>One of the level's colours, whatever their weights.</summary>
    public string AnyLevelColour() => Dice.Pick(Level.gemSpawnChance).key;

    private void SpawnerInitDataFly(BUBBLEDATA data)
    {
        BubbleFlyObj = BubbleObj.Create(TopBallFlyParent, data.Cell.Centre, FieldDepth.Grid);
        BubbleFlyObj.InitDataFly(data with { key = KindKey.FlyingElf });
    }

    private void createBubble()
    {
        randomindex = Level.iNowSelectLevelIndex == LevelIds.NianBoss ? 0 : Dice.Range(0, BubbleType.LastColour);
        Level.gemSpawnChance = Level.gemSpawnChance.ConvertAll(
            colour => BubbleKind.Of(colour.key) is { IsColour: true } kind ? colour with { key = GetKey(kind.Type) } : colour);

        Level.LTbubble.ForEach(cell => SpawnerInitData(cell));
        Level.LTsub.ForEach(overlay => this[overlay.Cell]?.InitTop(overlay));
        Level.Ljysub.ForEach(SpawnerInitDataFly);
        Level.LTDown.ForEach(glow => this[glow.Cell]?.InitDown(glow));
    }
}
