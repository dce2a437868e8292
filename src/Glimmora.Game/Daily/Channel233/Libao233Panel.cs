/*
 * Fills three rows from the channel's configuration, one for each reward identifier it knows.
 * Dress builds them hidden, InitUI matches the configured rewards to them, and Offer wires a
 * button that asks the platform for the gold. What is due or paid comes from ChannelGifts; a press
 * here does not book the payment.
 */
namespace Glimmora.Game.Daily;

/// <summary>Channel 233's rewards for logging in, for playing in the evening and for paying.</summary>
public sealed class Libao233Panel : BasePanel
{
    internal const string Taken = "已领取";

    /// <summary>
    /// A decimal, so that the division keeps its fraction: a count of 1250 shows as 12.5元, and 100
    /// as 1元.
    /// </summary>
    private const decimal FenPerYuan = 100;

    private Libao233Item loginItem = null!, onLineItem = null!, payItem = null!;

    public static Libao233Panel? action { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        action = this;
        if (DataManager.libao233Config?.rewards is not { } rewards)
        {
            CloseIfOnTop();
            InitAndroid.action.HintByStr("233礼包配置获取失败~");
            return;
        }

        foreach (var reward in rewards)
        {
            // Today's login earns tomorrow's reward, so a row that is neither due nor paid points
            // to tomorrow.
            if (reward.rewardID == "login")
                Offer(loginItem, reward, ChannelGifts.IsLoginDue, ChannelGifts.IsLoginPaid ? Taken : "明天可领");
            else if (reward.rewardID == "timing")
                Offer(onLineItem, reward, ChannelGifts.IsOnlineDue, ChannelGifts.IsOnlinePaid ? Taken : "未到时间");
            else if (reward.rewardID == "pay")
                payItem.SetInit(FormattableString.Invariant($"{reward.cnt / FenPerYuan:0.##}元"), "充值即得", isShowBtn: false, null);
        }
    }

    /// <summary>
    /// The row turns to taken right after the request, without looking at an answer. Opening the
    /// panel again takes the state from ChannelGifts.
    /// </summary>
    private static void Offer(Libao233Item row, lb233Item reward, bool isDue, string state) => row.SetInit($"{reward.cnt}", state, isDue, () =>
    {
        InitAndroid.action.giveGold(reward);
        row.HideBtn();
    });

    [Template("Panels/libao233Panel")]
    private static Node Build() => Create<Libao233Panel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 650, 900);
        bg.Picture("treasury", "Gifts/treasury").At(0, 236);
        bg.AddRig("elf", Rigs.BigElf).At(0, 222).Scaled(1.6f).Play("hover", loop: true);
        bg.Ribbon("TitleBg", "233专属福利");
        bg.CloseButton("closeBtn").OnPress(CloseIfOnTop);
        loginItem = Libao233Item.Build(bg, nameof(loginItem), Icons.Packs.Coins(2), "每日登录", "连续登录，\n天天领233金币").At(0, 24);
        onLineItem = Libao233Item.Build(bg, nameof(onLineItem), Icons.Packs.Coins(4), "晚间在线", "每晚19:00至21:00\n在线即可领取").At(0, -132);
        payItem = Libao233Item.Build(bg, nameof(payItem), Icons.RedEnvelope, "充值红包", "在游戏内充值，\n由233送出红包").At(0, -288);
    }
}
