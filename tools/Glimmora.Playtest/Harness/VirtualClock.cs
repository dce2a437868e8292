namespace Glimmora.Playtesting;

/// <summary>A calendar clock that moves only with the game's frames, or when it is set.</summary>
internal sealed class VirtualClock(DateTime start) : TimeProvider
{
    private static readonly TimeZoneInfo China = TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), "China", "China");

    private DateTime origin = start;
    private long frames;

    public override TimeZoneInfo LocalTimeZone => China;

    public DateTime Now
    {
        get => origin.AddTicks(frames * TimeSpan.TicksPerSecond / Time.FramesPerSecond);
        set => (origin, frames) = (value, 0);
    }

    public void Tick() => frames++;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks - China.BaseUtcOffset.Ticks, TimeSpan.Zero);
}
