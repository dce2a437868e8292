/*
 * Exercises the phone-credit form in a simulated game, from its entries to the answer of a local
 * server. FilledIn opens the form with four valid entries, and the tests then spoil an entry,
 * refuse the request or delay the reply. Results are read through static state, the saved submit
 * flag and the prize mask, rather than from the form itself.
 */
namespace Glimmora.Tests;

public class PhoneCreditFormTests
{
    private const string Phone = "13800138000";

    private static bool ShowsPrize => BaseUIAnimation.action.bgmaskObj is not null;

    private static bool IsSubmitted => Save.Flag("ShD_phone_has_submit");

    private static Playtest FilledIn(LoopbackServer? server = null)
    {
        var setup = new GameSetup { Date = new DateTime(2021, 12, 15, 10, 0, 0) };
        if (server is not null)
            setup.Settings.Services["lottery"] = server.Address;
        return Playtest.OnMap(60, save => save.Set("shaungdan_huafei", 50), setup).OpenPhoneCreditForm()
            .Fill("qq", "10001").Fill("email", "a@b.cn").Fill("phone", Phone).Fill("surePhone", Phone);
    }

    [Fact]
    public void Only_a_form_that_is_right_throughout_can_be_sent()
    {
        using var game = FilledIn();
        var submit = game.Find("submitBtn").Require<Button>();
        (string Field, string Wrong, string Right)[] edits =
            [("qq", "01234", "12345"), ("email", "a@b", "to a@b.cn please"), ("phone", "1380013800", Phone), ("phone", "13900139000", Phone)];
        // A row spoils one field and then mends it, so the next row starts from a valid form. The
        // last row's wrong number is well formed and is refused because surePhone still holds
        // Phone.
        foreach (var (field, wrong, right) in edits)
        {
            Assert.Equal((true, false), (game.Fill(field, wrong).ShowsText("输入有误"), submit.Interactable));
            Assert.Equal((false, true), (game.Fill(field, right).ShowsText("输入有误"), submit.Interactable));
        }

        game.Tap("submitBtn").Wait(0.5f);
        Assert.Equal((true, true, 0), (IsSubmitted, ShowsPrize, game.Panels.Count));
    }

    [Fact]
    public void A_refused_form_can_be_sent_again_and_shows_no_prize_when_closed()
    {
        using var server = new LoopbackServer("""{"code":1}""");
        using var game = FilledIn(server);
        // The refusal must leave the form open and sendable, since the next tap needs the same
        // button to produce a second request.
        LoopbackServer.Await(game.Tap("submitBtn"), () => game.Host.Toasts.Contains("数据提交失败，请重试！"));
        LoopbackServer.Await(game.Tap("submitBtn"), () => server.Requests.Count == 2);
        Assert.Equal($$"""{"money":50,"phoneType":"vivo","qqNO":"10001","qqMail":"a@b.cn","phoneNo":"{{Phone}}"}""", server.Requests.First().Body);

        game.Tap("CloseButton").Wait(0.3f);
        Assert.Equal((false, false), (IsSubmitted, ShowsPrize));
    }

    [Fact]
    public void A_late_acceptance_counts_and_closes_no_other_panel()
    {
        // The gate holds the reply back until the form is closed and the shop is open, so the
        // acceptance arrives while a different panel is showing.
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer("""{"code":0}""") { Gate = gate.Task };
        using var game = FilledIn(server).Tap("submitBtn").Tap("CloseButton").OpenLivesShop();
        gate.SetResult();
        LoopbackServer.Await(game, () => IsSubmitted);
        Assert.Equal(["BuyLivesChinaUI"], game.Wait(1).Panels);
    }
}
