/*
 * The test here plays and wins a level, earns or spends on every account in a table, ends the game
 * and compares the balances before, after and following the restart. The table pairs a name with a
 * function that reads the balance, and Statement turns it into a snapshot. A new account is
 * covered by adding a row, but the test must then also change its value. The same steps run for an
 * orderly quit and for a kill.
 */
namespace Glimmora.Tests;

/// <summary>What a player has earned is still there after the game is quit, or killed without a word.</summary>
public class RestartTests
{
    private const int Level = Playtest.FixtureLevel;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Read through a property each time, so that the wallet in use after the restart is the
    /// current one and not one kept from before.
    /// </summary>
    private static PayManager Wallet => PayManager.action;

    /// <summary>Every account, as the game itself reads it.</summary>
    private static readonly (string Account, Func<object> Read)[] Accounts =
    [
        ("level passed", () => UserManager.PassedLevel),
        ("stars", () => User.GetLevelStar(Level)),
        ("score", () => Save.Int(UserManager.ScoreKey(Level))),
        ("life units", () => Save.Int("DB_LoveCount")),
        ("hours of infinite lives", () => Math.Round(User.getLoveInfinite() / 3600.0)),
        ("coins", () => PayManager.Coins),
        ("diamonds", () => PayManager.Diamonds),
        ("leaves", () => PayManager.Leaves),
        ("money paid", () => User.useMoneyCount()),
        ("boosters", () => Wallet.GetSkillCount(1)),
        ("timed boosters", () => Wallet.GetSkillTimeCount(2)),
        ("boosters used", () => Save.Int("DB_UseDaoju1")),
        ("daily task", () => User.GetTaskCount("PassLevel")),
        ("lifetime task", () => User.GetTaskCount1("Use_gbdj")),
        ("silver card days", () => MonthCard.Silver.DaysLeft),
        ("gold card days", () => MonthCard.Gold.DaysLeft),
        ("gold card claims", () => Save.Int("DB_AddVIPMaxCountVIP2")),
        ("VIP week", () => InitGame.bVip7),
        ("piggy bank tier", () => Save.Int(UserManager.PiggyTierKey)),
        ("piggy bank", () => Save.Int(UserManager.PiggySavingsKey)),
        ("flower coins", () => User.GetHuaBi()),
        ("water", () => Save.Int("DB_HuaShuiCount")),
        ("fertiliser", () => Save.Int("DB_HuaFeiCount")),
        ("garden boost", () => User.ResFeiliaoDouble()),
        ("Nian fragments", () => Save.Int(UserManager.FragmentKey(20))),
        ("exchange tokens", () => User.getDuihuanshangdian(2)),
        ("coupons", () => Save.Int("DB_dazhequan_102")),
        ("six-yuan coupons", () => YouHuiQuan6YuanHelper.Held),
        ("elf tickets", () => Save.Int("menpiaoReward_youling")),
        ("branch tickets", () => Save.Int("menpiaoReward_zhixian")),
        ("new levels towards a ticket", () => Save.Int(UserManager.ElfTicketsKey + "Count3")),
        ("cumulative recharge", () => Save.Int("DB_leichonghuodong201901")),
        ("gift pack on offer", () => Save.Int("DB_NextLb2")),
        ("difficulty score", () => UserLevelManager.Instance.GetUserLevelScore()),
        ("returning player's levels", () => Save.Int(UserManager.LevelsSinceReturnKey)),
        ("returning player's buckets", () => Save.Int(UserManager.BucketsSinceReturnKey)),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_account_earned_in_play_survives_a_quit_or_a_kill(bool killed)
    {
        // Back after a week away, so that the map greets a returning player.
        using var game = Playtest.InFixture(Playtest.ShortLevel(), save: save => save.LifeUnits(10).Coins(100).Diamonds(50)
            .Set("DB_iqiandao7Count", 8).Set("DB_NowDayLoginStateNetFirstOpen", 1));
        // Taken after the greeting, so that what the welcome itself writes is not mistaken for
        // something earned in play.
        var before = Statement();
        // The return date and the user id are compared apart from the table, since they must stay
        // the same, while each account in the table has to change.
        string returnedOn = Save.Text(UserManager.ReturnedOnKey);
        Assert.Equal(Dates.DeviceDay(), returnedOn);

        // The win moves the level, stars, score and the count towards a ticket, which the grants
        // below do not stand in for.
        game.WinShortLevel().ContinueToMap().ClosePanels();
        Reward.ParseList("3|40F10|2F13|7F14|1F15|1F16|1F20|2F102|1F201|30F202|7F203|1F204|2F210|1F5|100F4|3").Grant("free", "test");
        // Comes after the grant, which supplies boosters to spend; it moves the count of boosters
        // used.
        Wallet.DeleteSkill(1);
        User.CheckOpenFeizhu();
        User.AddDuihuanshangdian(2, 6);
        User.addleichong(30);
        User.NextLb2();
        User.HuiliuAdd(3);
        DataManager.Instance.FacdBookCheckVip7(int.Parse(Dates.DeviceDay(3)));
        Wallet.AddPayCountMoney(6.5f);
        var earned = Statement();
        string id = User.initUserID();

        // Only one frame passes between the last earning and the end, so a balance that is still
        // unsaved by then is lost in the killed case.
        game.Frames(1).Restart(killed).ClosePanels();

        // Guards the next assertion: an account that nothing above touched would otherwise compare
        // equal and seem to have survived.
        Assert.All(earned, account => Assert.NotEqual(before[account.Key], account.Value));
        Assert.Equal(earned, Statement());
        Assert.Equal((id, returnedOn), (User.initUserID(), Save.Text(UserManager.ReturnedOnKey)));
    }

    /// <summary>
    /// Reloads the passed level from the save and then calls each reader, so every snapshot holds
    /// values of that moment.
    /// </summary>
    private static Dictionary<string, object> Statement()
    {
        User.LoadNowPassLevelNumber();
        return Accounts.ToDictionary(account => account.Account, account => account.Read());
    }
}
