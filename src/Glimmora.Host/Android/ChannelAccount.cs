/*
 * Serves the game's calls about login, certification, policy pages, rating and leaving, mostly by
 * opening a dialog and reporting the player's choice with Tell. Login is the exception, being
 * answered with success without asking. What must outlast the run, being certified or having
 * rated, is kept in HostMemory. Store also calls Certify, for the one product that is earned by
 * certification instead of payment.
 */
namespace Glimmora.Host;

/// <summary>The player's account with the channel: login, certification, its pages, rating and the way out.</summary>
internal sealed class ChannelAccount : ActivityPart
{
    private const string Terms =
        "欢迎来到 Glimmora。\n\n" +
        "一、本游戏供个人娱乐使用。\n" +
        "二、桌面版中的购买均为模拟，不会产生任何费用；钻石、金币和道具没有现金价值。\n" +
        "三、游戏进度保存在本机，删除存档后无法找回。\n" +
        "四、请合理安排游戏时间，未成年人请在监护人的指导下游玩。";

    private const string Privacy =
        "一、游戏进度和设置只保存在本机。\n" +
        "二、默认设置下，游戏不会向任何服务器发送数据；只有在设置文件中填写了服务地址，才会连接该服务。\n" +
        "三、游戏不会读取通讯录、相册或麦克风。\n" +
        "四、删除存档，即可清除游戏保存的进度和个人信息。";

    public ChannelAccount(HostServices services, HostSettings settings, Overlay overlay) : base(services, settings, overlay)
    {
        On("CallLogin", _ => LogIn());
        On("realNameCertification", _ => Certify(() => Tell("CallBackRealNameCertification", "1"), () => Tell("CallBackRealNameCertification", "0")));
        Reply("isRealNameCertification", _ => HostMemory.IsCertified);
        Reply("isDependableUserId", _ => true);
        On("showUserCenter", _ => ShowUserCentre());
        On("showUserProtocolDetail", _ => Dialogs.Page(overlay, "用户协议", Terms));
        On("showPrivacyPolicyDetail", _ => Dialogs.Page(overlay, "隐私政策", Privacy));
        On("OnBack", _ => AskToLeave());
        On("doExit", _ => AskToLeave());
        // The reply changes for good once Rate has set HasRated.
        On("velkoshowMarket", _ => Answer(HostMemory.HasRated ? "ReturnshowMarket" : "ReturnshowMarketOpen"));
        On("GovelkoMarket", _ => Rate());
        On("ClickOpenOppo", _ => overlay.Toasts.Show("桌面版没有游戏中心"));
        Ignore("getGiftBagList");
    }

    /// <summary>
    /// The flag is set before certified runs, so that callback already sees the player as
    /// certified. Cancelling leaves the flag as it was, and a certified player is asked again.
    /// </summary>
    public void Certify(Action certified, Action cancelled) =>
        Dialogs.Question(Overlay, HostScreen.Certification, "实名认证", "这是模拟认证，无需填写姓名或证件号码，也不会收集任何个人信息。", "完成认证", () =>
        {
            HostMemory.IsCertified = true;
            certified();
        }, cancelled);

    private static void LogIn()
    {
        Answer("CallBackOnLogin", "true");
        Answer("CallBackOnChannelLogin", "true");
    }

    /// <summary>
    /// Reading UserId creates and saves the id if there is none yet. The paid sum is shown in whole
    /// yuan, so 6 reads ¥6.
    /// </summary>
    private void ShowUserCentre() => Dialogs.Facts(
        Overlay, "用户中心",
        ("用户编号", HostMemory.UserId),
        ("渠道", Settings.Channel),
        ("版本", Settings.VersionName),
        ("实名认证", HostMemory.IsCertified ? "已认证" : "未认证"),
        ("累计模拟支付", $"¥{HostMemory.PaidYuan:0}"));

    private void AskToLeave()
    {
        // Both OnBack and doExit lead here, so a repeated press must not stack a second question
        // on the first.
        if (Overlay.Top?.Kind != HostScreen.Exit)
            Dialogs.Question(Overlay, HostScreen.Exit, "退出游戏", "进度已自动保存。确定要离开吗？", "退出", () => Tell("OnExit"));
    }

    private void Rate()
    {
        HostMemory.HasRated = true;
        Overlay.Toasts.Show("桌面版没有应用商店，感谢你的支持！");
    }
}
