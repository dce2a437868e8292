namespace Glimmora.Game.Field;

// Deals colours in proportion to the bubbles on screen, and never the same one twice running while there is a choice.
public sealed partial class BubbleSpawner
{
    private const string ChangingSuffix = "1";
    private const string ElfSuffix = "J";

    private string readykey = "";

    /// <summary>The level colours that are still on the grid, as of the last <see cref="GetBubbleShow"/>.</summary>
    public List<BubbleShow> gameBubbleShow { get; private set; } = [];

    /// <summary>The plain key that a colour (1 to 5) of the level file has in this play.</summary>
    public string GetKey(int index) =>
        KindKey.Colours[index is >= 1 and <= BubbleType.LastColour ? (index - 1 + randomindex) % BubbleType.LastColour : 0];

    public string GetBubbleRandomKey()
    {
        var visible = GetBubbleShow1();
        GetBubbleShow();
        if (visible.Count == 0)
            return AnyLevelColour();

        string key = Dice.Pick(visible);
        return readykey = key == readykey && gameBubbleShow.Count > 1 ? DrawPresentColour(except: key) : key;
    }

    /// <summary>The next kind of a bubble that changes colour every turn.</summary>
    public string GetBubbleRandomKeyStep2(string _key)
    {
        string colour = DrawPresentColour();
        if (colour + ChangingSuffix == _key && gameBubbleShow.Count > 1)
            colour = DrawPresentColour(except: colour);
        return colour + ChangingSuffix;
    }

    public void GetBubbleShow()
    {
        var hanging = BubblesIn(HexGrid.CellsOfRows(0, LowestRow)).Where(bubble => !bubble.isFall);
        bool IsPresent(int type) => hanging.Any(bubble => bubble.mType == type);

        gameBubbleShow =
        [
            .. Level.gemSpawnChance
                .Where(colour => IsPresent(BubbleKind.Of(colour.key).Type))
                .Select(colour => new BubbleShow(colour.key, true, colour.value)),
        ];
    }

    /// <summary>A level colour's key for each bubble of that colour on screen.</summary>
    private List<string> GetBubbleShow1()
    {
        var colourOf = new Dictionary<string, string>();
        foreach (var (key, _) in Level.gemSpawnChance)
            colourOf[key] = colourOf[key + ElfSuffix] = colourOf[key + ChangingSuffix] = key;

        int topRow = (MapMoveSpawner.Instance?.lowrow ?? 0) - VisibleRows;
        return
        [
            .. BubblesIn(HexGrid.CellsOfRows(topRow, LowestRow))
                .Where(bubble => !bubble.isFall)
                .Select(bubble => colourOf.GetValueOrDefault(bubble.Kind.Key))
                .OfType<string>(),
        ];
    }

    private string DrawPresentColour(string? except = null)
    {
        var colours = gameBubbleShow.FindAll(colour => colour.key != except);
        if (colours.Count == 0)
            return Level.gemSpawnChance[0].key;

        int roll = Dice.Range(0, colours.Sum(colour => colour.P));
        return colours.FirstOrDefault(colour => (roll -= colour.P) < 0, colours[0]).key;
    }
}
