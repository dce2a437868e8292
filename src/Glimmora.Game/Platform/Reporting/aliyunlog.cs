/*
 * Turns game events into log lines and sends each with one Device.Call. A public method gathers
 * pairs, Pairs joins them with "|", and UpdateAliYun puts the head and the log type in front. The
 * head normally comes from GetBaseLog, which also writes to Save: first-run marks, the player's
 * cohort and the starting lives. PayLog and GameUseLog raise their saved totals before sending, so
 * the head of their own line already includes the new amount. Texts given to UpdateAliYun must
 * hold no stray "," or "|", as these divide the line.
 */
namespace Glimmora.Game.Platform;

/// <summary>The game's own event log: one line of "key,value" pairs for each event, which the Android host sends on.</summary>
public static partial class aliyunlog
{
    private const string MoneyPaidKey = "DB_aliLogAllMoney";
    private const string CoinsSpentKey = "DB_aliLogAllGold";
    private const string DiamondsSpentKey = "DB_aliLogAllDiamond";

    // "%" comes first, so that it does not escape the other escapes again.
    private static readonly (string From, string To)[] ErrorEscapes =
    [
        ("%", "%25"), ("+", "%2B"), ("/", "%2F"), ("?", "%3F "), ("# ", "%23"), ("&", "%26"), ("=", "%3D"),
        ("\"", ""), ("<", ""), (">", ""), ("'", ""),
    ];

    /// <summary>The ids under which the boosters of an in-level product are counted as paid for.</summary>
    private static readonly Dictionary<string, int[]> PaidBoosters = new()
    {
        ["GameSkill4"] = [6],
        ["GameSkill5"] = [4, 5],
        ["BuyGang1"] = [10],
        ["BuyGang2"] = [11],
        ["BuyGang3"] = [11],
        ["BuyGang4"] = [12],
        ["BuyBubble1"] = [8],
        ["BuyBubble2"] = [9],
    };

    /// <param name="bBase">Whether the line starts with the pairs that describe the player.</param>
    public static void UpdateAliYun(string logtype, string str, bool bBase = true)
    {
        // Both heads end with "|", so the log type can follow directly:
        // "basetime,100|logtypes,paylog|" and then the event's own pairs.
        string head = bBase ? GetBaseLog() : $"basetime,{Util.GetNowTime()}|";
        Device.Call("UpdateAliYun", $"{head}logtypes,{logtype}|{str}");
    }

    /// <summary>Makes a text that the player typed safe as one value of a line.</summary>
    public static string Plain(string text) => string.Concat(text.Where(letter => letter is not (',' or '|' or '\n' or '\r')));

    /// <param name="value">Further pairs, such as "collectCount,1".</param>
    public static void SetLog(string logType, string typeId, string value)
    {
        Log.Info($"========================== aliyun log =  typeId,{typeId}|{value}");
        UpdateAliYun(logType, $"typeId,{typeId}|{value}");
    }

    /// <param name="paytype">"clickpay", "onlinepay", "bufa" or "cdkey". Only the two that were paid for count towards the totals.</param>
    public static void PayLog(string key, string paytype)
    {
        var row = DataManager.Instance.dDataChinaPay[key];
        float money = row.Float(Device.IsIPhone ? "iMoneyios" : "iMoney");
        if (paytype is "onlinepay" or SendType.Reissued)
        {
            // GameSkill5, for example, counts boosters 4 and 5 and writes a useskilllog line for
            // each, ahead of the paylog line; a product missing from PaidBoosters counts none.
            foreach (int booster in PaidBoosters.GetValueOrDefault(key, []))
                UseSkill("pay", booster);
            // Saved before the line is built: with 12 paid so far and a price of 6, useallmoney in
            // this line is 18.
            Save.Set(MoneyPaidKey, Save.Float(MoneyPaidKey) + money);
        }

        List<(string, object)> pairs = [];
        void AddCells(params string[] columns) => pairs.AddRange(columns.Select(column => ("pay" + column, (object)row[column])));

        pairs.AddRange(("paykey", key), ("paytype", paytype), ("paymoney", money), ("paydesc", row["desc"]));
        pairs.Add(("payid", key == "fzgz24" ? "1000" : row["payid"]));
        AddCells("igold", "igb", "skill1", "skill2", "skill3", "skill4", "skill5", "skill6");
        pairs.AddRange(("losecount", Level.iFailureAll), ("payskill7", row["skill7"]), ("thislevelid", LevelId));
        AddCells("iLoveInfinite", "iLoveInfinite05");
        // The marketing type is sent only for these products, and only while the sale panel or the
        // shop is open with a type of 1 or more.
        if (key.Contains("Bubble_LB") && MarketingType() is >= 1 and var type)
            pairs.Add(("typeId", type));
        UpdateAliYun("paylog", Pairs(pairs) + "|");
    }

    /// <summary>A purchase for <paramref name="numb"/> coins (<paramref name="type"/> "gold") or diamonds (any other).</summary>
    public static void GameUseLog(string type, int numb, string skillname, int icount)
    {
        // A use that cost nothing leaves the totals alone and writes no line.
        if (numb < 1)
            return;

        Save.Add(type == "gold" ? CoinsSpentKey : DiamondsSpentKey, numb);
        Write("gameuselog", ("buytypess", type), ("usecount", numb), ("buytypes", skillname), ("skillcount", icount));
    }

