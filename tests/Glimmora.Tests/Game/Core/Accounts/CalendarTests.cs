/*
 * Checks the rules that hang on the date: weeks, event windows, countdowns, festivals, playing
 * hours for minors, ages and rented skins. Each test that needs a clock opens a Playtest at a
 * chosen moment and then asks the static Util methods, which read that game's clock and save. Many
 * cases sit right at a boundary, one second or one day to either side.
 */
namespace Glimmora.Tests;

public class CalendarTests
{
    /// <summary>
    /// The week number counts calendar rows that end on Sunday, so 30 September stands alone in row
    /// 6. Sunday 1 September still belongs to row 5 of August. The buff runs out as Monday begins:
    /// from Friday 18:00 that is 6 + 48 = 54 hours, and -1 means that none is running.
    /// </summary>
    [Theory]
    [InlineData("2019-10-06 12:00", "20190930", "2019101", 12)]
    [InlineData("2019-10-07 00:00", "20191007", "2019102", -1)]
    [InlineData("2019-10-18 18:00", "20191014", "2019103", 54)]
    [InlineData("2019-09-01 23:00", "20190826", "2019085", 1)]
    [InlineData("2019-09-30 12:00", "20190930", "2019096", -1)]
    public void Weeks_run_from_Monday_to_Sunday(string now, string monday, string weekOfMonth, int buffHours)
    {
        using var game = Playtest.Unbooted(new GameSetup { Date = DateTime.Parse(now) });

        Assert.Equal((monday, weekOfMonth), (Util.GetFirstDayOfThisWeek(), Util.getWeekNumInMonth()));
        Assert.Equal(buffHours < 0 ? -1 : buffHours * 3600, Util.GetBuffTime());
    }

    [Theory]
    [InlineData("2019-09-30 23:59:59", 0)]
    [InlineData("2019-10-01 00:00:00", 2 * 86400)]
    [InlineData("2019-10-02 23:59:59", 1)]
    [InlineData("2019-10-03 10:00:00", 0)]
    public void A_window_runs_between_local_midnights_and_leaves_out_its_last_date(string now, int secondsLeft)
    {
        using var game = Playtest.Unbooted(new GameSetup { Date = DateTime.Parse(now) });

        Assert.Equal(secondsLeft, DateWindow.Parse("20191001", "20191003").SecondsLeft);
        // Midnight in UTC+8, so the test expects that local time zone.
        Assert.Equal(1569859200, Util.StringToIntTime("20191001"));
    }

    /// <summary>
    /// 176709 seconds are 2 days, 1 hour, 5 minutes and 9 seconds. The clock form runs past 24
    /// hours, the other two switch to days once a full day is left, and a negative time counts as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00小时00分钟", "00:00:00")]
    [InlineData(86399, "23:59:59", "23小时59分钟", "23:59:59")]
    [InlineData(176709, "49:05:09", "2天01小时", "剩2天01时05分")]
    public void Countdowns_change_form_on_the_last_day(int seconds, string clock, string words, string daysOrClock)
    {
        Assert.Equal((clock, words), (Countdown.Clock(seconds), Countdown.Words(seconds)));
        Assert.Equal(daysOrClock, Countdown.DaysOrClock(seconds, "剩{d}天{hh}时{mm}分"));
    }

    [Fact]
    public void Every_festival_has_its_days_in_the_coming_year()
    {
        using var game = Accounts.Open(platform: DevicePlatform.IPhone);
        Assert.True(Util.isjiarilibao());
        Assert.Equal(("圣诞节礼包", 5), (Util.GetJiariName(), Util.GetJiariLibaoCount()));

        Dictionary<string, bool> hasOwnPanel = [];
        for (var day = 0; day < 365; day++)
        {
            game.SkipClock(TimeSpan.FromDays(1));
            if (Util.isjiarilibao())
                hasOwnPanel[Util.GetJiariKey()] = Util.IsShowOnlyPanel();
        }

        Assert.False(Util.HasJiariKey());
        // The list holds two keys for each festival, so half its count is the number of festivals
        // that must turn up in the year.
        Assert.Equal(Util.jiaRiKeys.Count / 2, hasOwnPanel.Count);
        Assert.Equal(["yurenjielibaoStart", "qingmingjielibaoStart"], hasOwnPanel.Where(pair => pair.Value).Select(pair => pair.Key));
    }

