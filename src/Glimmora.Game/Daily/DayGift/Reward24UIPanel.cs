/*
 * Runs a gift that can be taken once, a day after a stored start time. AutoTIme, called on opening
 * and then every second, refreshes the countdown, bGet and the button, and OnlingquButton claims
 * only while bGet is set. When isFromExit is 1 the panel has no close button, and its main button
 * also works before the gift is ready. Closing it on the way out with the gift untaken passes the
 * exit on to the platform.
 */
namespace Glimmora.Game.Daily;

/// <summary>The newcomer's gift, ready a day after the first start. It also stops a player who is leaving. Lingqu: to claim.</summary>
public sealed partial class Reward24UIPanel : Reward24UIPanelBase
{
    private const string TakenKey = "DB_24hReward", FromExitKey = "DB_showReward24UI_fromExit";

    private bool bGet;
    private int isFromExit;
    private bool closeFromLingquBtn;

    public static Reward24UIPanel? panel { get => field.OrNull(); private set; }

    private static bool IsTaken => Save.Flag(TakenKey);

    public override void InitUI()
    {
        panel = this;
        // The flag is cleared as it is read, so it holds for this opening only.
        isFromExit = Save.Int(FromExitKey);
        Save.Set(FromExitKey, 0);
        BaseUIAnimation.action.SetLanguageFont("Reward24UITitle", detail.Reward24UITitle_Text);
        BaseUIAnimation.action.SetLanguageFont("Reward24UI1", detail.TextDemo5_Text);
        BaseUIAnimation.action.SetLanguageFont("Reward24UI2", detail.TextDemo2_Text);
        AutoTIme();
        Every(1, AutoTIme);

        if (isFromExit == 1)
            detail.CloseButton_Button.Hide();
        else
            Report("clickPack", "enter");
    }

    public override void OnlingquButton()
    {
        if (bGet)
        {
            if (!IsTaken)
                Claim();
            aliyunlog.SetLog("forRecord", "free24_click", "free24_click,1");
            Report("receivePack", "receive", received: true);
        }
        else if (isFromExit == 1)
        {
            CloseIfOnTop();
            aliyunlog.SetLog("forRecord", "free24_click", "free24_click,0");
        }
    }

    public override void OnExit()
    {
        // A close that follows a claim is still reported, but does not raise the count of exits.
        Report("closePack", "exit", counts: !closeFromLingquBtn, data: $"getPack_s_{IsTaken}");
        if (!IsTaken && isFromExit >= 1)
            InitAndroid.action.CallOnBackToAndroid("");
    }

    private void AutoTIme()
    {
        if (IsTaken)
        {
            detail.lingquButton_Button.Interactable = false;
            return;
        }

        // With a start 86300 seconds ago, 100 are left. At exactly one day left is 0 and the gift
        // still waits, so the clock shows at least 1 until the next second makes left negative.
        int left = Save.Int("DB_24hRewardTime") + Dates.SecondsPerDay - Util.GetNowTime();
        bGet = left < 0;
        detail.TextDemo2_Text.Show(!bGet);
        detail.time_Text.Text = Countdown.Clock(Math.Max(1, left));
        // Before time, a leaving player may press too: the button then promises a return tomorrow
        // and only closes the panel.
        detail.lingquButton_Button.Interactable = bGet || isFromExit == 1;
        lingquText.Text = !bGet && isFromExit == 1 ? "我愿意明天\n登录来领取" : "领 取";
        if (bGet)
        {
            PlaceTip(ReadyTipY);
            detail.TextDemo5_Text.Text = "现在即可领取丰厚奖励！";
        }
    }

    private void Claim()
    {
        ClickBtnFun._24Obj?.R24ToYueka();
        // Stored before the gift is given, so that another press finds it taken and grants
        // nothing.
        Save.Set(TakenKey, true);
        DataManager.showAdKey = DataManager.PAGE_FREEGIFT1;
        if (GameUI.action is null)
            ChinaPay.CallReward24();
        else
            ChinaPay.GiveGift24();
        AdManager.action?.opadshowcp(DataManager.PAGE_MAIN);

        detail.lingquButton_Button.Interactable = false;
        // Has to be set before the panel closes, because OnExit reads it.
        closeFromLingquBtn = true;
        CloseIfOnTop();
    }

    private void Report(string eventId, string counter, bool received = false, bool counts = true, string data = "")
    {
        // The key holds no day, so each counter runs on across days.
        string key = "sumClickCnt_24h_" + counter;
        if (counts)
            Save.Add(key);
        InitAndroid.action.OnEventObject(eventId, "24h", isFromExit, "map", bGet, Save.Int(key), received, data);
    }
}
