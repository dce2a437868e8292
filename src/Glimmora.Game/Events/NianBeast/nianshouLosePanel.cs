namespace Glimmora.Game.Events;

/// <summary>A lost Nian level. Trying again leads back to the valley, where the level's start panel opens again.</summary>
public sealed partial class nianshouLosePanel : nianshouLosePanelBase
{
    public static nianshouLosePanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        NianEvent.AddBeast(detail.Image_Image.Node, LevelManager.Instance.iNowSelectNianshouLevel, isAngry: true);
    }

    public override void OnRestartBtn()
    {
        DataManager.Instance.nianshouplay = true;
        CloseIfOnTop();
    }

    public override void OnExit() => NianEvent.LeaveLevel();

    protected override void Dress(Node root)
    {
        var top = root.LacquerDialog("Top", "挑战失败", 640, 650).At(0, -30);
        top.Picture("den", "Events/Nian/den").At(0, 86).ToBack();
        var beast = top["Image"].At(0, 78).Scaled(1.4f);
        // The string of firecrackers that failed to scare it off lies burnt out at its paws.
        beast.Picture("Image (1)", "Events/firecrackers").Tinted(Color.Hex(0x9A8A84)).At(-66, -66).Rotated(-96).Scaled(0.4f);
        top.Text("Text", "年兽还在捣乱，再试一次吧！", TextStyles.Heading.Sized(30), 520, 44).At(0, -100);
        top.Button("RestartBtn", Tone.Go, "再来一次", 320, 100).At(0, -208);
    }

    [Template("Panels/nianshouLosePanel")]
    private static Node Build() => Create<nianshouLosePanel>();
}
