/*
 * Shows a board with five decorative stars and a button that leads to the store. The stars take no
 * presses; only GoURL records a rating, while the close button leaves the saved flag as it was.
 */
namespace Glimmora.Game.Ui;

/// <summary>Asks for a rating in the store.</summary>
public sealed class RateUsUI : BaseUI
{
    private const int Stars = 5;

    public static RateUsUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.RateUsUI;

    public void GoURL()
    {
        Device.OpenUrl(Http.Service("website") + "/store");
        // Saved as soon as the page is requested, whatever the player then does there.
        Save.Set("DB_Google_Score", true);
        FaceBookApi.Action?.LogRatedEvent("", "", Stars, Stars);
        CloseUI();
    }

    [Template("Prefabs/UI/RateUsUI")]
    private static Node Build() => Create<RateUsUI>();

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 580, 580).At(0, -80);
        bg.Heroine(Mood.Happy);
        bg.Ribbon("TitleBg", "给个好评");
        CloseOnPressOf(bg.CloseButton("CloseBtn"));

        var stage = bg.Stage("stage", 480, 170, Hue.Purple).At(0, 100);
        for (int star = 0; star < Stars; star++)
        {
            // Counts from -2 to 2, so the stars form an arch: star 0 has size 76 at (-180, -12),
            // turned by 18, and the middle one has size 100 at (0, 12), upright.
            int fromMiddle = star - Stars / 2;
            stage.Icon($"star{star}", Icons.Star, 100 - 12 * Math.Abs(fromMiddle))
                .At(fromMiddle * 90, 12 - 6 * fromMiddle * fromMiddle).Rotated(fromMiddle * -9);
        }
        bg.Text("remark", "喜欢这片萤光森林吗？\n你的鼓励会让小精灵们更闪亮！", TextStyles.Body, 480, 100).At(0, -54);
        BaseUIAnimation.action.CreateButton(bg.Button("EnterBtn", Tone.Go, "去评分", icon: Icons.Thumb).At(0, -184).OnClick(GoURL).Node);
    }

    protected override void OnOpened() => action = this;
}
