/*
 * Lays out the exchange shop: the weekly offers in a column, the month card's larger row beneath
 * them, and a help dialog. Dress makes a row for each offer and keeps its button and cost labels
 * in rows, which SetUI goes through at each refresh. The card's animation and the help are added
 * to the root after the dialog, so that they are drawn over it, and stay hidden until they are
 * called for.
 */
namespace Glimmora.Game.Daily;

public sealed partial class CollectForDuihuanPanel
{
    private static readonly (string Icon, string Text)[] HelpSteps =
    [
        (Icons.Star, "闯关获胜，\n有机会捡到四种森林宝物"),
        (ExchangeDrops.PictureOf(0), "集齐宝物，\n找蜗牛商人换取奖励"),
        (Icons.Side.MonthCard, "道具每周可各换3次，\n金卡每月可换1次"),
        (Icons.Clock, "活动结束后宝物会清空，\n记得及时兑换"),
    ];

    /// <summary>
    /// CostTexts must keep the order of the offer's Cost, because SetUI pairs the two by position.
    /// </summary>
    private (ExchangeOffer Offer, Button Button, Label[] CostTexts)[] rows = [];
    private Plate timeHintText = null!;
    private Node hintGo = null!;
    private Rig fx_jinka = null!;

    [Template("Panels/CollectForDuihuanPanel")]
    private static Node Build() => Create<CollectForDuihuanPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 670, 1120).At(0, -40);
        bg.Picture("market", "Gifts/market").At(0, 352);
        bg.Ribbon("TitleBg", "收集兑换");
        bg.CloseButton().OnPress(CloseIfOnTop);
        bg.IconButton("helpBtn", Icons.Round.Help, 66).At(-308, 546).OnPress(OnClickHelpBtn);
        timeHintText = bg.Countdown(nameof(timeHintText), "", 420).At(0, 224);
        rows = [.. ExchangeOffer.All.Select(offer => DressOffer(bg, offer))];
        bg.KeepUnderCounters(bg.RibbonTop());

        fx_jinka = root.AddRig(nameof(fx_jinka), Rigs.GoldCard).Scaled(1.5f).Hide();
        DressHelp(hintGo = root.Group(nameof(hintGo)).Hide());
    }

    private (ExchangeOffer, Button, Label[]) DressOffer(Node bg, ExchangeOffer offer)
    {
        // Weekly rows stand 128 apart: offer 1 at 130, offer 4 at 130 - 384 = -254. A fifth weekly
        // row would come to -382 and run into the month card's at -414.
        var row = offer.IsMonthCard
            ? bg.Row("offer" + offer.Number, 580, 184, RowLook.Highlight).At(0, -414)
            : bg.Row("offer" + offer.Number, 580, 120).At(0, 130 - 128 * (offer.Number - 1));
        // The month card costs four kinds of token, which need a grid; each weekly offer costs a
        // single kind, so a plain group will do.
        var costs = offer.IsMonthCard ? row.Grid("cost", 184, 164, 90, 80, spacing: 2).At(-186, 2) : row.Group("cost").At(-220, 0);
        Label[] costTexts = [.. offer.Cost.Select(part => DressCost(costs.Group("kind" + part.Kind), part.Kind, offer.IsMonthCard ? 54 : 74))];

        row.Icon("arrow", Icons.Round.ArrowRight, 38).At(offer.IsMonthCard ? -72 : -146, 0);
        row.Rewards("goods", offer.IsMonthCard ? 140 : 220, offer.IsMonthCard ? 132 : 98).At(offer.IsMonthCard ? 26 : -12, 2).Show(offer.Goods);
        var button = row.Button("btnType" + offer.Number, Tone.Go, "", 168, 64).At(192, 12);
        row.Text("limit", offer.IsMonthCard ? "每月限兑" : "每周限兑", TextStyles.Small.Sized(20)).At(192, -34);
        return (offer, button.OnPress(() => OnClickDuihuanBtn(offer.Number), NewBtnType.STATIC), costTexts);
    }

    private static Label DressCost(Node place, int kind, float size)
    {
        place.Icon("token", ExchangeDrops.PictureOf(kind), size).At(0, 14);
        // The count hangs below its token and follows the icon's size: at -35 under one of 74, and
        // at -25 under one of 54.
        return place.Text("held", "", TextStyles.Body.Sized(22), 90, 28).At(0, 2 - size / 2);
    }

    private void DressHelp(Node help)
    {
        Dimmer.AddTo(help);
        var bg = help.Dialog("help", 600, 720).At(0, -90);
        bg.Heroine();
        bg.Ribbon("TitleBg", "活动说明");
        bg.CloseButton("closeHint").OnPress(OnClickHideHintBtn);
        foreach (var (index, (icon, text)) in HelpSteps.Index())
        {
            // The steps go down from 205 by 110, so the fourth stands at -125, above the button at
            // -250. A fifth, at -235, would cover the button.
            var step = bg.Well("step" + index, 500, 100).At(0, 205 - 110 * index);
            step.Icon("icon", icon, 72).At(-192, 0);
            step.Text("Text", text, TextStyles.Body.Sized(26).Left(), 360, 80).At(48, 0);
        }
        bg.Button("hideHintBtn", Tone.Go, "知道了", 260, 84).At(0, -250).OnPress(OnClickHideHintBtn);
    }
}
