/*
 * Gives hammers for passed levels, for one video a day and for diamonds. The three ways meet in
 * GiveHammers, which adds to the saved count, shows the reward and refreshes the page. The click
 * handlers that claim, play or buy first check that the window is open; CallBackOnAd does not, so
 * a video that outlasts the window still pays.
 */
namespace Glimmora.Game.Events;

// Chuizi, hammers: the view that gives them for levels, for a video and for diamonds.
public sealed partial class ShDPanel
{
    private static readonly (int Hammers, int Diamonds)[] HammerPacks = [(1, 88), (10, 666)];

    private static bool HasLevelHammers => EggSmash.LevelsTowardHammers >= EggSmash.LevelsPerHammer;

    public void OnClickChuiZiBtn()
    {
        chuiZiUIGo.Show();
        RefreshHammerView();
        if (!EggSmash.IsAdHammerTaken)
            RewardedAd.ReportShown(DataManager.PAGE_SHUANGDAN);
    }

    public void OnClickCloseChuiZiUI() => chuiZiUIGo.Hide();

    public void OnClickReceive()
    {
        if (CloseIfOver())
            return;
        // RedeemLevels pays for whole groups of five and keeps the rest: 12 levels give 2 hammers
        // and leave 2. Below five it would return 0, hence the check.
        if (HasLevelHammers)
            GiveHammers(EggSmash.RedeemLevels());
        else
            InitAndroid.action.HintByStr("请通关主线关卡再来试试吧！");
    }

    public void OnClickAd()
    {
        if (EggSmash.IsAdHammerTaken || CloseIfOver())
            return;

        RewardedAd.PlayIfReady(DataManager.PAGE_SHUANGDAN);
    }

    public void CallBackOnAd()
    {
        // Set here and not in OnClickAd, so merely starting a video does not use up the day's
        // hammer. It precedes GiveHammers, whose refresh then greys the button.
        EggSmash.IsAdHammerTaken = true;
        GiveHammers(1);
    }

    private void OnClickBuy(int hammers, int diamonds)
    {
        if (CloseIfOver())
            return;
        if (PayManager.Diamonds < diamonds)
        {
            ChinaShopPanel.Open(ShopTab.Diamonds);
            return;
        }

        aliyunlog.GameUseLog("diamond", diamonds, "live", hammers);
        PayManager.action.ExpendGDP(diamonds, GDPType.BUGDAOJU);
        InitAndroid.action.buyByGold("0", hammers, diamonds);
        GiveHammers(hammers);
    }

    private void GiveHammers(int count)
    {
        EggSmash.Hammers += count;
        FlyIn(new Reward(EggSmash.HammerPicture, count));
        // This also runs RefreshHammerView, so the page's counter and the dialog's change
        // together.
        RefreshChuiZiText();
    }

    private void RefreshHammerView()
    {
        chuiZiHintText.Text = "x" + EggSmash.Hammers;
        diamondsText.Text = ItemIcons.Grouped(PayManager.Diamonds);
        // The count is not capped: 12 unredeemed levels read 12 / 5.
        hintZhuXianText.Text = $"通过五个主线关卡( {EggSmash.LevelsTowardHammers} / {EggSmash.LevelsPerHammer})";
        zhuXianBtn.Face.Tone = HasLevelHammers ? Tone.Go : Tone.Disabled;
        adBtn.Face.Tone = EggSmash.IsAdHammerTaken ? Tone.Disabled : Tone.Video;
        hintAdTimeText.Text = EggSmash.IsAdHammerTaken
            ? "下次刷新时间 " + Countdown.Clock(Dates.SecondsUntil(Dates.Today.AddDays(1)))
            : "观看视频，每天一次";
    }
}
