/*
 * Carries out the texts that cdkeyUIPanel.TestFunc lets through: changes to saved progress,
 * currency, boosters, dates and purchases. Run deals with the "test_" prefix first, then joins two
 * tables around an "open" command that uses the caller's callback, and walks the result. A Command
 * pairs a test on the text with an effect that reports success. A failed effect or a command
 * marked as last ends the walk at once; otherwise the progress is reloaded when the walk is over.
 */
namespace Glimmora.Game.Platform;

/// <summary>
/// The commands of the gift-code panel. Every one that matches the text runs, in the order of the table, so "payhua 5" is also "pay 5".
/// </summary>
internal static class CodeCommands
{
    private const string BuyPrefix = "test_", GrantPrefix = "pf_";
    private const int CodeBonusTrigger = 6;
    private const int EverySkill = 100;

    /// <summary>
    /// Entries made with Has match anywhere in the text, so a new word must be checked against
    /// those already here. "jypay 6" contains "pay" too: it first gives 6 diamonds and then adds 6
    /// to the paid yuan.
    /// </summary>
    private static readonly Command[] BeforeUnlock =
    [
        Is("shuangdan", () => SetAll(50, "caidan2021_count", "chuiziCount")),
        Is("shuangdan50", () => Save.Set("shaungdan_huafei", 50)),
        Is("shuangdan100", () => Save.Set("shaungdan_huafei", 100)),
        Has("qdtype", '_', type => Save.Set("DB_qiandao_paneltype", type)),
        Is("resetversion", ForgetVersion),
        Is("changeLevel", () => Save.Set(UserManager.PassedLevelKey, 1)),
        Is("syncLevel", () => Save.Set("DB_syncPassLevel", 0)),
        Is("alldj", () => Each(0, ItemId.BoosterTypes - 1, type => Save.Set(PayManager.BoosterKey(type), 9999))),
        Has("fanpai", () => Save.Set("fanPaiADCount", 2)) with { IsQuiet = true },
        Has("crtime", () => Save.Set("rankTestByChangeTime", 1)),
        Has("addZZ", '_', count => Save.Add(DayKey.Network("collect_activity_count_"), count)),
        Is("useWY", MoveMayDayToToday) with { IsLast = true },
        Is("clear", Prefs.DeleteAll),
        Is("jytime", TrustTheDevicesDate),
        Is("jyqiandao", () => Save.Set("DB_iqiandao7Count", 7)) with { IsQuiet = true },
        Has("jyfeizhu", ' ', count => User.addfeizhubi(count)),
        Has("jysp", () => Each(18, 23, fragment => ChinaPay.AddNianshouSuipian(fragment, 1))),
        Has("jyduihuan", () => Each(0, 3, token => User.AddDuihuanshangdian(token, 30))),
        Has("jypass", ' ', times => Each(1, times, _ => User.HuiliuAdd(2))),
        Has("jygang", ' ', times => Each(1, times, _ => User.HuiliuAdd(3))),
        Is("clearjyvip", EndVip),
        Has("pay", ' ', GiveDiamonds),
        Has("jypay", ' ', yuan => Save.Add(UserManager.PaidYuanKey, yuan)),
        Has("payhua", ' ', count => User.AddHuaBi(count)),
        Has("love", ' ', times => Each(1, times, _ => LevelManager.Instance.CutLove())),
    ];

    /// <summary>
    /// Placed behind "open", which is marked as last, so a text that unlocks levels does not get
    /// this far. The prefix test guarantees an underscore, so index 1 exists: "pf_VIP1" yields the
    /// key "VIP1".
    /// </summary>
    private static readonly Command[] AfterUnlock =
    [
        Has("skill", ' ', OpenSkill),
        new(code => code.StartsWith(GrantPrefix), code => TryGrant(code.Split('_')[1])) { IsQuiet = true },
    ];

    private static UserManager User => UserManager.Instance;

    /// <summary>Tells whether the text was a command that ran to its end. Most texts, commands or not, have the progress read anew.</summary>
    public static bool Run(string code, Action<int> unlockUpTo)
    {
        // These texts skip the tables and the reload. With an unknown key the result is false, and
        // the panel then has the text checked as a gift code.
        if (code.StartsWith(BuyPrefix))
            return TryBuy(code[BuyPrefix.Length..]);

        // Joined anew on each call because unlockUpTo belongs to the caller. "open" is last
        // because the panel's unlocking runs on over several frames and then changes the scene
        // itself.
        Command[] commands = [.. BeforeUnlock, Has("open", '_', unlockUpTo) with { IsLast = true }, .. AfterUnlock];
        bool hasRun = false;
        foreach (var command in commands.Where(command => command.Matches(code)))
        {
            // A failure, such as "pay" without a number, stops the walk and skips the reload. What
            // earlier commands did is not undone.
            if (!command.TryRun(code))
                return false;

            hasRun = true;
            if (!command.IsQuiet)
                InitAndroid.action.HintByStr($"测试码{code}使用成功！");
            if (command.IsLast)
                return true;
        }

        ProgressReloadScene.Reload();
        return hasRun;
    }