    public static void rewardSkill(string sendtype, string localid, int skillid, int skillcount) =>
        Write("rewardskill", ("sendtype", sendtype), ("localid", localid), ("skillid", skillid), ("skillcount", skillcount));

    /// <summary>
    /// The one text serves twice: "ShopOpen" gives the log type "shopopen" and the pair
    /// "sendtype,ShopOpen".
    /// </summary>
    public static void ClickEvent(string sendtype) => Write(sendtype.ToLowerInvariant(), ("sendtype", sendtype));

    public static void OpenAndClickBtn(string pname, string btnname, string serror = "")
    {
        List<(string, object)> pairs = [("pname", pname), ("bname", btnname)];
        // The escapes run in list order, then Plain drops the line's own separators: "a=50%|"
        // becomes "a=50%25|", then "a%3D50%25|", then "a%3D50%25".
        if (serror != "")
            pairs.Add(("panel_errors", Plain(ErrorEscapes.Aggregate(serror, (text, escape) => text.Replace(escape.From, escape.To)))));
        Write("panelandbtn", pairs);
    }

    /// <summary>
    /// Booster types count from 0 but the pair names from 1, so type 0 is sent as "levelusefree1".
    /// The closing level lines use the same names for their use counters.
    /// </summary>
    public static void UserBag() => Write(
        "userbag", Enumerable.Range(0, ItemId.BoosterTypes).Select(type => ($"levelusefree{type + 1}", (object)Save.Int(PayManager.BoosterKey(type)))));

    /// <summary>Suipian: the contact form of a player who has collected every fragment.</summary>
    public static void UpdateSuipian(string str) => UpdateAliYun("suipian", str);

    public static void GamebaseInfo(string log) => UpdateAliYun("gamebaseinfo", log);

    /// <summary>Wuyi: May Day.</summary>
    public static void WuYiLog(int one, int two, int three, int hasHuiZhang, int daojuType, int libaoId) =>
        Write("WuYi", ("one", one), ("two", two), ("three", three), ("hasHuiZhang", hasHuiZhang), ("daojuType", daojuType), ("libaoId", libaoId));

    private static void Write(string logtype, params IEnumerable<(string, object)> pairs) => UpdateAliYun(logtype, Pairs(pairs));

    /// <summary>
    /// The invariant culture keeps the decimal point in a price: 1.5 written as "1,5" would add a
    /// comma and break the pair.
    /// </summary>
    private static string Pairs(IEnumerable<(string Key, object Value)> pairs) =>
        string.Join('|', pairs.Select(pair => FormattableString.Invariant($"{pair.Key},{pair.Value}")));

    private static int MarketingType() =>
        SaleAdUIPanel.panel != null ? Save.Int("tanchuang_marketing_type") : ChinaShopPanel.panel != null ? Save.Int("shop_marketing_type") : 0;

    private static string GetBaseLog()
    {
        int now = Util.GetNowTime();
        int passed = UserManager.PassedLevel;
        Save.SetIfUnset("ogt", now);
        // init_time carries Cohort's number, not the time saved under that key. newuser and
        // firstlogin hold the time just once, per save and per day key, and 0 afterwards. The
        // level is tested before Save.Once, so newuser's mark is used up only while no level is
        // passed.
        List<(string, object)> pairs =
        [
            ("init_time", Cohort(now)),
            ("newuser", passed == 0 && Save.Once("init_NewUser") ? now : 0),
            ("ogt", Save.Int("ogt")),
            ("firstlogin", Save.Once(DayKey.Network("firstlogin")) ? now : 0),
            ("basetime", now),
            ("nowdaystr", Util.GetNowTime_Day()),
            ("levelid", passed),
            ("useallmoney", Save.Float(MoneyPaidKey)),
            ("useallgold", Save.Int(CoinsSpentKey)),
            ("usealldiamond", Save.Int(DiamondsSpentKey)),
            ("nowlgold", PayManager.Coins),
            ("nowdiamond", PayManager.Diamonds),
            ("lovecount", Lives()),
        ];
        if (Save.Int("DB_FullLoveTime") - now is > 0 and var secondsLeft)
            pairs.Add(("unlimitedlove", secondsLeft));
        return Pairs(pairs) + "|";
    }

    /// <summary>Tells players who had progress when their first line was written from those who were new.</summary>
    private static int Cohort(int now)
    {
        const int Veteran = 201810, Newcomer = 201811;
        // Runs until a value is saved; from then on the saved one is returned, so a newcomer who
        // passes levels stays a newcomer.
        if (Save.Int("init_value") == 0 && Save.Int("init_vTemp1") != 1)
        {
            Save.Set("init_value", Save.Flag("init_vTemp1") || UserManager.PassedLevel > 0 ? Veteran : Newcomer);
            Save.Set("init_vTemp1", 1);
            Save.Set("init_time", now);
        }
        return Save.Int("init_value");
    }

    private static int Lives()
    {
        // Tells lives that were never saved from 0 lives left, so a player who has run out is not
        // refilled by a log line.
        const int NeverSaved = -1;
        int lives = Save.Int(LevelManager.LivesKey, NeverSaved);
        if (lives == NeverSaved)
            Save.Set(LevelManager.LivesKey, DataManager.Instance.iLoveMaxAll);
        return lives;
    }
}
