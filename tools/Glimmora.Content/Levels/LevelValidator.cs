/*
 * Checks a parsed level and yields a sentence for each broken rule. The constructor indexes the
 * bubbles by cell, and the checks for grid, mechanics and goal share that index and the lowest
 * occupied row. Most questions of reach are answered by flooding from cell to cell, with the test
 * for an open cell chosen to suit the question. The overload that takes a LevelSource works out
 * the quest first, then adds the rules that depend on the level's set, id and place in the
 * curriculum.
 */
namespace Glimmora.Content.Levels;

/// <summary>The rules that every level obeys. They rule out what can never be won; only play shows that the shots are enough.</summary>
public sealed class LevelValidator
{
    private const int NianBossLevel = 90010;
    private const int FirstLevelWithoutBigElves = 90001;
    private const int LowestBossRow = 10;
    private const int FewestChallengeShots = 40;

    // Stone, spikes, iron, spider, conveyor hub and the big bubbles: no ordinary shot removes them.
    private static readonly HashSet<string> Solid = ["H", "I", "II", "GR", "JYGD", GridSymbols.BigElfKey, GridSymbols.BossKey];

    /// <summary>
    /// Colour 0 stands for a bubble without a colour, which GridFaults leaves out when it compares
    /// colours. Keys must be unique among the kinds, or building this dictionary throws.
    /// </summary>
    private static readonly Dictionary<string, int> ColourOfKey = GridSymbols.Kinds.Values.ToDictionary(kind => kind.Key, kind => kind.Colour);

    private readonly LevelDesign level;
    private readonly Quest quest;
    private readonly Dictionary<Spot, string> keys = [];
    private readonly int lowestRow;

    /// <summary>
    /// When two bubbles share a cell the later one overwrites the earlier, so the index ends up
    /// smaller than the list. GridFaults relies on that to find duplicates. A level with nothing in
    /// it gets 0 as its lowest row.
    /// </summary>
    private LevelValidator(LevelDesign level, Quest quest)
    {
        this.level = level;
        this.quest = quest;
        foreach (var bubble in level.Bubbles)
            keys[Spot.Of(bubble)] = bubble.Key;
        lowestRow = level.Bubbles.Concat(level.FlyingElves).Select(bubble => bubble.Row).DefaultIfEmpty().Max();
    }

    /// <summary>
    /// The free row just under the lowest bubble or flying elf, from which floods start upwards:
    /// with 8 as the lowest row, this is row 9.
    /// </summary>
    private IEnumerable<Spot> Floor => Spot.InRows(lowestRow + 1, lowestRow + 1);

    /// <summary>What is wrong with a layout, wherever in the game it stands.</summary>
    public static IEnumerable<string> Faults(LevelDesign level, Quest quest)
    {
        // The checks are lazy and run in this order, so a caller that takes only the first fault
        // does no work beyond it.
        var check = new LevelValidator(level, quest);
        return check.GridFaults().Concat(check.MechanicFaults()).Concat(check.GoalFaults());
    }

    /// <summary>What is wrong with a level in its place in the game.</summary>
    public static IEnumerable<string> Faults(LevelSource entry, LevelDesign level)
    {
        // The order matters: the set decides first, then the id, and only then the presence of
        // flying elves. The quest in a recipe is not consulted.
        var quest = entry.Set == "locust" ? Quest.Locust
            : entry.Id == NianBossLevel ? Quest.Nian
            : level.FlyingElves.Count > 0 ? Quest.Flight : Quest.Elves;
        return Faults(level, quest).Concat(PlaceFaults(entry, level, quest));
    }

