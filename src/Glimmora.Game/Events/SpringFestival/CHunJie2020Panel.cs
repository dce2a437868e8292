/*
 * Controls the festival page: which tab is shown, which dialogs open and where the player goes on
 * leaving. InitUI starts on the earning tab, or on the ranking once the festival has ended, and
 * OnClickToggle handles each later change of tab. The ways to earn levels and payments open a hint
 * first; GoOnErrand then stores the destination and closes the page, and OnExit opens it. The
 * sign-in and prize views share one ad card, governed by ShowNativeAd and Dismiss.
 */
using static Glimmora.Game.Events.CHunJie2020Helper;

namespace Glimmora.Game.Events;

/// <summary>The spring festival's page: the ways to earn luck points, the free wheel, and the ranking.</summary>
public sealed partial class CHunJie2020Panel : BasePanel
{
    private const int EarnTab = 0, WheelTab = 1, RankTab = 2;

    /// <summary>
    /// The placement last requested, whose ad the card holds once it has come.
    /// </summary>
    private string currentAdName = "";
    /// <summary>
    /// Stays None unless the player confirms a hint, so an ordinary close leads nowhere. The errand
    /// that a hint merely offers waits in hintedErrand.
    /// </summary>
    private Errand openPanel;
    private Errand hintedErrand;

    /// <summary>Where the player goes from here to earn points.</summary>
    private enum Errand { None, NextLevel, Shop }

    public static CHunJie2020Panel? action { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        action = this;
        phoneText.Text = Channel switch
        {
            "oppo" => "OPPOK5手机",
            "huawei" => "华为NOVA6手机",
            "vivo" => "VIVOIQOO手机",
            _ => phoneText.Text,
        };
        timeHIntText.Text = $"活动时间：{GetStartStr()}-{GetEndStr()}";
        PayUnfinishedSpin();
        OnClickToggle(HasEnded ? RankTab : EarnTab);
    }

    public override void OnExit()
    {
        // A wheel that is still turning will not reach ShowPrize, so its prize is paid here.
        PayUnfinishedSpin();
        if (openPanel == Errand.Shop)
            UI.Instance.OpenPanel(UIPanelType.ChinaShop, isFromPopUp: true);
        if (openPanel != Errand.NextLevel || DataManager.Instance.bGrilMoveing)
            return;

        LevelEntry.OpenNextLevel();
    }

    /// <summary>A fly-in has ended, so a day that was just signed gets its mark.</summary>
    public void RefreshQiandao()
    {
        if (qiandaoUIGO.Active)
            Array.ForEach(qiandaoItems, day => day.Refresh());
    }

    public void CallBackOnShowNativeAd(string json)
    {
        adObjGoUI.Fill(json);
        // An ad that comes late has no view left to stand under.
        if (!qiandaoUIGO.Active && !choujiangRewardUIGo.Active)
            adObjGoUI.Hide();
    }

    private static void Hint(string text) => InitAndroid.action.HintByStr(text);

    private void OnClickToggle(int tab)
    {
        tabs.Select(tab);
        foreach (var (index, page) in pages.Index())
            page.Show(index == tab);

        if (tab == WheelTab)
            ShowSpinsLeft();
        else if (tab == RankTab)
            OpenRanking();
    }

    private void OpenSignIn()
    {
        // End is the first day after the festival: with a start of 20220110 and an end of
        // 20220120, signing is open from the 10th to the 19th.
        if (Today < Start || HasEnded)
        {
            Hint(HasEnded ? "签到已结束，敬请期待！" : "签到活动暂未开放，明天再来吧！");
            return;
        }

        // Must come before RefreshQiandao, which skips the days while the dialog is hidden.
        qiandaoUIGO.Show();
        RefreshQiandao();
        ShowNativeAd("nativeNewyear2");
    }

    private void ExplainLevels() => Explain(Errand.NextLevel, Save.Int(LevelsWonKey) is > 0 and var levels
        ? $"您当前已通新主线关卡{levels}关，已自动获取福气值{levels * PointsPerLevel}！"
        : $"活动期间，每通关新主线关卡1关，自动获得福气值{PointsPerLevel}");

    /// <summary>
    /// The sum is written in units of 10,000, so 3 yuan read as 30万, or 300,000 points. The factor
    /// 10 and the fixed text must follow PointsPerYuan if that changes.
    /// </summary>
    private void ExplainPayments() => Explain(Errand.Shop, Save.Int(YuanPaidKey) is > 0 and var yuan
        ? $"您当前累计充值{yuan}元，已自动获取福气值{yuan * 10}万！"
        : "活动期间，每消费1人民币，自动获取福气值10万");

    private void Explain(Errand errand, string text)
    {
        (hintedErrand, fuqiHintText.Text) = (errand, text);
        fuqiHintUIGo.Show();
    }

    private void GoOnErrand()
    {
        if (HasEnded)
        {
            Hint("活动已结束，敬请期待！");
            return;
        }

        openPanel = hintedErrand;
        CloseIfOnTop();
    }

    private void ShowNativeAd(string placement)
    {
        // A new placement is requested and its card comes through CallBackOnShowNativeAd. The same
        // one again only shows the card, if it has been filled.
        if (currentAdName != placement)
            InitAndroid.action.ShowCustomNativeAd(currentAdName = placement);
        else
            adObjGoUI.Show(adObjGoUI.IsFilled);
    }

    private void Dismiss(Node view)
    {
        view.Hide();
        adObjGoUI.Hide();
    }
}
