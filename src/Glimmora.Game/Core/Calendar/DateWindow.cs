namespace Glimmora.Game.Core;

/// <summary>The run of an event, between the local midnights with which its two dates begin.</summary>
public readonly record struct DateWindow(DateOnly Start, DateOnly End)
{
    public bool IsOpen => SecondsUntilStart <= 0 && Dates.SecondsUntil(End) >= 0;

    /// <summary>0 before and after the window.</summary>
    public int SecondsLeft => IsOpen ? Dates.SecondsUntil(End) : 0;

    public int SecondsUntilStart => Dates.SecondsUntil(Start);

    public static DateWindow Parse(string start, string end) => new(Dates.Parse(start), Dates.Parse(end));

    /// <summary>The window in the "SystemConfig" rows name + "Start" + suffix and name + "End" + suffix.</summary>
    public static DateWindow Configured(string name, string suffix = "") =>
        Parse(SystemConfig.Text($"{name}Start{suffix}"), SystemConfig.Text($"{name}End{suffix}"));
}
