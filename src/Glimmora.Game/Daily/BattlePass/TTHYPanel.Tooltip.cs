/*
 * Shows the speech bubble that names and explains a reward. A pressed reward tile calls
 * ShowReward, which fills one shared bubble from SureTip and moves it above the tile; release or
 * leaving the tile calls HideReward. DressTooltip must have built the bubble before either call.
 */
namespace Glimmora.Game.Daily;

public sealed partial class TTHYPanel
{
    private const float TipRise = 130;
    private const float TipFurthestX = 140;

    private Node tipRtf = null!;
    private Image tipImg = null!;
    private Label tipName = null!, tipDes = null!;

    /// <summary>Explains an item just above its tile, keeping clear of the screen's sides.</summary>
    public void ShowReward(int itemId, Node tile)
    {
        tipImg.Load(ItemIcons.Of(itemId));
        (tipName.Text, tipDes.Text) = SureTip(itemId);
        // The tile sits inside a row with its own offset, so its world position is brought into
        // the panel's space before it is compared with the limits.
        var spot = Node.ToLocal(tile.WorldPosition);
        tipRtf.At(Math.Clamp(spot.X, -TipFurthestX, TipFurthestX), spot.Y + TipRise).Show();
        // The tail takes up what the clamp cut off, so that it still points at the tile: for a
        // spot at X -272 the bubble stops at -140 and the tail goes to -132.
        tipRtf["tail"].X = spot.X - tipRtf.X;
    }

    public void HideReward() => tipRtf.Hide();

    /// <summary>
    /// An item without an entry gets an empty name and text, so a new kind of reward needs a line
    /// here.
    /// </summary>
    private static (string Name, string Description) SureTip(int itemId) => itemId switch
    {
        ItemId.Lives => ("体力", "粉嫩嫩的体力，用于参与主线关卡"),
        ItemId.Coins => ("金币", "金灿灿的金币，用来购买部分商品"),
        ItemId.Diamonds => ("钻石", "闪亮亮的钻石，可以购买游戏内的大部分商品"),
        ItemId.Booster0 => ("魔法能量", "道具，随机填充一个魔法"),
        ItemId.Booster1 => ("瞄准器", "道具，让你瞄的更准"),
        ItemId.Booster2 => ("换球器", "道具，多一个可选的发射球"),
        ItemId.Booster3 => ("泡泡仪", "道具，关卡开始加10个发射泡泡"),
        ItemId.Booster4 => ("炸弹泡泡", "道具，消除目标周围的障碍"),
        ItemId.Booster5 => ("魔法箭支", "道具，消除路径上的全部泡泡"),
        ItemId.Booster6 => ("魔法精灵", "道具，消除同色的泡泡"),
        ItemId.InfiniteLivesHalfHour or ItemId.InfiniteLivesHour or ItemId.InfiniteLivesTwoHours => ("无限体力", "一段时间内无限使用，用于参与主线关卡"),
        ItemId.SilverCard => ("白银月卡", "白银月卡，每天登录即可领取丰富礼品"),
        ItemId.GoldCard => ("黄金月卡", "黄金月卡，每天登录即可领取丰富礼品"),
        ItemId.ElfTicket => ("幽灵门票", "幽灵模式门票,幽灵模式的参与凭证"),
        ItemId.BranchTicket => ("支线门票", "支线关卡门票,支线关卡的参与凭证"),
        _ => ("", ""),
    };

    private void DressTooltip(Node root)
    {
        // Starts hidden; the coin picture only fills the place until ShowReward loads the real
        // one.
        tipRtf = root.Speech("tip", "", 420, 136).Hide().Node;
        tipImg = tipRtf.Icon("tipImg", ItemIcons.Of(ItemId.Coins), 86).At(-146, 4);
        tipName = tipRtf.Text("tipName", "", TextStyles.Accent.Left(), 280, 38).At(52, 38);
        tipDes = tipRtf.Text("tipDes", "", TextStyles.Small.Left(), 280, 64).At(52, -14);
    }
}
