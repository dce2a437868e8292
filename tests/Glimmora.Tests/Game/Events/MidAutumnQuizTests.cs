/*
 * Plays the mid-autumn quiz, open from 9 to 15 September 2019: an answer is picked, confirmed with
 * btn, and ends the quiz for good, while an unanswered quiz comes back at the next login.
 */
namespace Glimmora.Tests;

public class MidAutumnQuizTests
{
    private const string Quiz = nameof(UIPanelType.ZhongQiuDaTiPanel);

    [Fact]
    public void The_right_answer_pays_once_even_across_a_restart()
    {
        using var game = OnTheEve().LogInOn("2019-09-09 00:01").Tap("btn");
        Assert.True(game.Shows("beforeGo"));

        // The later pick replaces the first, and btn confirms it. The quiz cannot be closed now,
        // as its reward is still unclaimed.
        game.Tap("answer1").Tap("answer3").Tap("btn");
        Assert.False(game.Shows("closeBtn"));

        game.LogInOn("2019-09-15 23:00");
        Assert.True(game.Shows("yesTextGo") && game.ShowsText("领取"));
        game.Tap("btn").UntilRewardsLand().Until("shareGo").Tap("saveBtn").Tap("shareBtn").Tap("closeShare").Wait(1);
        // Half an hour is 1800 seconds, less the little that has run off since the payment.
        Assert.InRange(UserManager.Instance.getLoveInfinite(), 1780, 1800);
        Assert.Equal(2, game.Host.Toasts.Count);
        Assert.DoesNotContain(Quiz, game.Panels);
        Assert.DoesNotContain(Quiz, game.LogInOn("2019-09-15 23:10").Panels);
    }

    [Fact]
    public void A_wrong_answer_ends_the_quiz_and_hands_on_to_the_sign_in()
    {
        using var game = OnTheEve().LogInOn("2019-09-13 10:00").Tap("answer2").Tap("btn");
        Assert.True(game.Shows("noTextGo") && game.ShowsText("知道了"));

        game.Tap("btn").Tap("closeShare").Wait(1);
        Assert.Contains("Qiandao", Assert.Single(game.Panels));
        Assert.Equal(0, UserManager.Instance.getLoveInfinite());
        Assert.DoesNotContain(Quiz, game.LogInOn("2019-09-14 10:00").Panels);
    }

    [Fact]
    public void An_unanswered_quiz_returns_only_within_its_week()
    {
        using var game = OnTheEve();
        // One game logs in on all four days in turn without answering.
        Assert.Equal([false, true, true, false], new[] { "08", "09", "15", "16" }.Select(day => game.LogInOn("2019-09-" + day).Panels.Contains(Quiz)));
    }

    private static Playtest OnTheEve() => Playtest.ArrivingOnMap(60, setup: new() { Date = new(2019, 9, 8, 10, 0, 0) });
}