    private static IEnumerable<string> PlaceFaults(LevelSource entry, LevelDesign level, Quest quest)
    {
        // In a Nian level the bubble with this key is the beast itself, so the rules for big elves
        // must not apply to it.
        bool hasBigElf = quest != Quest.Nian && level.Bubbles.Any(bubble => bubble.Key == GridSymbols.BigElfKey);
        // Iron is exempt from the lesson rule in locust and Nian levels.
        var held = Curriculum.MechanicsOf(level)
            .Where(mechanic => mechanic != Mechanic.Iron || quest is not (Quest.Locust or Quest.Nian)).ToHashSet();
        // A mechanic is allowed from its own lesson on: one taught at level 30 is a fault at
        // experience 29 but not at 30.
        foreach (var lesson in Curriculum.Mechanics.Where(lesson => lesson.Level > entry.Experience && held.Contains(lesson.Mechanic)))
            yield return $"{lesson.Mechanic} comes before its lesson";
        if (Curriculum.Buckets.Any(lesson => lesson.Level > entry.Experience && level.Buckets.Contains(lesson.Bucket)))
            yield return "a bucket is on before its lesson";
        if ((hasBigElf && entry.Experience < Curriculum.BigElf) || (quest == Quest.Flight && entry.Experience < Curriculum.FlyingElf))
            yield return "the goal comes before its lesson";
        if (hasBigElf && entry.Id >= FirstLevelWithoutBigElves)
            yield return "a big elf cannot be freed in this mode";
        if (entry.Set == "challenge" && level.Shots < FewestChallengeShots)
            yield return "the shots do not cover a chain of four levels";
        if (level.Stars.One <= 0 || level.Stars.Two <= level.Stars.One || level.Stars.Three <= level.Stars.Two)
            yield return "the stars' scores do not rise";
    }

    /// <summary>
    /// Leaves out hidden placements, so that a big bubble counts once, by its centre.
    /// </summary>
    private static IEnumerable<Spot> Spots(IEnumerable<Placement> placements, string key) =>
        placements.Where(placement => placement.Key == key && !placement.Hidden).Select(Spot.Of);

    private IEnumerable<string> GridFaults()
    {
        if (keys.Count != level.Bubbles.Count)
            yield return "two bubbles share a cell";
        if (keys.Keys.Any(spot => !spot.IsInside))
            yield return "a bubble lies outside the grid";
        // The flood starts at the top row and at each "J" bubble, which therefore holds others up
        // wherever it hangs. A bubble that it does not reach makes the counts differ.
        if (Spot.Flood(keys.Keys.Where(spot => spot.Row == 0 || keys[spot] == "J"), keys.ContainsKey).Count != keys.Count)
            yield return "some bubbles hang from nothing";
        if (level.Overlays.Concat(level.Glows).Any(mark => !keys.ContainsKey(Spot.Of(mark))))
            yield return "an overlay or a glow lies on no bubble";

        // Colours count as used whether they hang in the grid or come among the first shots.
        var used = keys.Values.Select(key => ColourOfKey[key]).Concat(level.FirstShots).Where(colour => colour != 0).Distinct();
        if (used.Select(GridSymbols.ColourKey).Except(level.Colours.Select(colour => colour.Key)).Any())
            yield return "a colour is used but never dealt";

        foreach (var centre in level.Bubbles.Where(bubble => GridSymbols.IsBig(bubble.Key) && !bubble.Hidden))
        {
            // Around skips cells outside the grid, so a centre at the edge finds fewer than six
            // parts and fails too.
            if (Spot.Of(centre).Around.Count(part => keys.GetValueOrDefault(part) == centre.Key) != 6)
                yield return "a big bubble does not fill seven cells";
        }
    }

    private IEnumerable<string> MechanicFaults()
    {
        HashSet<Spot> chains = [.. Spots(level.Overlays, "L")];
        // Spreads from the locks through chained cells only. Without a lock the flood is empty, so
        // any chain at all is a fault.
        if (chains.Except(Spot.Flood(Spots(level.Overlays, "Suo"), chains.Contains)).Any())
            yield return "a chain reaches no lock";
        if (Spots(level.Bubbles, "JYGD").Any(hub => hub.Around.Count(keys.ContainsKey) != 6))
            yield return "a conveyor's ring is not whole";
        // A bucket's number is turned into its digit to find its glow: bucket 3 looks up '3'.
        if (level.Glows.Any(glow => !level.Buckets.Any(bucket => GridSymbols.Glows[(char)('0' + bucket)] == glow.Key)))
            yield return "a glow's bucket is off";
        if (level.Buckets.Count == 0 && Spots(level.Bubbles, "TC").Any())
            yield return "a fill bubble has no bucket";
    }

