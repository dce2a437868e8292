namespace Glimmora.Game.Platform;

// Login, real-name certification, the channel's pages and gifts, toasts, and the way out of the game.
public sealed partial class InitAndroid
{
    private const float OfflineHintGapSeconds = 120;
    private const int ChannelGiftIcon = 1000;
    private const int FirstRatingLevel = 15;

    /// <summary>No offline hint is shown before this time.</summary>
    private float hitTime = 10;

    public void CallLogin()
    {
        if (Device.IsAndroid)
            Device.Call("CallLogin");
        else
            CallBackOnLogin("true");
    }

    [Message]
    public void CallBackOnLogin(string str)
    {
        LoginScene.action?.CallBackOnClickHasAccountBtn(bool.Parse(str));
        if (Device.IsIPhone)
            IOSUpdateLog.Instance?.UpdateRealName();
    }

    [Message]
    public void CallBackOnChannelLogin(string strType)
    {
        if (bool.Parse(strType))
            ShiMingIcon.shiMingIcon?.CheckRenZheng();
    }

    public void realNameCertification()
    {
        if (Device.IsAndroid)
        {
            Device.Call("realNameCertification");
            return;
        }

        Log.Info("拉起实名认证");
        CallBackRealNameCertification("1");
    }

    [Message]
    public void CallBackRealNameCertification(string strType)
    {
        if (strType == "1")
            onPaySuccessChina(Product.RealNameReward, SendType.RealName);
    }

    public bool isRealNameCertification() => Ask("isRealNameCertification", true);

    public bool isDependableUserId() => Ask("isDependableUserId", true);

    public void showUserCenter() => Device.Call("showUserCenter");

    public void showUserProtocolDetail() => Device.Call("showUserProtocolDetail");

    public void showPrivacyPolicyDetail() => Device.Call("showPrivacyPolicyDetail");

    /// <summary>The quit button: closes the top panel, or with none open starts to leave the game.</summary>
    public void OnClickBackInAndroid()
    {
        string today = Util.GetNowTime_Day();
        if (UI.Instance.GetPanelCount() > 0)
            UI.Instance.ClosePanel();
        else if (!IsOnMayDayStreak(today))
            ShowNewPlayerLibaoOnExit(today);
    }

    [Message]
    public void CallOnBack(string time) => ShowNewPlayerLibaoOnExit(time);

    /// <summary>Offers the 24-hour gift to a player who is leaving without it. Closing that panel carries on with the exit.</summary>
    public void ShowNewPlayerLibaoOnExit(string time)
    {
        bool offersGift = Save.Int("DB_24hReward") <= 0 && ChinaShopPanel.panel == null
            && (Util.isCanReward24Libao() || GetChannelName() == "huawei");
        Save.Set("DB_showReward24UI_fromExit", offersGift);
        if (!offersGift)
        {
            CallOnBackToAndroid(time);
            return;
        }

        aliyunlog.SetLog("forRecord", "free24_show", "free24_show,1");
        UI.Instance.OpenPanel(UIPanelType.Reward24UI, isFromPopUp: true);
    }

    public void CallOnBackToAndroid(string time)
    {
        Device.Call("OnBack", time);
        if (Device.IsIPhone)
            Device.Quit();
    }

    [Message]
    public void OpenQuit() => UI.Instance.OpenPanel(UIPanelType.QuitUI);

    [Message]
    public void OnExit() => Device.Quit();

    public void getGiftBagList() => Device.Call("getGiftBagList");

    /// <param name="key_num">A gift's key, which may itself hold underscores, then "_" and its count.</param>
    [Message]
    public void CallBackOnGetGiftBagList(string key_num)
    {
        int split = key_num.LastIndexOf('_');
        if (split >= 0 && int.TryParse(key_num.AsSpan(split + 1), out int count))
            Save.Add("libao_" + key_num[..split], count);
        else
            Log.Warning($"礼包返回错误 \"{key_num}\" does not end in a count");
    }

    [Message]
    public void ShowOppoLibaoProp(string num)
    {
        SoundController.action?.playNow("ui_reward", NowPlay: true);
        BaseUIAnimation.action.ShowProp(ChannelGiftIcon, int.Parse(num), MapUI.action?.Node);
    }

    public void ClickOpenOppo() => Device.Call("ClickOpenOppo");

    /// <summary>Shows a toast. The editor only logs it.</summary>
    public void HintByStr(string str)
    {
        if (Device.IsAndroid)
            Device.Call("HitOnline", str);
        else if (Device.IsIPhone)
            IosLayer.Call("ShowToast", str);
        else
            Log.Info("******* 提示 ： " + str);
    }

    /// <summary>Tells a player on the map, now and then, that the network is gone.</summary>
    public void HitOnline()
    {
        if (MapUI.action == null || Util.getInterNetTime() == "" || Time.Now < hitTime)
            return;

        hitTime = Time.Now + OfflineHintGapSeconds;
        HintByStr("当前无连接网络，部分功能将无法展示，连接网络获取更多活动信息哦~");
    }

    /// <summary>There is no store to rate the game in, so the prompt goes.</summary>
    [Message]
    public void ReturnshowMarket(string str)
    {
        Data.bShowHaopingLogin = false;
        PlayPanel.panel?.CloseHaoping();
        LosePanel.panel?.CloseHaoping();
    }

    [Message]
    public void ReturnshowMarketOpen(string str)
    {
        if (LevelManager.Instance.iNowSelectLevelIndex < FirstRatingLevel)
            return;

        PlayPanel.panel?.OpenHaoping();
        LosePanel.panel?.OpenHaoping();
    }

    private static bool IsOnMayDayStreak(string today)
    {
        bool cameOnFirst = Save.Flag("DB_20190501_login");
        return today == InitGame.WY0501
            || (today == InitGame.WY0502 && cameOnFirst)
            || (today == InitGame.WY0503 && cameOnFirst && Save.Flag("DB_20190502_login"));
    }
}
