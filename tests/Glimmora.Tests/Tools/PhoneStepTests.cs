namespace Glimmora.Tests;

public sealed class PhoneStepTests
{
    [Theory]
    [InlineData("phone time +86400", "1798336800000")]
    [InlineData("phone time -60", "1798250340000")]
    [InlineData("phone time 2026-12-24T08:30", "1798072200000")]
    [InlineData("phone time off", "")]
    [InlineData("phone time device", "1798250400000")]
    public void A_script_sets_the_phones_time_apart_from_the_devices_clock(string step, string answer)
    {
        using var game = Playtest.Unbooted();
        new Script(game, TextWriter.Null).Play(["phone time +3600", step]);
        Assert.Equal(answer, Device.Ask<string>("getStandardTime"));
    }

    [Fact]
    public void The_game_takes_the_date_of_the_phones_time()
    {
        using var game = Playtest.OnMap(3);
        new Script(game, TextWriter.Null).Play(["phone time 2026-12-28T09:00", "wait 60"]);
        Assert.False(Util.CheckOnline());
        Assert.Equal("20261228", Util.GetNowTime_Day());
    }
}
