namespace Glimmora.Tests;

/// <summary>
/// A player who never plays a level comes back for five weeks, twice a day and sometimes more, with kills in between and days
/// missed, and takes everything that is offered. Each day's grants, as the event log has them, must be exactly what was due that
/// day, and the evening's visit must bring nothing more.
/// </summary>
public sealed class FiveWeeksTests
{
    private static readonly DateTime FirstDay = new(2026, 12, 26, 10, 0, 0);

    /// <summary>
    /// Days after the first. The streak runs from day 6 to day 13, and is broken on its sixth day. Days 19 to 21 make the player
    /// one who returns on day 22.
    /// </summary>
    private static readonly int[] MissedDays = [3, 4, 11, 19, 20, 21, 27, 28, 31];

    /// <summary>On these days the game is killed in the morning while the month's sign-in is still open, and started again.</summary>
    private static readonly int[] KilledDays = [5, 17, 30];

    /// <summary>On these days the player stays long enough in the morning to open all four online chests.</summary>
    private static readonly int[] LongDays = [2, 16, 33];

    /// <summary>The silver card's days: three from the streak's third day, one more from each of the next two.</summary>
    private static readonly int[] CardDays = [8, 9, 10, 12];

    private static readonly Reward[] OnlineChests = [new(2, 50), new(2, 100), new(2, 200), new(3, 3), new(3, 5), new(4, 1)];

    [Theory]
    [InlineData(SignInVariant.Cards)]
    [InlineData(SignInVariant.Choice)]
    [InlineData(SignInVariant.Flip)]
    public void Each_reward_comes_once_and_on_its_day(SignInVariant variant)
    {
        using var game = Playtest.ArrivingOnMap(60, save => save.WeekSignIn(variant), new GameSetup { Date = FirstDay });
        string weekSource = variant == SignInVariant.Cards ? "qiandao7" : "def";
        Reward[] choices = [new(2, 2000), new(4, 1), new(5, 1), new(3, 38), new(8, 1), new(7, 1), new(3, 114)];
        Dictionary<int, int> cardDaysEarned = [];
        Dictionary<DateOnly, int> weekPoints = [];

        foreach (var (visit, day) in Enumerable.Range(0, 38).Except(MissedDays).Index())
        {
            var morning = FirstDay.Date.AddDays(day).AddHours(8 + day % 4);
            game.SetClock(morning);
            int cardDays = Dates.DaysUntil(Save.Text(MonthCard.Silver.ExpiryKey));
            if (day > 0)
                game.ComeBackOn(morning);
            GrantLedger paid = new();
            var flipped = TakeAllGreetings(game, killAfterMonthClaim: KilledDays.Contains(day));
            if (KilledDays.Contains(day))
            {
                // What closing the month's sign-in leads to is reached by opening it again.
                paid.Append(game.Ledger());
                Assert.Equal((true, false), (paid.ContainsKey("signrewarduipanel"), paid.ContainsKey("adSignin")));
                game.ComeBackOn(morning.AddMinutes(10)).ClosePanels()
                    .TapSideButton("qiandao").Tap("SigninButton").SkipInterstitial().Tap("CloseButton");
                TakeAllGreetings(game);
            }
            // On the streak's days the seven-day sign-in does not open by itself.
            if (WeekSignIn.IsDue)
                flipped = TakeAllGreetings(game.TapSideButton("qiandao7"));
            // The login and the video earn 40 points a day, and on the first day the level that unlocked the tasks 30 more.
            int pointsBefore = weekPoints.GetValueOrDefault(Dates.Monday);
            int points = weekPoints[Dates.Monday] = pointsBefore + (day == 0 ? 70 : 40);
            TakeAllOffers(game, isLongDay: LongDays.Contains(day));
            if (MonthCard.Silver.DaysLeft > cardDays)
                cardDaysEarned[day] = MonthCard.Silver.DaysLeft - cardDays;
            paid.Append(game.Ledger());

            GrantLedger due = new()
            {
                ["signrewarduipanel"] = MonthRow(day + 1),
                ["mrrw"] = TaskChests(paid, isFirstDay: day == 0, isWeekChestDue: pointsBefore < 100 && points >= 100),
                ["adSignin"] = [Assert.Single(paid["adSignin"])],
                ["lottery"] = [Assert.Single(paid["lottery"])],
            };
            if (visit < WeekSignIn.Days)
                due[weekSource] = variant switch
                {
                    SignInVariant.Cards => Reward.ParseList(DataManager.Instance.dDataSignmap7[visit + 1]["reward"]),
                    SignInVariant.Choice => [choices[visit]],
                    _ => [flipped!.Value],
                };
            if (CardDays.Contains(day))
                due["yueka2828"] = MonthCardOffer.Silver.Bundle;
            if (LongDays.Contains(day))
                due["zaixian"] = OnlineChests;
            if (day == 22)
                due["huiliu1"] = ReturnTask.WelcomeGift;
            if (day == 24)
                due["huiliu2"] = ReturnTask.All[0].Gift;
            Assert.Equal(due.ToString(), paid.ToString());
            Assert.Contains(due["adSignin"][0].Count, (int[])[200, 400, 600]);
            Assert.Contains(due["lottery"][0], Enumerable.Range(1, LuckyWheel.Sectors).Select(LuckyWheel.PrizeOf));
            Assert.Single(game.Host.EventLog, line => line.Contains("sendtype,ad|localid,lottery"));

            // Later the same day nothing is offered but Thursday's look at the rank, and asking again brings nothing, but for the
            // newcomer's gift once it is ripe.
            string[] teaser = morning.DayOfWeek == DayOfWeek.Thursday ? ["RankPanel"] : [];
            Assert.Equal(teaser, game.ComeBackOn(morning.AddHours(9)).Panels);
            game.ClosePanels();
            Assert.False(WeekSignIn.IsDue);
            game.TapSideButton("qiandao").Tap("SigninButton").SkipInterstitial().Tap("CloseButton");
            Assert.Empty(game.Panels);
            TakeAllOffers(game, isLongDay: false);
            Assert.Equal(day == 1 ? new GrantLedger { ["time24"] = ChinaPay.Gift24 }.ToString() : "", game.Ledger().ToString());
        }

        Assert.Equal(new() { [8] = 3, [9] = 1, [10] = 1 }, cardDaysEarned);
    }

