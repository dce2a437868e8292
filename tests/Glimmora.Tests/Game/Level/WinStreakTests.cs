/*
 * Checks the win streak panel on the map: its progress bar and marker, its countdown, and the
 * button that leads to the next level.
 */
namespace Glimmora.Tests;

public class WinStreakTests
{
    private static readonly DateTime Saturday = new(2026, 12, 26, 10, 0, 0);

    /// <summary>With steps at 3, 6 and 10 wins, which lie at 0.42, 0.67 and 0.95 of the slider.</summary>
    [Theory]
    [InlineData(0, 0, -160, false)]
    [InlineData(4, 0.42f + 0.25f / 3, -40, true)]
    [InlineData(7, 0.67f + 0.28f / 4, 85, true)]
    [InlineData(12, 1, 220, true)]
    public void The_panel_marks_how_far_the_streak_has_come(int wins, float progress, float markerY, bool hasReward)
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Date = Saturday }).WithWinStreak(wins).Open("winBuffPanel");
        var marker = game.Find("hintImage");
        // Between two steps the bar moves evenly: 4 wins are a third of the way from 3 to 6, so
        // 0.42 + 0.25 / 3 ≈ 0.503. From 10 wins on it is full.
        Assert.Equal(progress, game.Find("slider").Require<ProgressBar>().Value, 0.001f);
        Assert.Equal((markerY, hasReward), (marker.Y, marker.Require<Image>().Picture!.Path == Icons.Star));
        Assert.Equal($"当前连胜{wins}关", game.TextOf("streak"));
    }

    /// <summary>
    /// The event ends at midnight before Monday. From Sunday 22:58:30 that leaves 1:01:30, shown as
    /// one hour and one minute with the seconds dropped.
    /// </summary>
    [Theory]
    [InlineData("2026-12-26T22:58:30", "活动倒计时:1天01小时")]
    [InlineData("2026-12-27T22:58:30", "活动倒计时:01小时01分钟")]
    [InlineData("2026-12-29T10:00", "活动已结束")]
    public void The_panel_counts_down_to_monday_and_says_when_the_event_is_over(string date, string hint)
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Date = DateTime.Parse(date) }).WithWinStreak(4).Open("winBuffPanel");
        Assert.Equal(hint, game.TextOf("hintText"));
    }

    [Fact]
    public void Its_button_offers_the_next_level()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Date = Saturday }).WithWinStreak(4).Open("winBuffPanel").Tap("SureButton");
        Assert.Equal(["Play"], game.Panels);
        // The player on this map has passed level 60, so the next one is 61.
        Assert.Equal(61, LevelManager.Instance.iNowSelectLevelIndex);
    }
}
