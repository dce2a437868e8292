/*
 * Checks the script steps that set the phone's time and look at what the phone was told: its
 * calls, its event log and its toasts. A test starts a Playtest, wraps it in a Script and plays
 * steps; Play returns how many steps ran, and a step that fails throws a PlaytestException. A
 * later Play goes on from the state that earlier steps left, so the order matters, as with "phone
 * forget" between two checks.
 */
namespace Glimmora.Tests;

public sealed class PhoneStepTests
{
    private const string OfflineHint = "当前无连接网络";

    /// <summary>
    /// The answers are milliseconds since 1970, with a written date taken as UTC+8. The first step
    /// has already set +3600, so the cases show that a new offset replaces the old one: +86400
    /// gives 1798250400000 + 86400000 = 1798336800000, without the extra hour.
    /// </summary>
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

    [Fact]
    public void A_script_checks_the_calls_to_the_phone_by_method_and_arguments_and_the_event_log_by_text()
    {
        using var game = Playtest.OnMap(40);
        var printed = new StringWriter();
        var script = new Script(game, printed);

        script.Play(["tap yiyuangou", "tap buyBtn", "phone calls doChainePay", "tap dismiss", "phone log paytype,clickpay"]);
        string[] lines = printed.ToString().Trim().Split('\n');
        Assert.Equal("activity.doChainePay Bubble_LB6 57 新手礼包 1 6", lines[0]);
        Assert.Contains("|paykey,Bubble_LB6|paytype,clickpay|", Assert.Single(lines[1..]));
        // Arguments are matched whole and in whatever order: the 57 in the call does not satisfy
        // 7, and 6 may be named before Bubble_LB6. The method may be given with or without
        // "activity.".
        Assert.Equal(6, script.Play([
            "expect call doChainePay 6", "expect call activity.doChainePay 6 Bubble_LB6", "expect call notifications",
            "expect no call doChainePay 7", "expect logline paykey,Bubble_LB6", "expect no logline paykey,Bubble_LB7",
        ]));
        AssertRefused(script, "expect no call doChainePay", "call: activity.doChainePay Bubble_LB6 57 新手礼包 1 6");
        AssertRefused(script, "expect call doChainePay 7", "no call doChainePay 7; the latest: ");
        AssertRefused(script, "expect no logline paytype,clickpay", "logline: init_time");

        Assert.Equal(3, script.Play(["phone forget", "expect no call doChainePay", "expect no logline paykey"]));
        AssertRefused(script, "expect call notifications", "no call notifications; the latest: none");
    }

    [Fact]
    public void A_script_checks_the_toasts_since_it_last_forgot_them_across_restarts()
    {
        using var game = Playtest.Unbooted();
        var printed = new StringWriter();
        var script = new Script(game, printed);

        // The second tap follows the first at once and brings no new toast; after the "wait 120"
        // further down, a tap brings one again.
        script.Play(["network off", "boot 40", "wait 10", "tap qiandao", "expect toast " + OfflineHint, "phone forget", "tap qiandao"]);
        AssertRefused(script, "expect toast " + OfflineHint, "no toast " + OfflineHint);
        Assert.Equal(2, script.Play(["expect no toast " + OfflineHint, "phone toasts"]));
        Assert.Equal("no toasts", printed.ToString().Trim());

        script.Play(["wait 120", "tap qiandao", "restart", "expect toast \"当前无连接网络，部分功能将无法展示\""]);
        AssertRefused(script, "expect no toast 无连接", "toast: 当前无连接网络");
        Assert.Equal(6, script.Play(["phone forget", "network off", "wait 60", "expect no toast " + OfflineHint, "tap qiandao", "expect toast " + OfflineHint]));
    }

    [Fact]
    public void The_phones_records_are_no_save_keys_but_other_keys_still_are()
    {
        using var game = Playtest.Unbooted();
        var script = new Script(game, TextWriter.Null);
        // The step's own word is "call", so "calls" still works as a save key, whereas "toast" is
        // taken as a check of the toasts even with a plain value after it.
        Assert.Equal(2, script.Play(["set calls int 2", "expect calls 2"]));
        AssertRefused(script, "expect toast 2", "no toast 2");
    }

    private static void AssertRefused(Script script, string step, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => script.Play([step])).Message);
}
