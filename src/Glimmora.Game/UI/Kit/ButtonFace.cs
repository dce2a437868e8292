namespace Glimmora.Game.Ui;

/// <summary>The look of a long button: its tone, or grey while it cannot be pressed, and an icon that stays beside the text.</summary>
public sealed class ButtonFace : Component
{
    private const float IconGap = 8;

    private bool isGreyed;

    public Label Label { get; set; } = null!;

    public Image? Icon { get; set; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Node.Require<Image>().Load($"Kit/button-{value.ToString().ToLowerInvariant()}");
            Outline();
        }
    }

    protected override void OnLateFrame()
    {
        Icon?.Node.X = Label.Node.X - (Label.PreferredSize.X + Icon.Node.Width) / 2 - IconGap;

        bool isDisabled = Node.Get<Button>() is { Interactable: false };
        if (isGreyed == isDisabled)
            return;
        isGreyed = isDisabled;
        Icon?.Blend = isGreyed ? Blend.Grey : Blend.Normal;
        Outline();
    }

    private void Outline()
    {
        var edge = Palette.EdgeOf(isGreyed ? Tone.Disabled : Tone);
        Label.Style = Label.Style with { OutlineColor = edge, ShadowColor = edge, Color = Label.Color };
    }
}

public static class ButtonFaces
{
    extension(Button button)
    {
        /// <summary>The label, icon and tone of a button made by <see cref="Kit.Button"/>.</summary>
        public ButtonFace Face => button.Node.Require<ButtonFace>();
    }
}

public sealed class SideButtonFace : Component
{
    public Button Button { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public Plate Caption { get; set; } = null!;

    public Node Dot { get; set; } = null!;
}
