/*
 * Asks the player for a store review and acts on a yes only once the panel has closed.
 * OnlingquButton notes the answer in bhaoping and asks for the panel to close, and OnExit then
 * reads it. Leaving by the close button never sets bhaoping, so OnExit does nothing.
 */
namespace Glimmora.Game.Level;

/// <summary>Asks for a good review (haoping) in the store.</summary>
public sealed class HaopingTipPanel : HaopingTipPanelBase
{
    private bool bhaoping;

    public static HaopingTipPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI() => panel = this;

    public override void OnlingquButton()
    {
        bhaoping = true;
        CloseIfOnTop();
    }

    public override void OnExit()
    {
        if (bhaoping)
            DataManager.Instance.velkoHaoping();
    }

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 600, 600).At(0, -70);
        bg.Heroine(Mood.Happy);
        bg.Ribbon("title", "给个好评");
        bg.CloseButton();
        var stage = bg.Stage("stage", 500, 210, Hue.Purple).At(0, 85);
        stage.Icon("thumb", Icons.Thumb, 104).At(0, 42);
        // Counting from -2 to 2 centres the row: the middle star sits at y -56, the outer two at x
        // -176 and 176, y -20, so the row curves up at its ends.
        for (int star = -2; star <= 2; star++)
            stage.Icon($"star{star}", Icons.Star, 76).At(star * 88, star * star * 9 - 56).Rotated(star * 8);
        bg.Text("remark", "喜欢这片发光的森林吗？\n你的好评是小精灵最大的动力！", TextStyles.Body, 500, 90).At(0, -80);
        bg.Button("lingquButton", Tone.Go, "去评价").At(0, -192);
    }

    [Template("Panels/HaopingTipPanel")]
    private static Node Build() => Create<HaopingTipPanel>();
}
