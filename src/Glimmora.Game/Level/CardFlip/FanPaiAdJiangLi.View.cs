/*
 * Builds the card flip's nodes and keeps the ones that the game logic later shows, hides or writes
 * to. Build only lays them out; Init has to follow, because it creates the deck and fills in the
 * coins, the special prize and the flips left.
 */
namespace Glimmora.Game.Level;

public sealed partial class FanPaiAdJiangLi
{
    private const float DealSeconds = 0.06f;

    private FanPaiAdItem[] cards = [];
    private Image rewardImg = null!;
    private Label countHintText = null!;
    private CountingLabel coinText = null!;
    private Node playAdBtn = null!, closeBtn = null!;
    private Plate closeCountdown = null!;

    public static FanPaiAdJiangLi Build(Node parent)
    {
        var root = parent.Group("FanPaiAdJiangLi", Screen.Width, Screen.Height);
        var panel = root.Add<FanPaiAdJiangLi>();
        panel.Dress(root);
        return panel;
    }

    private void Dress(Node root)
    {
        coinText = root.Counter("coins", Icons.Coin).At(-220, 585).Label.Node.Add(new CountingLabel { Haste = 0.04f });
        var bg = root.Dialog("bg", 620, 960, night: true).At(0, 10);
        bg.Ribbon("title", "幸运翻牌");

        var prize = bg.Well("prize", 500, 96, dark: true).At(0, 326);
        prize.Text("caption", "牌中藏着大奖", TextStyles.Light.Sized(32)).At(-56, 0);
        prize.Rays(size: 170).At(130, 0);
        rewardImg = prize.Icon("rewardImg", Icons.Mystery, 92).At(130, 0);

        // Three columns take 3 × 150 + 2 × 16 = 482 of the 500 width, and three rows 590 of the
        // 610 height.
        var table = bg.Grid("itemsParentRtf", 500, 610, FanPaiAdItem.Width, FanPaiAdItem.Height, spacing: 16).At(0, -40);
        // One card for each reward in the deck, but with no reward tied to it: the draw happens at
        // the turn.
        cards = [.. Enumerable.Range(0, CardDeck.Size).Select(index => FanPaiAdItem.Build(table, "card" + index, OnClick))];
        // The ninth card starts to grow after 8 × 0.06 = 0.48 seconds.
        foreach (var (index, card) in cards.Index())
            card.Scaled(0).Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(index * DealSeconds);
        countHintText = bg.Text("countHintText", "", TextStyles.Light.Sized(26), 520, 44).At(0, -388);

        playAdBtn = root.VideoButton("playAdBtn", $"再翻{FlipsPerVideo}次", 340).At(0, -545).OnPress(OnClickPlayAdBtn).Node;
        closeBtn = bg.CloseButton("closeBtn").OnPress(OnClickCloseBtn).Node;
        closeCountdown = bg.CloseCountdown("closeImg");
    }
}
