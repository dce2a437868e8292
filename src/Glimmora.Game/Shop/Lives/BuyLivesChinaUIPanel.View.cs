/*
 * Builds the lives panel's nodes and moves the heart to suit the video row. Dress lays the frame,
 * the gauge, the offers and then the video row; InitUI and ResAdUI later fill them and drive
 * ShowVideoRow. DressDialog and GaugeY are internal because BuyLivesChinaUI uses them too.
 */
namespace Glimmora.Game.Shop;

public sealed partial class BuyLivesChinaUIPanel
{
    internal const float GaugeY = 208;
    private const float GaugeOverVideoY = 289;

    private LivesGauge gauge = null!;
    private ProgressBar videos = null!;

    /// <summary>The frame and title, which the older screen shares.</summary>
    internal static Node DressDialog(Node root)
    {
        var top = root.Dialog("Top", 640, 920);
        top.Ribbon("Title", Localised.Text("BuyLivesChinaUITitle"));
        top.CloseButton();
        return top;
    }

    [Template("Panels/BuyLivesChinaUI")]
    private static Node Build() => Create<BuyLivesChinaUIPanel>();

    protected override void Dress(Node root)
    {
        var top = DressDialog(root);
        gauge = LivesGauge.AddTo(top, "loveimgs");
        ChinaLiveObj.DressGroup(top, "BuyGroup");

        var video = top.Row("ADObj", ChinaLiveObj.RowWidth, ChinaLiveObj.RowHeight, RowLook.Highlight).At(0, 81);
        video.Icon("icon", Icons.Television, 92).At(-190, 4);
        video.Text("yuanjia", Localised.Format("BuyLoveVideo", FreeUnits), TextStyles.Body.Sized(24), 200, 36).At(-30, 26);
        videos = video.Progress("videos", 180, 34, tone: Tone.Video, label: "processText").At(-30, -16);
        video.VideoButton("S_AdBtn", Localised.Text("BuyLoveFree"), 180, 70).At(168, 3);
        top["fxObj"].Hide();
    }

    /// <summary>
    /// The row sits at y 81 and the heart needs room above it, so showing the row lifts the heart
    /// from 208 to 289, and hiding it puts the heart back.
    /// </summary>
    private void ShowVideoRow(bool shown)
    {
        detail.ADObj_Image.Show(shown);
        gauge.PlaceAt(shown ? GaugeOverVideoY : GaugeY);
    }
}
