/*
 * Lays out the dialog for getting a ticket, with two cards side by side: one earned by passing
 * main levels, one bought with coins. Dress builds the frame and calls Offer for what the cards
 * share, then adds their own captions and controls beneath.
 */
namespace Glimmora.Game.Map;

public sealed partial class jl1Panel
{
    /// <summary>
    /// Dress builds the bar without a value and keeps it here, so that it can be filled later.
    /// </summary>
    private ProgressBar steps = null!;

    [Template("Panels/jl1Panel")]
    private static Node Build() => Create<jl1Panel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 620, 700);
        top.Ribbon("PlayLevelTitle", "获取门票");
        top.CloseButton();
        top.Text("LevelRemarkText2", "挑战关卡需要一张门票", TextStyles.Body.Sized(30)).At(0, 218);
        top.Text("LevelRemarkText2 (1)", "闯关成功，门票如数退还！", TextStyles.Accent).At(0, -272);
        top["S_buybtn2"].Hide();
        top["S_buybtn3"].Hide();

        var earned = Offer(top["GameObject"], "Image (1)", Hue.Teal).At(-136, -24);
        earned.Text("LevelRemarkTextasdfsd", $"主线每通过{SideMode.StepsPerTicket}个\n新关卡赠送一张", TextStyles.Body.Sized(25), 210, 76).At(0, -50);
        steps = earned.Progress("S_show", 196, 44, Icons.Star, label: "levelText").At(10, -140);
        steps.Node.AcceptsInput = false;

        var bought = Offer(top["GameObject"], "Image", Hue.Amber).At(136, -24);
        bought.Text("LevelRemarkText1", "立即购买", TextStyles.Body.Sized(25)).At(0, -32);
        bought.Text("LevelRemarkText1 (1)", "无需等待，马上挑战", TextStyles.Small, 220, 30).At(0, -68);
        bought.PriceButton("S_buybtn1", PriceIn.Coins, TicketPrice, 210).At(0, -138);
    }

    /// <summary>
    /// Cards 256 wide, placed at −136 and 136, leave a gap of 16. The icon comes from Mode, so the
    /// card shows the current mode's ticket.
    /// </summary>
    private static Node Offer(Node parent, string name, Hue hue)
    {
        var card = parent.Card(name, 256, 404);
        var stage = card.Stage("stage", 224, 180, hue).At(0, 96);
        stage.Icon("ticket", ItemIcons.Of(Mode.TicketItem), 140).At(0, 6);
        stage.Text("count", "x1", TextStyles.Count.Sized(34)).At(70, -58);
        return card;
    }
}
