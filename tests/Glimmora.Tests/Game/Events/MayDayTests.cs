/*
 * Logs in through the May Day holiday of 2019 and compares, after each login, the records sent so
 * far, whether the map is free of panels, and the medal.
 */
namespace Glimmora.Tests;

public class MayDayTests
{
    [Fact]
    public void Three_logins_earn_a_medal_and_quiet_the_map_until_the_holiday_ends()
    {
        using var game = Playtest.ArrivingOnMap(60, setup: new() { Date = new(2019, 4, 29, 10, 0, 0) });
        (string Day, int Records, bool IsQuiet, bool HasMedal)[] logins =
        [
            ("04-30", 0, true, false), ("05-01", 1, true, false), ("05-01", 1, true, false), ("05-02", 2, true, false),
            ("05-03", 4, true, true), ("05-05", 4, true, true), ("05-06", 4, false, false),
        ];
        int records = 0;
        foreach (var login in logins)
        {
            // Adds up each login's records: a repeat on 1 May adds none, and the third day adds
            // two.
            records += game.LogInOn($"2019-{login.Day} 10:00").Host.EventLog.Count(line => line.Contains("hasHuiZhang"));
            bool hasMedal = Backpack.Contents().Any(entry => entry.remarkTitle == "五一连登奖章");
            Assert.Equal(login, (login.Day, records, game.Panels.Count == 0, hasMedal));
        }
    }
}
