/*
 * Decides when the free-gift button shows its red dot and when a press opens the video panel.
 * CheckForGift hides the dot and, if a video can be had, starts a countdown in the caption; at its
 * end the caption returns and the dot shows. An April Fools' greeting is polled alongside.
 */
namespace Glimmora.Game.Map;

// The gift for watching a video, and the pause between two of them.
public sealed partial class ClickBtnFun
{
    private const int CoolDownSeconds = 300, LongCoolDownSeconds = 600;
    private const float CoolDownTickSeconds = 0.1f, AprilFoolsCheckSeconds = 1.1f;

    private int coolDownEndsAt;
    private Sequence? coolDown;

    private static bool AreGiftsUsedUp => Save.Int(DayKey.Device("AdRewardCountMax")) > 0;

    private int CoolDownLeft => coolDownEndsAt - Util.GetNowTime();

    /// <summary>After a video or a purchase.</summary>
    public void ResAdUI() => CheckForGift(InitAndroid.action.CheckAd);

    /// <summary>
    /// Counts from the saved AdRewardTime: with 1000 there, the pause ends at 1300, or at 1600 when
    /// the second-gift mark is 1. An earlier countdown is stopped first, or two would write the
    /// same caption.
    /// </summary>
    public void ResAdTime()
    {
        bool isSecondGift = Save.Int(DayKey.Device("AdRewardCount") + "2") == 1;
        coolDownEndsAt = Save.Int("AdRewardTime") + (isSecondGift ? LongCoolDownSeconds : CoolDownSeconds);
        coolDown?.Stop();
        coolDown = Run(ShowCoolDown());
    }

    private static void GreetOnAprilFools()
    {
        // Save.Once comes last, so an open panel only delays the greeting and doesn't use up its
        // mark.
        if (Util.isShowYuRenJie() && UI.Instance.GetPanelCount() == 0 && Save.Once(Util.GetNowTime_Day() + "yuRenJieShow"))
            BaseUIAnimation.action.OpenAfterRewards(UIPanelType.AdShowPanel);
    }

    private void StartFreeGift()
    {
        CheckForGift(InitAndroid.action.CheckAd1);
        Every(AprilFoolsCheckSeconds, GreetOnAprilFools);
    }

    private void CheckForGift(Func<string> askForVideo)
    {
        face.Dot.Hide();
        if (!AreGiftsUsedUp && (Device.IsEditor || (Util.CheckOnline() && askForVideo() != InitAndroid.NoShopVideo)))
            ResAdTime();
    }

    private IEnumerator<Wait> ShowCoolDown()
    {
        while (CoolDownLeft > 0)
        {
            face.Caption.Text = Countdown.MinutesSeconds(CoolDownLeft);
            yield return Wait.Seconds(CoolDownTickSeconds);
        }
        face.Caption.Text = role.Caption;
        face.Dot.Show(!AreGiftsUsedUp);
    }

    private void OpenFreeGift()
    {
        if (CoolDownLeft <= 0 && !AreGiftsUsedUp)
            Open(UIPanelType.AdShowPanel);
    }
}
