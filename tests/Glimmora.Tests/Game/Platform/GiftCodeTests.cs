/*
 * Redeems codes as a player and as a tester, then compares the save with the toasts. Commands and
 * product ids work only when the host settings turn TestMode on; the player tests check that the
 * same kind of text is refused otherwise.
 */
namespace Glimmora.Tests;

public class GiftCodeTests
{
    private const string Redeemed = "兑换码使用成功！", Failed = "兑换码使用失败，请检查兑换码！";

    private static GameSetup TestMode => new() { Settings = new HostSettings { TestMode = true } };

    [Fact]
    public void A_code_grants_its_product_once()
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0));
        // The second attempt must fail: 300 coins, not 600, and one toast of each kind.
        game.Redeem("GLIMMORA").Redeem("GLIMMORA");
        Assert.Equal((300, "MapScene"), (PayManager.Coins, Scenes.Current));
        Assert.Equal([Redeemed, Failed], game.Host.Toasts);
    }

    [Theory]
    [InlineData("pay 500")]
    [InlineData("pf_Bubble")]
    [InlineData("test_Bubble_GOLD2")]
    [InlineData("x|logtypes,rank")]
    public void A_player_can_neither_run_a_command_nor_forge_a_log_line(string typed)
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0));
        game.Redeem(typed);
        Assert.Equal((0, null, Failed), (PayManager.Diamonds, game.Host.Showing, game.Host.Toasts.Single()));
        // Bars and commas are stripped before logging, so "x|logtypes,rank" is written as
        // "xlogtypesrank" and adds no pair.
        Assert.EndsWith("|GMCODE," + typed.Replace("|", "").Replace(",", ""), game.Host.EventLog.Single(line => line.Contains("GMCODE")));
    }

    /// <summary>
    /// open_ only raises progress: from 60 levels, open_90 gives 90 and open_10 leaves 60, though
    /// both toasts report success. An unknown product or an amount that is no number changes
    /// nothing and reports failure.
    /// </summary>
    [Theory]
    [InlineData("payhua 7", "DB_GOLD", 7, "测试码payhua 7使用成功！")]
    [InlineData("alldj", "DB_Skill_Count_6", 9999, "测试码alldj使用成功！")]
    [InlineData("open_90", "DB_iNowPassLevelID", 90, "测试码open_90使用成功！")]
    [InlineData("open_10", "DB_iNowPassLevelID", 60, "测试码open_10使用成功！")]
    [InlineData("pf_lianxuqiandao", "DB_GB", 300, Redeemed)]
    [InlineData("pf_nothing", "DB_GB", 0, Failed)]
    [InlineData("pay lots", "DB_GOLD", 0, Failed)]
    public void A_tester_runs_commands_and_sees_only_their_true_outcome(string typed, string key, int value, string toast)
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0).Diamonds(0), TestMode);
        game.Redeem(typed);
        Assert.Equal((value, toast, "MapScene"), (Save.Int(key), game.Host.Toasts.Single(), Scenes.Current));
    }

    [Fact]
    public void Clearing_the_save_starts_afresh_and_leaves_what_the_store_remembers()
    {
        using var game = Playtest.OnMap(60, setup: TestMode);
        // Kept apart from the save, so the 12 paid survive the clearing while level and lives go
        // back to their starting values.
        HostMemory.PaidYuan = 12;
        game.Redeem("clear");
        Assert.Equal((0, 30, 12f), (UserManager.PassedLevel, Save.Int("DB_LoveCount"), InitAndroid.action.GetPayAmount()));
    }

    [Fact]
    public void An_older_codes_counts_are_granted_by_their_position()
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0).Diamonds(0));
        // The second number is granted as coins and the third as diamonds; the leading 0 adds
        // nothing to either.
        game.Message("FireBase", "ResultCdKey", "0,100,2");
        Assert.Equal((100, 2), (PayManager.Coins, PayManager.Diamonds));
    }
}
