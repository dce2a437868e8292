/*
 * Reads the game's text tables into properties that other code queries. Each property starts as
 * Table.Empty, so a read before loading meets an empty table and not null. LocalStaticLoadData
 * fills the bulk of them, while the login texts, the sounds and the language style have methods of
 * their own and can be loaded separately. Loading goes through LoadData for packaged tables, or
 * through LoadEditable for the few that a developer may replace with loose files. Either way a
 * missing table ends in a TableException.
 */
namespace Glimmora.Game.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// The setters are private, so only DataManager replaces a table. A reload assigns the property
    /// afresh, so read it again instead of keeping the table in a field.
    /// </summary>
    public Table dDataLanguage { get; private set; } = Table.Empty;
    public Table dDataHua1 { get; private set; } = Table.Empty;
    public Table dDataHua2 { get; private set; } = Table.Empty;
    public Table dDataHua3 { get; private set; } = Table.Empty;
    public Table dDataHua4 { get; private set; } = Table.Empty;
    public Table dDataHua5 { get; private set; } = Table.Empty;
    public Table dDataHua6 { get; private set; } = Table.Empty;
    public Table dDataguoqing1 { get; private set; } = Table.Empty;
    public Table dDataPayGold { get; private set; } = Table.Empty;
    public Table dBubble { get; private set; } = Table.Empty;
    public Table dDataLevelTypeAndRemark { get; private set; } = Table.Empty;
    public Table dDataUserLevel { get; private set; } = Table.Empty;
    public Table dDatanianshou { get; private set; } = Table.Empty;
    public Table dDataMapBtnConfig { get; private set; } = Table.Empty;
    public Table dDataMapBtnConfig_min { get; private set; } = Table.Empty;
    public Table dDataadReward { get; private set; } = Table.Empty;
    public Table dDataleichongjiangli { get; private set; } = Table.Empty;
    public Table dDataplayvideo { get; private set; } = Table.Empty;
    public Table dDataSignin { get; private set; } = Table.Empty;
    /// <summary>
    /// Filled from the plain "Signin" table, whereas dDataSignin comes from the one with the
    /// month's number in its name.
    /// </summary>
    public Table dDataSigninCount { get; private set; } = Table.Empty;
    public Table dDataduihuangailv { get; private set; } = Table.Empty;
    public Table dDatafeizhustar { get; private set; } = Table.Empty;
    public Table dDataBuyDaojuList { get; private set; } = Table.Empty;
    public Table dDataSigninGG { get; private set; } = Table.Empty;
    public Table dDataBuyDaojuRemark { get; private set; } = Table.Empty;
    public Table dDatazhuanpan { get; private set; } = Table.Empty;
    public Table dDatazhuanpanMoney { get; private set; } = Table.Empty;
    public Table dDataLotteryNameTest { get; private set; } = Table.Empty;
    public Table dDataMapReward { get; private set; } = Table.Empty;
    public Table dDataTaskList { get; private set; } = Table.Empty;
    public Table dDataTaskList1 { get; private set; } = Table.Empty;
    public Table dDataNewTaskList { get; private set; } = Table.Empty;
    public Table dDataChinaPay { get; private set; } = Table.Empty;
    public Table dDataSkillPriceChina { get; private set; } = Table.Empty;
    public Table dDataSkillPrice { get; private set; } = Table.Empty;
    public Table dDataLevelReward { get; private set; } = Table.Empty;
    public Table dDataMapicon { get; private set; } = Table.Empty;
    public Table dDataChinaBuyLive { get; private set; } = Table.Empty;
    public Table dDataSystemConfig { get; private set; } = Table.Empty;
    public Table dDataSignmap31Reward { get; private set; } = Table.Empty;
    public Table dDataSignmap31 { get; private set; } = Table.Empty;
    public Table dDataSignmap7 { get; private set; } = Table.Empty;
    public Table tthyConfig { get; private set; } = Table.Empty;
    public Table dDataLanguageStyle { get; private set; } = Table.Empty;
    public Table dLoginDataLanguage { get; private set; } = Table.Empty;
    public Table dDataAudio { get; private set; } = Table.Empty;

    /// <summary>The levels whose map button carries a reward icon.</summary>
    public HashSet<int> LevelRewardDataCache { get; private set; } = [];

    /// <exception cref="TableException">The table is missing or malformed.</exception>
    public static Table LoadData(string name) =>
        Assets.Parsed("Data/" + name, text => Table.Parse(name, text)) ?? throw new TableException(name, "is missing");

    /// <summary>
    /// Runs from top to bottom and catches nothing. If one table fails, those above it are already
    /// replaced and those below keep what they had, which on a first load is Table.Empty.
    /// </summary>
    public void LocalStaticLoadData()
    {
        // Reads UserManager.iMapCount and UserManager.PassedLevel, so both must be right before
        // this call. It also writes the player's current map page to the save.
        InitMapAndBtnData();
        dDataLanguage = LoadEditable("Language");
        LoadLanguageStyle();
        dDataHua1 = LoadEditable("hua1");
        dDataHua2 = LoadEditable("hua2");
        dDataHua3 = LoadEditable("hua3");
        dDataHua4 = LoadEditable("hua4");
        // From here on the tables come through LoadData, so the developer's switch does not affect
        // them.
        dDataHua5 = LoadData("hua5");
        dDataHua6 = LoadData("hua6");
        dDataguoqing1 = LoadData("guoqing1");
        dDataPayGold = LoadData("PayGold");
        dBubble = LoadData("Bubble");
        dDataLevelTypeAndRemark = LoadData("levelTypeAndRemark");
        dDataUserLevel = LoadData("UserLevelManager");
        dDatanianshou = LoadData("nianshou");
        dDataMapBtnConfig = LoadData("MapBtnConfig");
        dDataMapBtnConfig_min = LoadData("MapBtnConfig_min");
        dDataadReward = LoadData("adReward");
        dDataleichongjiangli = LoadData("leichongjiangli");
        dDataplayvideo = LoadData("playvideo");
        // The month has no leading zero: March reads "Signin_3" and December "Signin_12". It is
        // picked at loading, so a run that goes on past the end of the month keeps the old table
        // until the next load.
        dDataSignin = LoadData($"Signin_{Clock.Now.Month}");
        dDataSigninCount = LoadData("Signin");
        dDataduihuangailv = LoadData("duihuangailv");
        dDatafeizhustar = LoadData("feizhustar");
        dDataBuyDaojuList = LoadData("BuyDaojuList");
        dDataSigninGG = LoadData("signinGG");
        dDataBuyDaojuRemark = LoadData("BuyDaojuRemark");
        dDatazhuanpan = LoadData("zhuanpan");
        dDatazhuanpanMoney = LoadData("zhuanpanMoney");
        dDataLotteryNameTest = LoadData("LotteryNameTest");
        dDataMapReward = LoadData("MapReward");
        dDataTaskList = LoadData("TaskList");
        dDataTaskList1 = LoadData("TaskList1");
        dDataNewTaskList = LoadData("NewTaskList");
        dDataChinaPay = LoadData("ChinaPay");
        dDataSkillPriceChina = LoadData("SkillPriceChina");
        dDataSkillPrice = LoadData("SkillPrice");
        dDataLevelReward = LoadData("LevelReward");
        dDataMapicon = LoadData("Mapicon");
        dDataChinaBuyLive = LoadData("ChinaBuyLive");
        dDataSystemConfig = LoadData("SystemConfig");
        dDataSignmap31Reward = LoadData("Signmap31Reward");
        dDataSignmap31 = LoadData("Signmap31");
        dDataSignmap7 = LoadData("Signmap7");
        tthyConfig = LoadData("tthyConfig");
        // Must follow the loading of dDataMapicon, whose keys are level numbers as text: "120"
        // becomes 120. A key that is not a whole number makes int.Parse throw.
        LevelRewardDataCache = [.. dDataMapicon.Keys.Select(int.Parse)];
    }

    /// <summary>
    /// Not part of LocalStaticLoadData: dDataAudio stays empty until this is called.
    /// </summary>
    public void LocalStaticLoadDataAudio() => dDataAudio = LoadData("Audio");

    public void LocalStaticLoadDataForLogin() => dLoginDataLanguage = LoadData("LanguageLogin");

    /// <summary>
    /// The table is chosen by the language at the moment of the call, so after a change of language
    /// this has to run again.
    /// </summary>
    public void LoadLanguageStyle() => dDataLanguageStyle = LoadEditable("LanguageStyle_" + BaseUIAnimation.Language);

    /// <summary>With the developer's switch on, a loose file beside the game is read in place of the packaged table.</summary>
    private static Table LoadEditable(string name)
    {
        if (!LevelManager.bWwwDataFlag)
            return LoadData(name);

        string path = new Uri($"{Net_Address}/Data/{name}.txt").LocalPath;
        // There is no falling back to the packaged table: with the switch on, each table loaded
        // this way needs its loose file. The file is read anew on each call, so an edit shows
        // after the next load.
        return File.Exists(path) ? Table.Parse(name, File.ReadAllText(path)) : throw new TableException(name, $"is not at {path}");
    }
}
