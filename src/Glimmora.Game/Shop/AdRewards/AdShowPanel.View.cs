/*
 * Builds the gift dialog and switches its variable parts. Dress creates the reward lines in arr,
 * the trial's well, the footnote and the advertisement's well, and keeps them in fields. ShowTrial
 * and ShowNativeAd work on those fields, so they need Dress to have run. The contents are pinned
 * to the dialog's top or bottom edge, so they keep their distance from that edge when ShowTrial
 * changes the height.
 */
namespace Glimmora.Game.Shop;

public sealed partial class AdShowPanel
{
    private const float Width = 701, ShortHeight = 820, TallHeight = 1120;
    private const float ShortY = -24, TallY = -50;
    private const int Lines = 3;

    private adlineobj[] arr = [];
    private Node bgRtf = null!, lb233GO = null!, yuRenJieGo = null!, adGO = null!, footnote = null!;

    [Template("Panels/AdShowPanel")]
    private static Node Build() => Create<AdShowPanel>();

    protected override void Dress(Node root)
    {
        bgRtf = root.Dialog("bg", Width, ShortHeight).At(0, ShortY);
        bgRtf.Ribbon("TitleBg", "免费好礼");
        bgRtf.CloseButton().Pinned(1, 1, -34, -14).OnPress(OnCloseButton);

        var top = bgRtf.Group("top").Pinned(0.5f, 1);
        var picture = top.Picture("picture", "Offers/video-gifts").At(0, -188);
        lb233GO = picture.Chip("lb233", "额外赠送金币", 190, ChipLook.Gold).At(190, -54).Node;
        // The lines lie 120 apart, at -340, -460 and -580. They are bare components here; InitUI
        // gives each its number and contents through InitObj.
        arr = [.. Enumerable.Range(0, Lines).Select(i => top.Group("line" + (i + 1)).At(0, -340 - i * 120).Add<adlineobj>())];

        // The trial fits between the lines and the advertisement, and the dialog under the balances at the top of the screen.
        yuRenJieGo = top.Well("yuRenJieGo", 600, 290).At(0, -795);
        yuRenJieGo.Picture("picture", "Offers/Festivals/yurenjielibao", 396, 180).At(0, 45);
        yuRenJieGo.Text("text", "愚人节惊喜体验", TextStyles.Accent.Sized(32)).At(-128, -100);
        yuRenJieGo.VideoButton("tiYanBtn", "去体验", 230, 78).At(156, -100).OnPress(OnClickTiYanBtn);

        footnote = bgRtf.Text("footnote", "每天3份好礼，领取后稍等片刻即可领下一份", TextStyles.Small.Sized(24)).Pinned(0.5f, 0, 0, 108).Node;
        // Takes the same place as the footnote, so ShowNativeAd must show one and hide the other.
        adGO = bgRtf.Well("adGO", 540, 104).Pinned(0.5f, 0, 0, 108).Hide();
        adGO.Add<Button>().OnClick(OnClickAdBtn);
    }

    /// <summary>
    /// Height and position change together: 820 high at -24 without the trial, 1120 high at -50
    /// with it.
    /// </summary>
    private void ShowTrial(bool isShown)
    {
        yuRenJieGo.Show(isShown);
        bgRtf.Sized(Width, isShown ? TallHeight : ShortHeight).At(0, isShown ? TallY : ShortY);
    }

    private void ShowNativeAd(NativeAd? ad)
    {
        adGO.Show(ad is not null);
        footnote.Show(ad is null);
        if (ad is null)
            return;

        NativeAd.Fetch(ad.iconUrl, adGO.Group("iconRawImg", 80, 80).At(-212, 0));
        NativeAd.Fetch(ad.logoUrl, adGO.Group("logoRawImg", 56, 28).At(226, -24));
        // A missing or empty title gets a general invitation, so the well is never without words.
        adGO.Text("adTitleText", string.IsNullOrEmpty(ad.title) ? "看广告" : ad.title, TextStyles.Body.Left(), 340, 80).At(14, 0);
        adGO.Caption("mark", "广告", 64).At(226, 20);
    }
}