    [Fact]
    public void Events_are_closed_while_the_device_and_the_network_disagree_on_the_date()
    {
        using var game = Accounts.Open();
        Assert.Equal(1, Util.isnianshouLevel());

        // The device says the 26th. While the two differ, the day is taken from the network and
        // the event level is 0.
        InitGame.Action!.currentYYMMDD = "20261225";

        Assert.False(Util.CheckOnline());
        Assert.Equal((0, "20261225"), (Util.isnianshouLevel(), Util.GetNowTime_Day()));
    }

    [Fact]
    public void On_an_iPhone_the_day_moves_on_after_midnight()
    {
        using var game = Accounts.Open(now: "2026-12-26 23:59:30", platform: DevicePlatform.IPhone);
        UserManager.Instance.SetPassTask("PassLevel", 1);

        // One second past midnight, enough to bring the new date and clear the daily task count.
        game.Wait(31);

        Assert.True(Util.CheckOnline());
        Assert.Equal(("20261227", 0), (Util.GetNowTime_Day(), UserManager.Instance.GetTaskCount("PassLevel")));
    }

    /// <summary>
    /// The weekday alone does not decide: 29 January 2022 was a Saturday but a working day, and 4
    /// October 2022 a Tuesday within the National Day holiday. At 21:00 sharp the hour is over.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25 20:30", true)]
    [InlineData("2026-12-25 21:00", false)]
    [InlineData("2026-12-24 20:30", false)]
    [InlineData("2022-01-29 20:10", false)]
    [InlineData("2022-10-04 20:10", true)]
    public void Minors_play_for_one_evening_hour_on_free_days(string now, bool mayPlay)
    {
        using var game = Playtest.Unbooted(new GameSetup { Date = DateTime.Parse(now) });

        Assert.Equal(mayPlay, Util.IsCanPlay());
    }

    /// <summary>
    /// The game's clock stands on 25 December, so a birthday on the 26th is still to come. Everyone
    /// of 18 or more is given as 19, and the old 15-digit form has a two-digit year.
    /// </summary>
    [Theory]
    [InlineData("110101201412260011", 11)]
    [InlineData("11010120141225001X", 12)]
    [InlineData("110101200812260011", 17)]
    [InlineData("110101200812250011", 19)]
    [InlineData("110101850615001", 19)]
    [InlineData("", -1)]
    [InlineData("1101", -1)]
    [InlineData("110101abcdefgh0011", -1)]
    public void The_age_comes_from_the_identity_number_and_a_malformed_one_is_no_identity(string number, int age)
    {
        using var game = Playtest.Unbooted();
        game.Save.Set("ios_realName_userShenFenZheng", number);
        // A leftover value, to show that a malformed number resets the age instead of leaving it
        // alone.
        DataManager.iosRealAge = 5;

        Util.SetIosRealAge();

        Assert.Equal(age, DataManager.iosRealAge);
    }

    /// <summary>
    /// The value is the end of the rental in Unix seconds, with -1 for a skin that is owned for
    /// good. Once the time has passed, the skin falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(1_700_000_000, 0)]
    [InlineData(1_900_000_000, 2)]
    public void A_skin_is_worn_while_it_is_owned_or_rented(int rentedUntil, int worn)
    {
        using var game = Playtest.Unbooted();
        game.Save.Set("huanfu_currentTypeId", 2).Set("huanfu_timeOnPfType_2", rentedUntil);

        Assert.Equal(worn, Util.GetHuanfuTypeID());
    }
}
