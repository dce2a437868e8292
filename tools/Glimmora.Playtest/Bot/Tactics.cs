namespace Glimmora.Playtesting;

/// <summary>An aim, clockwise from straight up, and what it is worth to a player whose hand is not quite steady.</summary>
internal readonly record struct Plan(float Degrees, float Worth);

/// <summary>Finds the best shot of one turn, straight or off a wall. It looks no further ahead than to the pair that a shot would make.</summary>
internal sealed class Tactics
{
    private const int WidestDegrees = (int)ShotFinder.WidestDegrees;
    private const float BlindWorth = -2;

    /// <summary>Makes the steeper of two equal shots the better.</summary>
    private const float WorthPerDegree = -0.004f;

    private readonly Outlook view;
    private readonly Judge judge;

    /// <summary>The cell that each degree leads to, or -1 where the shot leaves the screen.</summary>
    private readonly int[] targets;

    public Tactics(BubbleSpawner field)
    {
        view = new Outlook(field);
        judge = new Judge(view);
        var launcher = field.Slots[0].WorldPosition - field.Origin;
        targets = [.. Enumerable.Range(-WidestDegrees, 2 * WidestDegrees + 1).Select(degrees => Follow(launcher, degrees))];
    }

    /// <param name="ammo">What would be fired.</param>
    /// <param name="taken">Ice that waits to go off, and needs no more beside it.</param>
    public Plan Best(Ammo ammo, IReadOnlyList<Cell> taken)
    {
        var worths = targets.Distinct().ToDictionary(target => target, target =>
            target < 0 ? BlindWorth : judge.Worth(ammo, target) * (HexGrid.GetAround(view.Cells[target]).Any(taken.Contains) ? 0.3f : 1));
        float WorthAt(int index) => worths[targets[Math.Clamp(index, 0, targets.Length - 1)]];

        return Enumerable.Range(0, targets.Length)
            .Select(index => new Plan(index - WidestDegrees,
                (WorthAt(index - 1) + 2 * WorthAt(index) + WorthAt(index + 1)) / 4 + WorthPerDegree * Math.Abs(index - WidestDegrees)))
            .MaxBy(plan => plan.Worth);
    }

    private int Follow(Vector2 launcher, int degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var direction = new Vector2(sin, cos);

        // The empty space below the field is crossed at once, in a whole number of the trace's steps.
        float clear = Math.Max(HexGrid.RowY(view.LowestRow + 1) - launcher.Y, 0) / cos;
        var path = ShotTrace.Trace(view, launcher + direction * MathF.Round(clear, 1, MidpointRounding.ToZero), direction);
        return path.Hit.IsValid && path.Hit.Row < view.TopRow ? -1 : view.IndexOf(path.Target);
    }
}
