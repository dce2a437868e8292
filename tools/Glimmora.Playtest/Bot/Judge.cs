/*
 * Scores a shot by playing it in a Forecast and weighing the outcome. The constructor measures the
 * untouched field once: the worth of each place, and how much lies in the way to each cell. Worth
 * then adds up what the shot clears, how far it shortens the way and what it uncovers, less the
 * cost of a bubble left lying. The forecast and digs hold only the latest play, so Cleared and
 * WayOpened must be read before the next.
 */
namespace Glimmora.Playtesting;

/// <summary>Puts a worth on a shot, in bubbles: what it clears, how near to the goal, and what it opens or blocks.</summary>
internal sealed class Judge
{
    private const float ElfWorth = 25, ThreeShotsWorth = 15, LockWorth = 6, WoundWorth = 4, UncoverWorth = 0.5f;
    private const float NearGoalWorth = 5, DigWorth = 1.5f, LowRowWorth = 0.08f;

    /// <summary>With the top in sight there is no need to climb, and with a flying elf the field falls by itself.</summary>
    private const float IdleWorth = 0.25f;

    private const float CrackShare = 0.6f, PairShare = 0.4f, LitterShare = 0.5f;
    private const int BigBubbleCells = 7;
    private const int Unreached = 1000;

    private readonly Outlook view;
    private readonly Forecast forecast;
    private readonly int[] goals;
    private readonly float[] places;
    private readonly int[] digs;
    private readonly Queue<int> frontier = new();
    private readonly int[] digsBefore;

    public Judge(Outlook view)
    {
        this.view = view;
        forecast = new Forecast(view);
        digs = new int[view.Cells.Length];
        goals = [.. Enumerable.Range(0, view.Cells.Length).Where(cell => IsFlight ? view.Cells[cell].Row == view.TopRow : view.Bubbles[cell].Is(Traits.Goal))];
        // A new forecast is empty, and Dig would find nothing in the way. The field must be copied
        // in first.
        view.Bubbles.CopyTo(forecast.Bubbles, 0);
        Dig();
        digsBefore = [.. digs];
        // Reads the goals, so they must be known by now.
        places = Array.ConvertAll(view.Cells, WorthOfPlace);
    }

    private bool IsFlight => view.Flyer.IsValid;

    public float Worth(Ammo ammo, int target)
    {
        forecast.Play(ammo, target);
        float worth = Cleared() + DigWorth * WayOpened() + UncoverWorth * view.Around[target].Count(cell => view.Bubbles[cell].Is(Traits.Covered));
        if (!forecast.Remains(target) || forecast.GroupSize > 2)
            return worth;

        // A shot that stays costs half the worth of its place, and 1 more if it starts a new
        // lowest row.
        worth -= LitterShare * places[target] + (view.Cells[target].Row > view.LowestRow ? 1 : 0);
        if (forecast.GroupSize < 2)
            return worth;

        // Here the group is exactly two. Popping it shows what another shot of the colour would
        // clear; 40% of that counts, and the cost of the place is given back.
        forecast.Play(ammo, target, smallestGroup: 2);
        return worth + PairShare * (Cleared() + DigWorth * WayOpened()) + LitterShare * places[target];
    }

    /// <summary>
    /// A big elf's prize is split over its cells: 2 * 25 / 7 is about 7.1 for each. MinusThree
    /// counts against the shot only when popped, not when dropped.
    /// </summary>
    private static float Prize(Sighting bubble, Fate fate) => bubble.Attribute switch
    {
        BubbleAttribute.SmallElf => ElfWorth,
        BubbleAttribute.BigElf => 2 * ElfWorth / BigBubbleCells,
        BubbleAttribute.PlusThree => ThreeShotsWorth,
        BubbleAttribute.MinusThree when fate == Fate.Pops => -ThreeShotsWorth,
        _ => bubble.Is(Traits.Lock) ? LockWorth : 0,
    };

    /// <summary>
    /// The first match wins, so an obstacle that is a goal costs 0 and not 6.
    /// </summary>
    private static int Toughness(Sighting bubble) => bubble switch
    {
        { Attribute: BubbleAttribute.PassThrough or BubbleAttribute.Burst } => 1,
        _ when bubble.Is(Traits.Goal) => 0,
        _ when bubble.Is(Traits.Obstacle) && Ammo.SkillOf(bubble.Attribute) == Skills.None => 6,
        _ => bubble.Is(Traits.Covered | Traits.Iced) ? 2 : 1,
    };

    private float WorthOfPlace(Cell cell)
    {
        if (IsFlight)
            return cell.Row > view.Flyer.Row ? IdleWorth : 2 * IdleWorth;

        float nearest = float.MaxValue;
        foreach (int goal in goals)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(view.Cells[goal].Centre, cell.Centre) / (HexGrid.Diameter * HexGrid.Diameter));
        // The distance is squared, in bubbles: a goal's own cell gains 5 / 2 = 2.5, one a bubble
        // away 5 / 3. Without goals this part is practically 0.
        return (view.TopRow == 0 ? IdleWorth : 0.6f + LowRowWorth * (cell.Row - view.TopRow)) + NearGoalWorth / (2 + nearest);
    }

    private float Cleared()
    {
        float worth = WoundWorth * forecast.BossWounds;
        for (int cell = 0; cell < places.Length; cell++)
        {
            // Looks at the field before the shot, so a shot that settled in an empty cell earns
            // nothing for its own pop.
            var (bubble, fate) = (view.Bubbles[cell], forecast.Fates[cell]);
            if (fate != Fate.Stays && bubble.IsThere)
                worth += (fate == Fate.Cracks ? CrackShare : 1) * (places[cell] * (bubble.Is(Traits.Obstacle) ? 2 : 1) + Prize(bubble, fate));
        }
        return worth;
    }

    /// <summary>By how many bubbles the way has shortened: the flying elf's to the top, or else the launcher's to the elves.</summary>
    private float WayOpened()
    {
        // Min and Average throw on an empty list.
        if (goals.Length == 0)
            return 0;

        Dig();
        // In flight the shortest way counts four times, plus the average gain. Otherwise the root
        // damps the sum: four elves, each nearer by 1, give 4 / 2 = 2.
        return IsFlight
            ? 4 * (goals.Min(goal => digsBefore[goal]) - goals.Min(goal => digs[goal])) + (float)goals.Average(goal => digsBefore[goal] - digs[goal])
            : goals.Sum(goal => digsBefore[goal] - digs[goal]) / MathF.Sqrt(goals.Length);
    }

    /// <summary>Finds how many bubbles lie in the way to each cell.</summary>
    private void Dig()
    {
        // Without a flyer the search starts from the last cell, in a row below the lowest bubble.
        int start = view.IndexOf(view.Flyer) is >= 0 and var flyer ? flyer : digs.Length - 1;
        Array.Fill(digs, Unreached);
        digs[start] = 0;
        frontier.Enqueue(start);
        while (frontier.TryDequeue(out int from))
        {
            foreach (int cell in view.Around[from])
            {
                int cost = digs[from] + (forecast.Remains(cell) ? Toughness(forecast.Bubbles[cell]) : 0);
                // A cell is queued again whenever a cheaper way to it turns up; equal cost is
                // refused, which ends the search. Entering an iced bubble and then a plain one
                // costs 2 + 1 = 3.
                if (cost >= digs[cell])
                    continue;
                digs[cell] = cost;
                frontier.Enqueue(cell);
            }
        }
    }
}
