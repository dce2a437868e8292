/*
 * Draws one answer as a toggle and reports it to the open panel when it is chosen. Build makes the
 * picture, label and toggle and wires up OnValueChange, which swaps the look both ways. The panel
 * only remembers the choice until its button is pressed.
 */
namespace Glimmora.Game.Events;

/// <summary>One answer of the mid-autumn quiz.</summary>
public sealed class ZhongQiuItem : Component
{
    private const float Width = 250, Height = 88;
    private const string selectSprite = "Events/MidAutumn/answer-chosen", noSelectSprite = "Events/MidAutumn/answer";

    private static readonly TextStyle Plain = TextStyles.Heading.Colored(Color.Hex(0xAB381C));
    private static readonly TextStyle Chosen = TextStyles.Outlined(Plain.Size, Palette.DeepBerry);

    private int type;
    private Label text = null!;
    private Image image = null!;

    public static void Build(ToggleGroup answers, int type, string wording)
    {
        var image = answers.Picture("answer" + type, noSelectSprite, Width, Height);
        var item = image.Node.Add<ZhongQiuItem>();
        (item.type, item.image, item.text) = (type, image, image.Text("text", wording, Plain).At(28, 3));
        var toggle = image.Node.Add<Toggle>();
        toggle.Group = answers;
        toggle.Changed += item.OnValueChange;
    }

    public void OnValueChange(bool isOn)
    {
        image.Load(isOn ? selectSprite : noSelectSprite);
        text.Style = isOn ? Chosen : Plain;
        // The answer that goes off only changes its look; reporting it too could overwrite the new
        // choice.
        if (!isOn)
            return;

        ZhongQiuDaTiPanel.panel?.SelectItem(type);
        SoundController.action?.playNow("ButtonClick");
    }
}
