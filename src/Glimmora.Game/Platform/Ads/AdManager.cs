namespace Glimmora.Game.Platform;

/// <summary>Keeps the daily ad quotas, and takes the screens' requests for an interstitial. It starts no ads of its own.</summary>
public sealed class AdManager : Component
{
    public const int LifeAd = 0, BoosterAd = 1;

    /// <summary>Whether the older level-start screen shows its ad icon.</summary>
    public static bool bIsVideoAd;

    private const string LifeAdsKey = "DB_ShowLoveAd";
    private const string AdFreeLevelKey = "DB_ADFreeLevel";
    private const int DefaultAdFreeLevel = 18;
    private const int GapSeconds = 60;
    private const int AwardTrigger = 2;

    public static AdManager? action { get => field.OrNull(); private set; }

    public bool InitOver { get; private set; }

    public int iSkillMaxAdCount { get; private set; } = 2;

    public int iLoveMaxAdCount { get; private set; } = 5;

    /// <summary>The kind of ad reward that was last found ready: <see cref="LifeAd"/> or <see cref="BoosterAd"/>.</summary>
    public int i_AdType { get; private set; }

    private bool HasLifeAdsLeft => Save.Int(DayKey.Network(LifeAdsKey)) < iLoveMaxAdCount;

    /// <summary>The map has started. Players who have paid get smaller quotas.</summary>
    public void AdManagerShowButton()
    {
        ReadyShowLoveAd();
        if (PayManager.action.Static_fPayGOLDCount > 0)
            (iSkillMaxAdCount, iLoveMaxAdCount) = PayManager.action.CheckUserisBigMoney() ? (0, 1) : (1, 3);
        bIsVideoAd = false;
    }

    public void ReadyShowLoveAd()
    {
        if (HasLifeAdsLeft)
            i_AdType = LifeAd;
    }

    public void ReadyShowSkillaward()
    {
        if (Save.Int(DayKey.Network("DB_ShowSkillaward")) < iSkillMaxAdCount && Save.Int("DB_ShowSkillawardCD") < Util.GetNowTime())
            i_AdType = BoosterAd;
    }

    /// <summary>Counts a moment at which an ad could be shown: 1 for the pause button, 3 for the lose panel.</summary>
    public void OpenShowVideoManager(int itype)
    {
        string key = "DB_ADTypeCount" + itype;
        int level = LevelManager.Instance.iNowSelectLevelIndex;
        int threshold = level switch { < 29 => 3, < 39 => 2, _ => 1 };
        if (Save.Add(key) >= threshold && level >= Save.Int(AdFreeLevelKey, DefaultAdFreeLevel))
            Save.Set(key, 0);
    }

    /// <summary>Asks for a chaping, an interstitial, for an event such as "pause".</summary>
    public void opadshowcp(string sAdEventStr)
    {
        if (Device.IsIPhone)
            TopOnManager.Instance.showInterstitialAd(sAdEventStr);
        else if (!checkPayState())
            Device.Call("ChapingAd", sAdEventStr);
    }

    public bool checkPayState() => DataManager.Instance.bPayState;

    public void velkoadtest() => Device.Call("velkoadtest");

    /// <summary>Whether over a minute has passed since it last said so, or since it was first asked.</summary>
    public bool bTime60()
    {
        const string LastKey = "iVelkoAdTime";
        int now = Util.GetNowTime();
        Save.SetIfUnset(LastKey, now);
        if (now - Save.Int(LastKey) <= GapSeconds)
            return false;

        Save.Set(LastKey, now);
        return true;
    }

    public void LoveAward()
    {
        if (!HasLifeAdsLeft)
            return;

        Save.Add(DayKey.Network(LifeAdsKey));
        LevelManager.Instance.AddLove(1);
        MapUI.action?.LoadLove();
        ShowAdAwardUI(AdAwardUI.Life, 1);
    }

    public void AddGoldforAd(int iAddGold)
    {
        PayManager.action.AwardAddGold(iAddGold);
        InitAndroid.action.bonus(iAddGold, AwardTrigger);
        ShowAdAwardUI(AdAwardUI.Diamonds, iAddGold);
        PayManager.action.LoadGold(true);
    }

    public void ShowAdAwardUI(int iType, int iCount)
    {
        UIManager.Instance.OpenUI(EnumUIType.AdAwardUI);
        Run(FillAward(iType, iCount));
    }

    /// <summary>A payment earns a few levels without ads. An amount that is no number earns none.</summary>
    public void SavePayLog(string sMoney)
    {
        if (!float.TryParse(sMoney, System.Globalization.CultureInfo.InvariantCulture, out float money))
            return;

        int freeLevels = money <= 1 ? 5 : 10;
        Save.Set(AdFreeLevelKey, Math.Max(UserManager.PassedLevel, DefaultAdFreeLevel) + freeLevels);
    }

    protected override void OnCreate() => action = this;

    protected override void OnStart() => InitOver = true;

    private static IEnumerator<Wait> FillAward(int iType, int iCount)
    {
        yield return Wait.Until(() => AdAwardUI.action != null);
        AdAwardUI.action!.SetType(iType, iCount);
    }
}
