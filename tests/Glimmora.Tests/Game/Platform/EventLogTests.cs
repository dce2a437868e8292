/*
 * Checks the lines that aliyunlog writes to the host's event log, each a chain of key,value pairs
 * separated by bars. Some values depend on earlier calls, such as attempt counts and new-player
 * marks, so the order of calls within a test matters.
 */
namespace Glimmora.Tests;

public class EventLogTests
{
    [Fact]
    public void Only_a_new_players_first_line_marks_the_start_and_the_day()
    {
        using var game = Playtest.OnTitle();
        aliyunlog.ClickEvent("Shop");
        aliyunlog.ClickEvent("Shop");

        // The back-reference \1 demands the same ten-digit number in all four fields of the first
        // line.
        Assert.Matches(@"^init_time,201811\|newuser,(\d{10})\|ogt,\1\|firstlogin,\1\|basetime,\1\|nowdaystr,20261226\|levelid,0\|", game.Host.EventLog[0]);
        Assert.Matches(@"newuser,0\|ogt,\d{10}\|firstlogin,0\|.*\|logtypes,shop\|sendtype,Shop$", game.Host.EventLog[^1]);
    }

    [Fact]
    public void An_error_text_is_escaped_once_and_cannot_forge_pairs()
    {
        using var game = Playtest.OnTitle();
        // The slash, plus, percent and question mark become %2F, %2B, %25 and %3F; escaping twice
        // would give %252F. The comma and bar vanish, as they would otherwise start a new pair.
        aliyunlog.OpenAndClickBtn("Play", "", "a/b+5%,c|<d>\r\n?");
        Assert.EndsWith("|panel_errors,a%2Fb%2B5%25cd%3F ", game.Host.EventLog[^1]);
    }

    [Fact]
    public void A_win_reports_the_attempts_that_it_took_and_starts_the_count_again()
    {
        using var game = Playtest.OnTitle();
        // Three entries and two failures, since quitting counts like losing.
        foreach (string state in new[] { "enter", "lose", "enter", "quit", "enter", "win" })
            aliyunlog.LevelLog(state);
        Assert.Contains("faiseveraltimes,2|enterseveraltimes,3|", game.Host.EventLog[^1]);
        Assert.EndsWith("levelusepay13,0", game.Host.EventLog[^1]);

        // After a win the attempts start from zero, but the win count goes on to 2.
        aliyunlog.LevelLog("enter");
        aliyunlog.LevelLog("win");
        Assert.Matches(@"faiseveraltimes,0\|enterseveraltimes,1\|.*\|wincount,2\|", game.Host.EventLog[^1]);
    }

    [Fact]
    public void A_life_count_never_saved_is_reported_as_minus_one_once_and_then_as_full()
    {
        using var game = Playtest.OnTitle();
        // With the key gone, the first line reports -1 and the second the full count.
        Prefs.Delete(Save.Key(LevelManager.LivesKey));
        aliyunlog.ClickEvent("Shop");
        aliyunlog.ClickEvent("Shop");
        Assert.Contains("|lovecount,-1|", game.Host.EventLog[^2]);
        Assert.Contains($"|lovecount,{DataManager.Instance.iLoveMaxAll}|", game.Host.EventLog[^1]);
    }

    [Fact]
    public void A_level_without_a_move_left_is_timed_but_not_scored_and_calls_with_nothing_to_tell_write_no_line()
    {
        using var game = Playtest.OnTitle();
        aliyunlog.LevelLog("enter");
        aliyunlog.LevelLog("nomove");
        // Line and count are taken before the two silent calls, so that any line they wrote would
        // show.
        string line = game.Host.EventLog[^1];
        int lines = game.Host.EventLog.Count;
        aliyunlog.UseGang(3);
        aliyunlog.GameUseLog("diamond", 0, "x", 1);

        Assert.Matches(@"\|logtypes,levellog\|levelstate,nomove\|.*\|runtime,-?\d+\|game_ball,\d+\|$", line);
        Assert.DoesNotContain("score,", line);
        Assert.DoesNotContain("movecount,", line);
        Assert.Equal(lines, game.Host.EventLog.Count);
    }
}