    /// <summary>
    /// Keeps the effect and replaces the substring test by equality. Otherwise "shuangdan50" would
    /// also run "shuangdan".
    /// </summary>
    private static Command Is(string word, Action effect) => Has(word, effect) with { Matches = code => code == word };

    /// <summary>
    /// Reports success whatever the effect did, so a command without a number cannot stop the walk.
    /// </summary>
    private static Command Has(string word, Action effect) => new(code => code.Contains(word), _ =>
    {
        effect();
        return true;
    });

    /// <summary>A command with a number after the separator.</summary>
    private static Command Has(string word, char separator, Action<int> effect) => new(code => code.Contains(word), code =>
    {
        // "pay 5" splits into "pay" and "5". With no separator the element is null, the parse
        // fails and the effect is not run. Further pieces are ignored: "addZZ_3_4" adds 3.
        bool hasNumber = int.TryParse(code.Split(separator).ElementAtOrDefault(1), out int number);
        if (hasNumber)
            effect(number);
        return hasNumber;
    });

    /// <summary>
    /// Both ends are included: 18 to 23 makes six calls. If last is below first nothing happens, so
    /// "love 0" has no effect but still counts as run.
    /// </summary>
    private static void Each(int first, int last, Action<int> effect)
    {
        for (int i = first; i <= last; i++)
            effect(i);
    }

    private static void SetAll(int value, params string[] keys) => Array.ForEach(keys, key => Save.Set(key, value));

    private static bool IsProduct(string key) => DataManager.Instance.dDataChinaPay.Find(key) != null;

    /// <summary>
    /// Takes the product's key without its prefix and passes it to the payment call only if the
    /// product table has a row for it. True means that the call was made, not that anything was
    /// paid.
    /// </summary>
    private static bool TryBuy(string key)
    {
        if (!IsProduct(key))
            return false;

        InitAndroid.action.doChainePay(key);
        Log.Info("code paykey = " + key);
        return true;
    }

    /// <summary>
    /// Unlike TryBuy, goes to the gift-code delivery instead of the payment call. It shows its own
    /// message, which is why its command is quiet.
    /// </summary>
    private static bool TryGrant(string key)
    {
        if (!IsProduct(key))
            return false;

        InitAndroid.action.ResCdKey(key);
        InitAndroid.action.HintByStr(InitAndroid.GiftCodeRedeemed);
        return true;
    }

    private static void ForgetVersion()
    {
        Save.Set("versionCode_for_reward", -1);
        Save.Set(InitAndroid.action.GetVersionCode() + "reward", 0);
    }

    /// <summary>Makes today the fourth of May, with the three days before it logged in.</summary>
    private static void MoveMayDayToToday()
    {
        SetAll(1, "DB_20190501_login", "DB_20190502_login", "DB_20190503_login");
        Save.Set("DB_20190501_reward", 0);
        (InitGame.WY0430, InitGame.WY0501, InitGame.WY0502) = (Dates.DeviceDay(-4), Dates.DeviceDay(-3), Dates.DeviceDay(-2));
        (InitGame.WY0503, InitGame.WY0504, InitGame.WY0505) = (Dates.DeviceDay(-1), Dates.DeviceDay(), Dates.DeviceDay(1));
        // Only an open map has this node to show; without one the changed dates are all that is
        // left behind.
        MapUI.action?.Node.Tree().FirstOrDefault(node => node.Name == "wuyilaomo")?.Show();
    }

    /// <summary>
    /// The test flag is set even when FireBase.Action is missing. It is a static value that this
    /// method does not write to the save.
    /// </summary>
    private static void TrustTheDevicesDate()
    {
        FireBase.Action?.InitUnityConfig1();
        DataManager.bisTestPack = true;
    }

    /// <summary>
    /// Clears the saved marks and the flag in memory together, as resetting the save alone would
    /// leave bVip7 set for the current run.
    /// </summary>
    private static void EndVip()
    {
        Save.Set(DayKey.Network("DB_UnityUpFaceBookVip7"), 0);
        Save.Set("DB_Vip7", "");
        InitGame.bVip7 = false;
    }

    /// <summary>
    /// The award comes before LoadGold, so that the gold is loaded with the new diamonds already
    /// added.
    /// </summary>
    private static void GiveDiamonds(int count)
    {
        PayManager.action.AwardAddGold(count);
        InitAndroid.action.bonus(count, CodeBonusTrigger);
        PayManager.action.LoadGold(true);
    }

    private static void OpenSkill(int type)
    {
        // "skill 100" opens 1 up to BoosterTypes - 1 and leaves out 0, while "skill 7" makes first
        // and last both 7 and writes only DB_SkillOpen_7.
        var (first, last) = type == EverySkill ? (1, ItemId.BoosterTypes - 1) : (type, type);
        Each(first, last, skill => Save.Set("DB_SkillOpen_" + skill, 1));
    }

    /// <summary>
    /// TryRun returns false to abort the whole walk, not just this command.
    /// </summary>
    private sealed record Command(Func<string, bool> Matches, Func<string, bool> TryRun)
    {
        /// <summary>Shows no toast.</summary>
        public bool IsQuiet { get; init; }

        /// <summary>Nothing follows it, not even the reload.</summary>
        public bool IsLast { get; init; }
    }
}
