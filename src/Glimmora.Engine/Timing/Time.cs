namespace Glimmora.Engine;

/// <summary>Game time, counted in frames whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Delta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    public static int Frame => Runtime.Current.Frame;

    /// <summary>For debugging: how many frames of time, physics, waits and tweens pass in one step. 0 freezes them.</summary>
    public static int Scale { get => Runtime.Current.TimeScale; set => Runtime.Current.TimeScale = value; }

    /// <summary>Seconds since the game started.</summary>
    public static float Now => (float)((double)Frame / FramesPerSecond);
}

/// <summary>The device's calendar clock. Game code never asks the system for the time.</summary>
public static class Clock
{
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static int UnixSeconds => (int)UtcNow.ToUnixTimeSeconds();

    private static TimeProvider Provider => Runtime.Current.Options.Clock;

    public static long ToUnixSeconds(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Provider.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }

    public static DateTime ToLocal(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Provider.LocalTimeZone).DateTime;
}
