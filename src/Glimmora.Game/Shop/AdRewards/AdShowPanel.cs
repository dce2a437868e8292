/*
 * Runs the panel of daily video gifts. InitUI numbers and fills the lines, decides whether the
 * trial shows and asks the platform for a native ad, which CallBackOnShowNativeAd takes as JSON.
 * CallBackOnTiYanAd sets isOpenPlayPanel before it closes the panel, because OnExit reads that
 * flag to decide whether the Play panel follows.
 */
namespace Glimmora.Game.Shop;

/// <summary>The map's free gifts: three rewards a day, a video each.</summary>
public sealed partial class AdShowPanel : BasePanel
{
    private const string TrialPlacement = "tomb2";

    private bool isOpenPlayPanel;

    public static AdShowPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        foreach (var (index, line) in arr.Index())
            line.InitObj(index + 1);
        lb233GO.Show(Util.isChannel233());
        // The flag's key begins with the current day, so having joined hides the trial for that
        // day only.
        ShowTrial(Util.isShowYuRenJie() && !Save.Flag(Util.GetNowTime_Day() + "yuRenJieJoin"));
        InitAndroid.action.ShowCustomNativeAd("nativeShop");
        RewardedAd.ReportShown(DataManager.PAGE_MAPSHOP);
    }

    public override void OnExit()
    {
        if (isOpenPlayPanel)
            UI.Instance.OpenPanel(UIPanelType.Play, isFromPopUp: true);
    }

    public void OnCloseButton() => CloseIfOnTop();

    /// <summary>Tiyan: the April Fools' trial.</summary>
    public static void OnClickTiYanBtn()
    {
        aliyunlog.SetLog("yurenjie", "mapshopPanel", "collectCount,1");
        RewardedAd.PlayIfReady(TrialPlacement);
    }

    public void CallBackOnTiYanAd()
    {
        InitAndroid.action.HintByStr("恭喜您体验成功！");
        isOpenPlayPanel = true;
        CloseIfOnTop();
    }

    public static void OnClickAdBtn() => InitAndroid.action.OnClickCustomNativeAd();

    public void CallBackOnShowNativeAd(string json)
    {
        // Empty text leaves the panel as it is. Text that gives no ad, or an ad without an icon,
        // passes null and so brings the footnote back.
        if (json.Length > 0)
            ShowNativeAd(NativeAd.Parse(json) is { HasIcon: true } ad ? ad : null);
    }
}