    private static Reward[] MonthRow(int id)
    {
        var row = DataManager.Instance.dDataSignmap31Reward[id];
        return [.. Enumerable.Range(1, id is 6 or 14 or 27 or 37 ? 4 : 1).Select(k => new Reward(row.Int("reward" + k), row.Int("count" + k)))];
    }

    /// <summary>
    /// The first day chest always, the second on the first day, and the first week chest at 100 points. Their boosters are drawn,
    /// so they are read from the grants.
    /// </summary>
    private static Reward[] TaskChests(GrantLedger paid, bool isFirstDay, bool isWeekChestDue)
    {
        var granted = paid["mrrw"];
        Reward[] due =
        [
            new(ItemId.Lives, 10),
            .. isFirstDay ? [new(ItemId.InfiniteLivesHour, 1), granted[2]] : (Reward[])[],
            .. isWeekChestDue ? [new(ItemId.InfiniteLivesHour, 1), new(ItemId.Coins, 50), granted[^1]] : (Reward[])[],
        ];
        var boosters = due.Where(reward => reward.ItemId is not (ItemId.Lives or ItemId.InfiniteLivesHour or ItemId.Coins));
        Assert.All(boosters, booster => Assert.True(ItemId.IsBooster(booster.ItemId)));
        return due;
    }

    /// <summary>Answers each pop-up as it comes. Returns what was on the card that was turned, if one was.</summary>
    /// <param name="killAfterMonthClaim">Kills the game as soon as the month's sign-in has paid, before the panel closes.</param>
    private static Reward? TakeAllGreetings(Playtest game, bool killAfterMonthClaim = false)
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
                case "SignRewardUI" when killAfterMonthClaim:
                    game.Tap("SigninButton").SkipInterstitial();
                    return flipped;
                case "SignRewardUI":
                    game.Tap("SigninButton").SkipInterstitial().Wait(3);
                    break;
                case "yuekaPanel":
                    TakeMonthCards(game);
                    break;
                case "apwindowsPanel":
                    game.WatchVideo("S_ok").RepeatVideoCallback(DataManager.PAGE_SIGINLUCKY);
                    break;
                default:
                    UI.Instance.ClosePanel();
                    break;
            }
        }
        return flipped;
    }

    /// <summary>Presses whatever else the map offers every day, whether or not it has anything to give.</summary>
    private static void TakeAllOffers(Playtest game, bool isLongDay)
    {
        game.TapSideButton("wheelIcon");
        if (game.Find("adBtn").Require<Button>().Interactable)
            game.WatchVideo("adBtn").RepeatVideoCallback(DataManager.PAGE_ZHUANPAN).Wait(5);
        game.UntilRewardsLand().Tap("closeBtn");

        game.TapSideButton("MRRWIcon");
        foreach (string task in (string[])["LogIn", "PassLevels"])
        {
            if (game.TextOf(task + "/btn") == "领取")
                game.Tap(task + "/btn");
        }
        if (game.TextOf("WatchVideo/btn") == "观看")
            game.WatchVideo("WatchVideo/btn").RepeatVideoCallback("task");
        foreach (string chest in (string[])["day/chest1", "day/chest2", "week/chest1"])
            game.Tap(chest).Wait(2).UntilRewardsLand();
        game.Tap("closeBtn");

        game.TapSideButton("Time24libao");
        if (game.Panels is ["Reward24UI"])
            game.Tap("lingquButton").SkipInterstitial();
        TakeAllGreetings(game);

        if (game.SideButton("huiliu") is not null)
        {
            game.TapSideButton("huiliu");
            foreach (string gift in (string[])["S_Button1", "S_Button2"])
            {
                if (game.Shows(gift))
                    game.Tap(gift).UntilRewardsLand();
            }
            game.Tap("CloseButton");
        }

        foreach (int minutes in isLongDay ? [0, 1, 5, 30, 60] : (int[])[0])
        {
            if (game.SideButton("zaixian") is null)
                break;
            game.SkipClock(TimeSpan.FromMinutes(minutes)).Wait(0.3f).TapSideButton("zaixian").UntilRewardsLand();
            TakeAllGreetings(game);
        }
        Assert.Empty(game.Panels);
    }

    private static void TakeMonthCards(Playtest game)
    {
        foreach (string claim in (string[])["S_Reward1", "S_Reward2"])
        {
            if (game.Shows(claim))
                game.Tap(claim).UntilRewardsLand();
        }
        game.Tap("CloseButton");
    }
}
