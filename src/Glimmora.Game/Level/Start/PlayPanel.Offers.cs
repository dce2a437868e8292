namespace Glimmora.Game.Level;

// What the panel offers besides the level: a booster for a video, advertisements, the rating prompt (haoping) and the pendant (diaozhui).
public sealed partial class PlayPanel
{
    private const string PendantPlacement = "tomb1";
    private const float GiftAloneSeconds = 1.66f;
    private const float GiftSlideSeconds = 0.5f;

    private bool isShowNative, showAdFinger;
    private Tween? giftReveal;

    public override void OnUpdate()
    {
        if (showAdFinger)
            detail.finger_SkeletonAnimation.Show(IsOnTop && !guide.Active);

        // The host draws the native ad over everything, so it must go while another panel covers this one.
        var centre = detail.CenterImag_Image.Node;
        if (IsOnTop || centre.Active)
            return;
        centre.Show();
        InitAndroid.action.HideNativeAd();
    }

    public void ShowNativeAd() => InitAndroid.action.ShowNativeAd(nativeAdArea, "nativeEnter");

    public void CallBackOnShowNativeAd()
    {
        isShowNative = true;
        detail.CenterImag_Image.Hide();
    }

    /// <summary>Puts the video in the start button's place. The plain start joins it a little later.</summary>
    public void ShowVelkoAd()
    {
        if (bLoveFly || UserManager.PassedLevel < InitAndroid.action.GetIntConfig(DataManager.PAGE_GIFT, "3"))
            return;

        RewardedAd.ReportShown(DataManager.PAGE_GIFT);
        ShowGift(true);
        giftReveal = detail.velkoAdBtn2_Button.Node.MoveXTo(GiftButtonX, GiftSlideSeconds).Delayed(GiftAloneSeconds)
            .Then(() => detail.velkoAdBtn1_Button.Show());
    }

    public void ShowVelkoAdVidoe() => ShowVelkoAd();

    public override void OnvelkoAdBtn1() => StartBtn_(skipsFlight: true);

    public override void OnvelkoAdBtn2() => InitAndroid.action.PlayVideoAd(DataManager.PAGE_GIFT);

    /// <summary>The video was watched.</summary>
    public void RewardPlayGame()
    {
        ShowGift(false);
        RefreshSlots();
        StartBtn_(skipsFlight: true);
    }

    public void OpenHaoping()
    {
        detail.Haoping_Button.Show();
        youHuiQuanGo.Hide();
    }

    public void CloseHaoping() => detail.Haoping_Button.Hide();

    public override void OnHaoping() => Data.ClickHaoping();

    public void OnClickDiaoZhuiBtn()
    {
        aliyunlog.SetLog("yurenjie", "playPanel", "collectCount,1");
        RewardedAd.PlayIfReady(PendantPlacement);
    }

    public void CallBackOnDiaoZhuiAd()
    {
        InitAndroid.action.HintByStr("恭喜您体验成功！");
        CheckShowYuRenJie();
        pendantBtn.Hide();
    }

    protected override void OnEntered() => ShowNativeAd();

    private void MakeOffers()
    {
        youHuiQuanGo.Show(YouHuiQuan6YuanHelper.isOpen());
        if (Data.MayAskForRating)
            Data.SendvelkoCheck();
        if (Device.IsAndroid)
            InitAndroid.action.CheckPlayVideo(bisplay: true);
        else
            ShowVelkoAd();
        Node.Add<BannerCycle>();
        CheckShowYuRenJie();
    }

    private void ShowGift(bool shown)
    {
        giftReveal?.Kill();
        detail.StartBtn_Button.Show(!shown);
        detail.ChinaLoveImage_Image.Show(!shown);
        detail.velkoAdBtn1_Button.Hide();
        detail.velkoAdBtn2_Button.Show(shown).Node.X = 0;

        // The finger waits with the start button, and while the gift stands in for it, goes along to point at the video.
        showAdFinger = shown;
        var pointedAt = shown ? detail.velkoAdBtn2_Button : detail.StartBtn_Button;
        detail.finger_SkeletonAnimation.Node.SetParent(pointedAt.Node).At(70, -22).Show(shown);
    }

    /// <summary>Around April Fools' Day (yurenjie) a video dresses the panel up for the rest of the day.</summary>
    private void CheckShowYuRenJie()
    {
        if (!Util.isShowYuRenJie())
            return;
        bool hasJoined = Save.Flag(Util.GetNowTime_Day() + "yuRenJieJoin");
        pendantBtn.Show(!hasJoined);
        if (hasJoined)
            DressForAprilFools();
    }
}
