/*
 * Starts the game on successive days and reads the hours of the scheduled reminders from the
 * host's recorded calls; a second start on the same day must schedule nothing.
 */
namespace Glimmora.Tests;

public class NotificationTests
{
    [Fact]
    public void Each_days_first_start_schedules_two_reminders_at_different_hours_still_to_come()
    {
        using var game = Playtest.Launch(save => save.Passed(3), new GameSetup { Date = new DateTime(2027, 3, 1, 7, 0, 0) });
        List<int> Hours() => [.. game.Host.Notifications.Where(call => call.Method == "Schedule").Select(call => ((DateTime)call.Arguments[2]!).Hour)];

        for (int day = 0; day < 7; day++)
        {
            Assert.Equal(2, Hours().Distinct().Count());
            Assert.Subset(day < 5 ? [8, 13, 19, 21] : new HashSet<int> { 13, 20, 22 }, Hours().ToHashSet());
            game.Restart();
            Assert.Empty(Hours());
            game.SkipClock(TimeSpan.FromDays(1)).Restart();
        }

        // The last start was at 7:00 on a Monday, so 40 hours later it is 23:00 on Tuesday, past
        // all the weekday hours.
        game.SkipClock(TimeSpan.FromHours(24 + 16)).Restart();
        Assert.Empty(Hours());
    }
}
