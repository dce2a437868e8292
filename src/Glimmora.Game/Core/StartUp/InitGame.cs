namespace Glimmora.Game.Core;

/// <summary>Starts the game, and then keeps the books of the run: the date, the time spent playing, the levels won.</summary>
public sealed partial class InitGame : Component
{
    private const int FullLifeUnits = 30;
    private const int LifeUnitsPerLevel = 5;
    private const int SecondsPerLifeUnit = 360;

    /// <summary>Start-up is over, and the login scene may move on.</summary>
    public static bool bStartFlag;

    /// <summary>The seven-day VIP is running.</summary>
    public static bool bVip7;

    /// <summary>The version name that the platform reports.</summary>
    public static string vinfo = "";

    /// <summary>The moments at which the channel is told about the player.</summary>
    private enum Report { FirstStart = 2, Start = 3, Quit = 5 }

    public static InitGame? Action { get => field.OrNull(); private set; }

    // Before the login scene, whose daily keys need the network date.
    protected override int StartOrder => -1;

    /// <summary>The start-up hook: loads the tables and makes the services that live for the whole run.</summary>
    public static void Init()
    {
        var data = DataManager.Instance;
        data.LocalStaticLoadData();
        data.LocalStaticLoadDataAudio();
        data.LocalStaticLoadDataForLogin();
        SaveRepair.Run();

        Boot.SpawnPersistent("InitAndroid").Add<InitAndroid>();
        var own = Boot.SpawnPersistent("InitGame");
        own.Add<InitGame>();
        own.Add<CheckLevelMuBIaoTest>();
        own.Add<ServerInterface>();
        Boot.SpawnPersistent("FaceBookApi").Add<FaceBookApi>();
        Boot.SpawnPersistent("FireBase").Add<FireBase>();
        Boot.SpawnPersistent("PayManager").Add<PayManager>();
        Boot.SpawnPersistent("MusicController").Add<MusicController>();
        Boot.SpawnPersistent("SoundController").Add<SoundController>();
        Boot.SpawnPersistent("AdManager").Add<AdManager>();
        Boot.SpawnPersistent("BaseUIAnimation").Add<BaseUIAnimation>();
    }

    /// <summary>Whether every service has had its first frame.</summary>
    public static bool CheckInit() =>
        PayManager.action is { InitOver: true } && FireBase.Action is { InitOver: true }
        && MusicController.action is { InitOver: true } && SoundController.action is { InitOver: true }
        && AdManager.action is { InitOver: true } && GamePush.action is { InitOver: true }
        && InitAndroid.action is { InitOver: true } && LoginScene.action is { InitOver: true };

    /// <summary>The font of a <see cref="LanguageType"/>.</summary>
    public static string getLanguage(int index) => LanguageFonts.For((LanguageType)index);

    /// <summary>The host tells how many players in a hundred get the channel's ads. Each new figure is one more chance.</summary>
    [Message]
    public void SetOppoAdState(string text)
    {
        const string LastPercentKey = "DB_boppoAdOldNumb";
        if (!int.TryParse(text, out int percent) || (percent != 0 && percent == Save.Int(LastPercentKey)))
            return;

        Save.Set(LastPercentKey, percent);
        if (percent >= Dice.Range(0, 100))
            Save.Set("DB_boppoAd", true);
    }

    /// <summary>The host may send its log lines here. They are not kept.</summary>
    [Message]
    public void AndroidLog(string text) { }

    protected override void OnCreate()
    {
        if (Action != null)
        {
            Node.Destroy();
            return;
        }

        Action = this;
        Save.SetIfUnset("DB_fist_enter_time", Util.GetNowTime());
        Save.Add("currentStartCnt");
        CHunJie2020Helper.SetChunjieTime();
    }

    protected override void OnStart()
    {
        Every(1, CountIdleSecond);
        try
        {
            BeginRun();
        }
        catch (Exception failure)
        {
            Log.Error($"******************************** error = {failure}");
        }

        // Neither answer is waited for.
        Run(Request());
        Run(GetIosConfig());
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            SetNoactionTime();
        if (Dates.Today != dayOfLastRequest)
            initInterNetTime();
    }

    private static void Submit(Report report) => InitAndroid.action.submitExtraData((int)report);

    private void BeginRun()
    {
        const string FirstStartKey = "DB_longTime_firstEnter";
        const string OneYuanPackLookKey = "yiyuanlitehuilibao_showType";
        var data = DataManager.Instance;

        Save.Set("canShowFreeGift2", true);
        if (Save.Text(FirstStartKey) is "" or "0")
        {
            Submit(Report.FirstStart);
            Save.Set(FirstStartKey, InitAndroid.action.GetCurrentTimeFromSDK().ToString());
        }

        SyncLevel();
        GetTimeNetTime();
        CountStartForPushes();
        LevelManager.Instance.bjinglinglevel = false;
        UserManager.Instance.openhuiliu();
        data.iDareCount = Save.Int(DayKey.Network("DB_DareCount"));
        init_Game();

        Save.SetIfUnset("DB_MACCODE", Device.Id);
        Submit(Report.Start);
        Save.Set("shiMingRenZheng_completed", InitAndroid.action.isRealNameCertification().ToString());
        Save.Set("collectActivity_zongzi_show", false);
        if (Save.Int(OneYuanPackLookKey, -1) < 0)
            Save.Set(OneYuanPackLookKey, Device.IsIPhone ? 0 : Dice.Range(0, 2));
    }

    private void init_Game()
    {
        DataManager.Instance.bInitUnityConfig1 |= Save.Flag("DB_bInitUnityConfig1");
        Run(BootSequence());
    }

    private static IEnumerator<Wait> BootSequence()
    {
        var data = DataManager.Instance;
        data.iLoveMaxAll = FullLifeUnits;
        data.iLoveUse = LifeUnitsPerLevel;
        LevelManager.Instance.ResTime = SecondsPerLifeUnit;
        BaseUIAnimation.Language = nameof(LanguageType.Simplified_Chinese);
        yield return Wait.Frame;

        UserManager.Instance.bOpenHua();
        yield return Wait.Until(CheckInit);

        PrepareSavedData();
        data.ResumeVip7();
        UserLevelManager.Instance.LoginGame();
        BaseUIAnimation.LanguageTp = LanguageType.Simplified_Chinese;
        BaseUIAnimation.action.LoadLanguage(getLanguage((int)LanguageType.Simplified_Chinese));
        Device.Call("HideSplash");
        bStartFlag = true;
    }
}
