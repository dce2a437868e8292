/*
 * Puts the one-time pack's button in the right column, above the follow-up offer since 55 sorts
 * before 80. Place is found through its attribute, and ResUIBtn hides the button once the pack is
 * bought, which frees its row.
 */
namespace Glimmora.Game.Map;

/// <summary>The button of the one-yuan pack, which is sold once.</summary>
public sealed class yiyuanlibao : Component
{
    private const string PayKey = "yiyuantehuilibao";

    public static yiyuanlibao? action { get => field.OrNull(); private set; }

    public void ResUIBtn() => Node.Show(!ChinaPay.IsNewcomerPackBought);

    public void ClickYiyuanlibao() => OpenScript.OfferPack(PayKey);

    [SidePlace(Side.Right, 55)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(yiyuanlibao), Icons.Side.NewcomerPack, $"{InitAndroid.action.GetIntConfig("pobing", "1")}元限购");
        action = face.Node.Add<yiyuanlibao>();
        face.OnSidePress(action.ClickYiyuanlibao);
        action.ResUIBtn();
    }
}
