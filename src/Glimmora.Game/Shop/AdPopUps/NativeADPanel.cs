/*
 * Shows an advertisement that arrives as JSON and holds back the close button for a short
 * countdown. CallBackOnShowNativeAd parses the text, has Lay add the ad's pictures, texts and
 * button to the dialog that Dress built, and sets imageTime. OnUpdate then runs imageTime down,
 * and ShowDelay swaps the countdown plate for the close button once it reaches zero.
 */
namespace Glimmora.Game.Shop;

/// <summary>The advertisement for a player who has been idle. It can be closed after a few seconds.</summary>
public sealed class NativeADPanel : BasePanel
{
    private const int CloseDelaySeconds = 3;

    private Node bg = null!;
    private Button closeBtn = null!;
    private Plate timeBgGO = null!;
    private float imageTime;

    public static NativeADPanel? action { get => field.OrNull(); private set; }

    public void CallBackOnShowNativeAd(string json)
    {
        if (NativeAd.Parse(json) is not { } ad)
        {
            CloseIfOnTop();
            return;
        }

        // Returning here leaves imageTime untouched, so no countdown starts and the close button
        // stays as it was.
        if (!ad.HasBigPicture && !ad.HasIcon)
            return;
        Lay(ad);
        imageTime = CloseDelaySeconds;
        ShowDelay();
    }

    public override void OnUpdate()
    {
        // The frame that brings the time to zero or below still calls ShowDelay, which reveals the
        // close button; the frames after it have nothing left to change.
        if (imageTime <= 0)
            return;
        imageTime -= Time.Delta;
        ShowDelay();
    }

    public void OnClickCloseBtn() => CloseIfOnTop();

    public static void OnClickAdBtn() => InitAndroid.action.OnClickCustomNativeAd();

    // The bridge hands over the ad before the panel's first frame.
    protected override void OnCreate() => action = this;

    protected override void Dress(Node root)
    {
        bg = root.Dialog("bg", 620, 780);
        bg.Ribbon("TitleBg", "精彩推荐");
        closeBtn = bg.CloseButton().OnPress(OnClickCloseBtn);
        timeBgGO = bg.CloseCountdown("timeBgGO").Hide();
        bg.Stage("stage", 520, 320, Hue.Blue).At(0, 120);
    }

    [Template("Panels/NativeADPanel")]
    private static Node Build() => Create<NativeADPanel>();

    /// <summary>The icon alone takes the stage. Beside a big picture it goes with the texts.</summary>
    private void Lay(NativeAd ad)
    {
        bool hasBoth = ad.HasBigPicture && ad.HasIcon;
        NativeAd.Fetch(ad.adImgUrl, bg.Group("adRawImg", 500, 300).At(0, 120));
        NativeAd.Fetch(ad.iconUrl, hasBoth ? bg.Group("iconRawImg", 110, 110).At(-204, -128) : bg.Group("iconRawImg", 220, 220).At(0, 120));
        NativeAd.Fetch(ad.logoUrl, bg.Group("logoRawImg", 56, 32).At(-222, -274));
        bg.Caption("mark", "广告", 64).At(216, -16);

        // Beside both pictures the texts are narrower, shifted right and left-aligned, which
        // leaves the left side to the small icon. With a single picture they are centred across
        // the dialog.
        var (x, width, align) = hasBoth ? (66, 390, TextAlign.Left) : (0, 510, TextAlign.Centre);
        bg.Text("title", ad.title ?? "", TextStyles.Heading with { Align = align }, width, 50).At(x, -92);
        bg.Text("desc", ad.desc ?? "", TextStyles.Small.Sized(24) with { Align = align }, width, 72).At(x, -152);
        bg.Button("adBtn", Tone.Video, ad.btnText ?? "", 320).At(0, -274).OnPress(OnClickAdBtn);
    }

    private void ShowDelay()
    {
        // The cast drops the fraction and the clamp caps the result at 2, so the three seconds
        // read 2, 1, 0: a time of 3 is clamped to 2, 1.6 gives 1 and 0.4 gives 0.
        timeBgGO.Show(imageTime > 0).Text = $"{Math.Clamp((int)imageTime, 0, CloseDelaySeconds - 1)}";
        closeBtn.Show(imageTime <= 0);
    }
}
