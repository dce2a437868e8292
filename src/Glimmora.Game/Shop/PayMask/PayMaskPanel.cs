namespace Glimmora.Game.Shop;

/// <summary>Covers the screen until the store has answered.</summary>
public sealed class PayMaskPanel : PayMaskPanelBase
{
    private bool isAnswered;

    public static PayMaskPanel? panel { get => field.OrNull(); private set; }

    public override UIType GetUIType() => UIType.STATIC;

    public void CloseMask()
    {
        isAnswered = true;
        CloseIfOnTop();
    }

    public override void OnPauseBase() { }

    /// <summary>An answer that came while another panel lay on top must not leave the player waiting for ever.</summary>
    public override void OnResume()
    {
        if (isAnswered)
            CloseIfOnTop();
    }

    protected override void OnCreate() => panel = this;

    [Template("Panels/PayMaskPanel")]
    private static Node Build() => Create<PayMaskPanel>();

    protected override void Dress(Node root)
    {
        root.BlocksPointer = true;
        var plate = root.Dialog("Image", 380, 340, night: true);
        PaySpinner.AddWheel(plate, "Image (1)").At(0, 36);
        plate.Text("wait", Localised.Text("PayMaskWait"), TextStyles.Light, 280, 44).At(0, -82);
    }
}
