/*
 * Tests the time that the phone reports and the online gate that depends on it. The phone can
 * follow the device's clock, run at a fixed distance from it or give no time. Util.CheckOnline is
 * open only when a time is given and its date is the device's.
 */
namespace Glimmora.Tests;

public sealed class PhoneTimeTests
{
    /// <summary>
    /// The device stands at 10:00 on 26 December. A minute back is still the same day, so the gate
    /// opens; 43,200 seconds back is 22:00 on the 25th, so it stays shut. Without a time the day
    /// falls back to the device's.
    /// </summary>
    [Theory]
    [InlineData("""{ }""", 0, true, "20261226")]
    [InlineData("""{ "phone": { "offline": true } }""", null, false, "20261226")]
    [InlineData("""{ "phone": { "time": "off" } }""", null, false, "20261226")]
    [InlineData("""{ "phone": { "time": "+86400" } }""", 86_400, false, "20261227")]
    [InlineData("""{ "phone": { "time": "-60" } }""", -60, true, "20261226")]
    [InlineData("""{ "phone": { "time": "-43200" } }""", -43_200, false, "20261225")]
    public void The_phone_gives_the_networks_time_and_the_gate_opens_only_on_the_devices_date(string file, int? secondsAhead, bool isOpen, string day)
    {
        using var game = Playtest.OnMap(3, setup: new GameSetup { Settings = HostSettings.Parse(file), Date = new DateTime(2026, 12, 26, 10, 0, 0) });

        // No time is expressed as an empty answer, not as zero.
        string answer = secondsAhead is { } ahead ? Clock.UtcNow.AddSeconds(ahead).ToUnixTimeMilliseconds().ToString() : "";
        Assert.Equal(answer, Device.Ask<string>("getStandardTime"));
        Assert.Equal((isOpen, day), (Util.CheckOnline(), Util.GetNowTime_Day()));
    }

    [Fact]
    public void A_time_set_apart_keeps_its_distance_as_the_clock_moves_and_within_a_minute_of_its_return_the_gate_opens()
    {
        using var game = Playtest.OnMap(3);
        game.Host.Time = PhoneTime.AheadBy(TimeSpan.FromDays(1));
        game.SkipClock(TimeSpan.FromDays(3));
        // Three days have passed, yet the distance is still exactly one day.
        Assert.Equal(Clock.UtcNow.AddDays(1).ToUnixTimeMilliseconds().ToString(), Device.Ask<string>("getStandardTime"));

        game.Wait(60);
        Assert.False(Util.CheckOnline());
        game.Host.Time = PhoneTime.Device;
        // The gate does not follow the change at once; a minute of play is enough for it to
        // notice.
        game.Wait(60);
        Assert.True(Util.CheckOnline());
    }
}
