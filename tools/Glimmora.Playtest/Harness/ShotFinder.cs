namespace Glimmora.Playtesting;

/// <summary>An aim, clockwise from straight up, in the middle of a range of <paramref name="Leeway"/> degrees that all end alike.</summary>
public sealed record ShotOption(ShotPath Path, float Degrees, float Leeway);

/// <summary>Sweeps the launcher's cone to see where the loaded bubble can go.</summary>
public static class ShotFinder
{
    public const float WidestDegrees = 72;

    private const float StepDegrees = 0.25f;
    private const float TouchPixels = 320;

    /// <summary>The easiest shots first.</summary>
    public static List<ShotOption> Find(BubbleSpawner field)
    {
        var launcher = field.Slots[0];
        var start = launcher.WorldPosition - field.Origin;
        List<ShotOption> options = [];
        for (float degrees = -WidestDegrees; degrees <= WidestDegrees; degrees += StepDegrees)
        {
            var path = ShotTrace.Trace(field, start, Aim.Direction(launcher.ScreenPosition, TouchFor(field, degrees)));
            if (options is [.., var last] && last.Path == path)
                options[^1] = new ShotOption(path, last.Degrees + StepDegrees / 2, last.Leeway + StepDegrees);
            else
                options.Add(new ShotOption(path, degrees, StepDegrees));
        }
        return [.. options.OrderByDescending(option => option.Leeway)];
    }

    /// <summary>The point of the screen, y up, to touch for an aim.</summary>
    public static Vector2 TouchFor(BubbleSpawner field, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return field.Slots[0].ScreenPosition + new Vector2(sin, cos) * TouchPixels;
    }
}
