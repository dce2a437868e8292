namespace Glimmora.Playtesting;

/// <summary>An aim, clockwise from straight up, and what it is worth to a player whose hand is not quite steady.</summary>
internal readonly record struct Plan(float Degrees, float Worth, bool IsBank);

/// <summary>
/// Finds a good shot for one turn, straight or off a wall. It looks no further ahead than to the pair that a shot would make, and like
/// a person it misjudges and overlooks things: levels are tuned to it, and must not ask for perfect play.
/// </summary>
internal sealed class Tactics
{
    private const int WidestDegrees = (int)ShotFinder.WidestDegrees;
    private const float BlindWorth = -2;

    /// <summary>Makes the steeper of two equal shots the better.</summary>
    private const float WorthPerDegree = -0.004f;

    private const float Misjudgement = 0.3f;

    /// <summary>The chance of not seeing a shot, by the walls that it takes.</summary>
    private static readonly float[] Overlooked = [0.1f, 0.45f, 0.9f];

    private readonly Outlook view;
    private readonly Judge judge;

    /// <summary>For each degree, the cell that it leads to (-1 where the shot leaves the screen or is overlooked) and the walls on the way.</summary>
    private readonly (int Target, int Walls)[] shots;

    /// <summary>How much each cell appeals in this turn.</summary>
    private readonly float[] fancies;

    public Tactics(BubbleSpawner field, Random mood)
    {
        view = new Outlook(field);
        judge = new Judge(view);
        fancies = Array.ConvertAll(view.Cells, _ => 1 + Misjudgement * (2 * mood.NextSingle() - 1));

        var launcher = field.Slots[0].WorldPosition - field.Origin;
        float[] attention = Array.ConvertAll(view.Cells, _ => mood.NextSingle());
        shots =
        [
            .. Enumerable.Range(-WidestDegrees, 2 * WidestDegrees + 1).Select(degrees => Follow(launcher, degrees))
                .Select(shot => shot.Target >= 0 && attention[shot.Target] < Overlooked[shot.Walls] ? (-1, 0) : shot),
        ];
    }

    /// <param name="ammo">What would be fired.</param>
    /// <param name="taken">Ice that waits to go off, and needs no more beside it.</param>
    public Plan Best(Ammo ammo, IReadOnlyList<Cell> taken)
    {
        var worths = shots.Select(shot => shot.Target).Distinct().ToDictionary(target => target, target => target < 0
            ? BlindWorth
            : judge.Worth(ammo, target) * fancies[target] * (HexGrid.GetAround(view.Cells[target]).Any(taken.Contains) ? 0.3f : 1));
        float WorthAt(int index) => worths[shots[Math.Clamp(index, 0, shots.Length - 1)].Target];

        return Enumerable.Range(0, shots.Length)
            .Select(index => new Plan(index - WidestDegrees,
                (WorthAt(index - 1) + 2 * WorthAt(index) + WorthAt(index + 1)) / 4 + WorthPerDegree * Math.Abs(index - WidestDegrees),
                IsBank: shots[index].Walls > 0))
            .MaxBy(plan => plan.Worth);
    }

    private (int Target, int Walls) Follow(Vector2 launcher, int degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var direction = new Vector2(sin, cos);

        // The empty space below the field is crossed at once, in a whole number of the trace's steps.
        float clear = Math.Max(HexGrid.RowY(view.LowestRow + 1) - launcher.Y, 0) / cos;
        var path = ShotTrace.Trace(view, launcher + direction * MathF.Round(clear, 1, MidpointRounding.ToZero), direction);
        float sideways = MathF.Abs(launcher.X + (path.Target.Centre.Y - launcher.Y) * sin / cos);
        int walls = Math.Min((int)((sideways + HexGrid.WallX) / (2 * HexGrid.WallX)), Overlooked.Length - 1);
        return (path.Hit.IsValid && path.Hit.Row < view.TopRow ? -1 : view.IndexOf(path.Target), walls);
    }
}
