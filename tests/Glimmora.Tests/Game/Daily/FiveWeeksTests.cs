namespace Glimmora.Tests;

public sealed class FiveWeeksTests
{
    private static readonly DateTime FirstDay = new(2026, 12, 26, 10, 0, 0);

    /// <summary>Days after the first. The streak runs from day 6 to day 13, and is broken on its sixth day.</summary>
    private static readonly int[] MissedDays = [3, 4, 11, 19, 20, 21, 31];

    [Theory]
    [InlineData(SignInVariant.Cards)]
    [InlineData(SignInVariant.Choice)]
    [InlineData(SignInVariant.Flip)]
    public void Each_reward_comes_once_and_on_its_day(SignInVariant variant)
    {
        using var game = Playtest.ArrivingOnMap(20, save => save.WeekSignIn(variant), new GameSetup { Date = FirstDay });
        string weekSource = variant == SignInVariant.Cards ? "qiandao7" : "def";
        Reward[] choices = [new(2, 2000), new(4, 1), new(5, 1), new(3, 38), new(8, 1), new(7, 1), new(3, 114)];
        Dictionary<int, int> cardDaysEarned = [];

        foreach (var (visit, day) in Enumerable.Range(0, 38).Except(MissedDays).Index())
        {
            game.SetClock(FirstDay.AddDays(day));
            int cardDays = Dates.DaysUntil(Save.Text(MonthCard.Silver.ExpiryKey));
            if (day > 0)
                game.ComeBackOn(FirstDay.AddDays(day));
            var flipped = TakeAllGreetings(game);

            // On the streak's days the seven-day sign-in does not open by itself.
            if (WeekSignIn.IsDue)
                flipped = TakeAllGreetings(game.TapSideButton("qiandao7"));

            Reward[] weekDue = visit >= 7 ? [] : variant switch
            {
                SignInVariant.Cards => Reward.ParseList(DataManager.Instance.dDataSignmap7[visit + 1]["reward"]),
                SignInVariant.Choice => [choices[visit]],
                _ => [flipped!.Value],
            };
            Assert.Equal(weekDue, game.GrantsFrom(weekSource));
            Assert.Equal(MonthRow(day + 1), game.GrantsFrom("signrewarduipanel"));
            Assert.Single(game.GrantsFrom("adSignin"));

            // Later the same day nothing is offered, and asking again brings nothing.
            Assert.Empty(game.ComeBackOn(FirstDay.AddDays(day).AddHours(9)).Panels);
            Assert.False(WeekSignIn.IsDue);
            game.TapSideButton("qiandao").Tap("SigninButton").SkipInterstitial().Tap("CloseButton");
            Assert.Empty(game.Panels);
            Assert.DoesNotContain(game.Host.EventLog, line => line.Contains("skillcount"));
            if (MonthCard.Silver.DaysLeft > cardDays)
                cardDaysEarned[day] = MonthCard.Silver.DaysLeft - cardDays;
        }

        Assert.Equal(new() { [8] = 3, [9] = 1, [10] = 1 }, cardDaysEarned);
    }

    private static Reward[] MonthRow(int id)
    {
        var row = DataManager.Instance.dDataSignmap31Reward[id];
        return [.. Enumerable.Range(1, id is 6 or 14 or 27 or 37 ? 4 : 1).Select(k => new Reward(row.Int("reward" + k), row.Int("count" + k)))];
    }

    /// <summary>Answers each pop-up as it comes. Returns what was on the card that was turned, if one was.</summary>
    private static Reward? TakeAllGreetings(Playtest game)
    {
        Reward? flipped = null;
        for (int answered = 0; game.UntilRewardsLand().Panels is [.., var top]; answered++)
        {
            Assert.True(answered < 12, $"{top} keeps coming back");
            switch (top)
            {
                case "Qiandao7Panel":
                    game.Tap("receiveBtn");
                    break;
                case "QiandaoFlipPanel":
                    flipped = game.Find("card2").Require<FlipItem>().Reward;
                    game.Tap("card2").Tap("receiveBtn");
                    break;
                case "QiandaoSelectPanel":
                    game.Tap(game.Shows("receiveBtn") ? "receiveBtn" : game.Shows("option0") ? "option0" : "closeBtn");
                    break;
                case "SignRewardUI":
                    game.Tap("SigninButton").SkipInterstitial().Wait(3);
                    break;
                case "apwindowsPanel":
                    game.WatchVideo("S_ok");
                    break;
                default:
                    UI.Instance.ClosePanel();
                    break;
            }
        }
        return flipped;
    }
}