    private IEnumerable<string> GoalFaults()
    {
        List<Spot> smallElves = [.. level.Bubbles.Where(bubble => GridSymbols.IsSmallElf(bubble.Key)).Select(Spot.Of)];
        List<Spot> bigElves = [.. Spots(level.Bubbles, GridSymbols.BigElfKey)];
        // Flight and locust levels have goals of their own, so the checks for trapped elves
        // further down are skipped for them.
        if (quest is Quest.Flight or Quest.Locust)
        {
            if (smallElves.Count + bigElves.Count > 0)
                yield return "elves are trapped where they do not count";
            foreach (string fault in quest == Quest.Flight ? FlightFaults() : LocustFaults())
                yield return fault;
            yield break;
        }

        // With three small elves and one big one the goal may be 1 to 4, but in a Nian level only
        // 1 to 3, since the beast is no elf to free.
        if (level.Goal < 1 || level.Goal > smallElves.Count + (quest == Quest.Nian ? 0 : bigElves.Count))
            yield return "the goal asks for elves that are not there";
        // Floods up from the free row through empty cells and removable bubbles. A small elf left
        // unreached is sealed off by solid ones.
        if (smallElves.Except(Spot.Flood(Floor, IsClearable)).Any())
            yield return "an elf is walled in";
        if (quest == Quest.Nian && bigElves.Count != 1)
            yield return "there must be one Nian beast";
        // A big elf that hangs from the top row by solid bubbles alone, or touches that row
        // itself, cannot be made to fall.
        if (quest != Quest.Nian && bigElves.Intersect(HeldForGood()).Any())
            yield return "a big elf can never be cut loose";
    }

    private IEnumerable<string> FlightFaults()
    {
        // Stops here because the code below reads the first flying elf.
        if (level.Goal != 1 || level.FlyingElves.Count != 1)
        {
            yield return "a flying level has one elf and a goal of 1";
            yield break;
        }

        var elf = Spot.Of(level.FlyingElves[0]);
        // The empty cells that the elf can reach before a shot is fired. Flood does not test its
        // starting cell, so the elf's own cell is checked separately below.
        var open = Spot.Flood([elf], spot => spot.Row <= lowestRow + 1 && !keys.ContainsKey(spot));
        if (keys.ContainsKey(elf) || !open.Exists(spot => spot.Row == elf.Row + 1))
            yield return "the flying elf cannot take off";
        if (open.Exists(spot => spot.Row == 0))
            yield return "nothing blocks the flying elf";
        // The same search, but through removable bubbles as well: it fails only if solid ones
        // close off the top row entirely.
        if (!Spot.Flood([elf], IsClearable).Exists(spot => spot.Row == 0))
            yield return "the flying elf's way cannot be cleared";
    }

    private IEnumerable<string> LocustFaults()
    {
        if (Spots(level.Bubbles, GridSymbols.BossKey).ToList() is not [var boss] || !HeldForGood().Contains(boss))
            yield return "one boss must hang firmly from the top row";
        // Row 10 is still allowed and row 11 is not.
        if (lowestRow > LowestBossRow)
            yield return "a boss's field must fit on the screen";
    }

    /// <summary>
    /// Empty cells count as clearable too. The row limit keeps floods from wandering through the
    /// empty space below the level.
    /// </summary>
    private bool IsClearable(Spot spot) => spot.Row <= lowestRow + 1 && !(keys.TryGetValue(spot, out string? key) && Solid.Contains(key));

    /// <summary>The bubbles that hang from the top row by solid bubbles alone.</summary>
    private List<Spot> HeldForGood() =>
        Spot.Flood(Spot.InRows(0, 0).Where(spot => !IsClearable(spot)), spot => keys.ContainsKey(spot) && !IsClearable(spot));
}
