/*
 * Sells floors of the tower for diamonds. DustPack holds the fixed table of packs and keeps a
 * saved purchase count for each, while BuyFenChenItem draws one pack as a card. The panel calls
 * Show with the current floor, which settles whether the card is open. A press then explains a
 * refusal, opens the diamond shop or runs Buy, which charges first and then has the panel add the
 * floors and repaint the cards.
 */
namespace Glimmora.Game.Daily;

/// <summary>Floors' worth of dust for diamonds, up to <paramref name="buyCount"/> times a day.</summary>
public sealed record DustPack(int type, int Floors, int Price, int ShownItem, int buyCount, Hue Hue)
{
    public static IReadOnlyList<DustPack> All { get; } =
    [
        new(1, Floors: 1, Price: 50, ItemId.DustPinch, buyCount: 5, Hue.Teal),
        new(2, Floors: 5, Price: 200, ItemId.DustBottle, buyCount: 2, Hue.Blue),
        new(3, Floors: 10, Price: 400, ItemId.DustUrn, buyCount: 1, Hue.Purple),
        new(4, Floors: 40, Price: 3200, ItemId.DustUrn, buyCount: 1, Hue.Amber),
    ];

    public bool ReachesTop => Floors >= BattlePass.TopFloor;

    /// <summary>
    /// Counts down from the day's limit: with two of type 1 bought it is 5 - 2 = 3, shown as 3/5.
    /// </summary>
    public int LeftToday => buyCount - Save.Int(BoughtKey);

    private string BoughtKey => DayKey.Network(BattlePass.Key("buyfencheng_type" + type));

    /// <summary>
    /// Charges and counts the purchase without looking at the balance or the limit, so the caller
    /// must check both first, as OnClickBuyFenChenBtn does.
    /// </summary>
    public void Pay()
    {
        aliyunlog.GameUseLog("diamond", Price, "fenchen" + type, 1);
        PayManager.action.ExpendGDP(Price, GDPType.BUGDAOJU);
        InitAndroid.action.buyByGold("0", 1, Price);
        Save.Add(BoughtKey);
    }
}

/// <summary>Fenchen is dust: one pack's card.</summary>
public sealed class BuyFenChenItem(DustPack pack) : Component
{
    private Button button = null!;
    private Label limitText = null!;
    private Node hintGo = null!;
    /// <summary>
    /// Stays 0 until the first Show, so IsAtTop means something only after that call.
    /// </summary>
    private int maxLouCeng;

    private bool IsAtTop => maxLouCeng >= BattlePass.TopFloor;

    private bool IsSoldOut => IsAtTop || pack.LeftToday <= 0;

    public static BuyFenChenItem AddTo(Node grid, DustPack pack) =>
        grid.Card("pack" + pack.type, 268, 350, gold: pack.ReachesTop).Add(new BuyFenChenItem(pack)).With(card => card.Dress());

    public void Show(int currentLouCeng)
    {
        maxLouCeng = currentLouCeng;
        // Only the tone changes here; the press handler answers for a sold-out card with a message
        // that gives the reason.
        button.Face.Tone = IsSoldOut ? Tone.Disabled : Tone.Go;
        hintGo.Show(IsSoldOut && !pack.ReachesTop);
        limitText.Text = $"今日限购 {pack.LeftToday}/{pack.buyCount}";
    }

    public void OnClickBuyFenChenBtn()
    {
        if (IsSoldOut)
            InitAndroid.action.HintByStr(IsAtTop ? "您已达到最顶层，无需购买" : "您已达今日限购次数");
        else if (PayManager.Diamonds < pack.Price)
            ChinaShopPanel.Open(ShopTab.Diamonds, isFromPopUp: true);
        else
            Buy();
    }

    private void Dress()
    {
        var stage = this.Stage("stage", 244, 150, pack.Hue).At(0, 34);
        if (pack.ReachesTop)
        {
            stage.Icon("left", ItemIcons.Of(ItemId.DustBottle), 92).At(-72, -20);
            stage.Icon("right", ItemIcons.Of(ItemId.DustBottle), 92).At(72, -20);
        }
        stage.Icon("icon", ItemIcons.Of(pack.ShownItem), 132);
        this.Band("title", pack.ReachesTop ? "直达顶层" : $"上升{pack.Floors}层", 244, pack.Hue).At(0, 135);
        limitText = this.Text("limit", "", TextStyles.Small, 230, 30).At(0, -60);
        button = this.PriceButton("buyBtn", PriceIn.Diamonds, pack.Price, 200, 72).At(0, -116).OnPress(OnClickBuyFenChenBtn, NewBtnType.STATIC);
        hintGo = stage.PriceTag("hintGo", "已售罄").At(0, -10).Rotated(12).Node;
    }

    private void Buy()
    {
        pack.Pay();
        BaseUIAnimation.action.ShowProp(pack.ShownItem, 1);
        SoundController.action?.playNow("ui_reward", NowPlay: true);
        TTHYPanel.action?.AddFenChen(0, pack.Floors);
        // Must follow AddFenChen, which works out the new current floor that this call passes to
        // the cards.
        TTHYPanel.action?.RefreshBuyFenChen();
    }
}
