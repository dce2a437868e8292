/*
 * Shows three rules of the month cards, one row each, with a button that closes the panel.
 */
namespace Glimmora.Game.Shop;

/// <summary>The month cards' rules.</summary>
public sealed class yuekaremarkPanel : yuekaremarkPanelBase
{
    /// <summary>
    /// The numbers of days come from MonthCardOffer, so the rules follow when its constants change.
    /// </summary>
    private static readonly (string Icon, string Text)[] Rules =
    [
        (Icons.Side.MonthCard, $"月卡自购买当天起生效，有效期{MonthCardOffer.Days}天，银卡和金卡可同时拥有。"),
        (Icons.Gift, "有效期内每天可联网领取一次奖励，当天未领取的奖励不会补发。"),
        (Icons.Clock, $"到期前续费，天数自动累加，并额外赠送{MonthCardOffer.RenewalBonusDays}天。"),
    ];

    public override void OnButton() => CloseIfOnTop();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 700).At(0, -130);
        bg.Heroine();
        bg.Ribbon("TitleBg", "月卡说明");
        bg.CloseButton();
        foreach (var (index, (icon, text)) in Rules.Index())
        {
            // Rows start at y 176 and step down by 136, giving 176, 40 and -96; a fourth would
            // fall at -232, onto the button at -244.
            var row = bg.Row("rule" + index, 520, 124).At(0, 176 - index * 136);
            row.Icon("icon", icon, 80).At(-198, 3);
            row.Text("text", text, TextStyles.Body.Sized(24).Left(), 384, 96).At(48, 3);
        }
        bg.Button("Button", Tone.Go, "知道了").At(0, -244);
    }

    [Template("Panels/yuekaremarkPanel")]
    private static Node Build() => Create<yuekaremarkPanel>();
}
