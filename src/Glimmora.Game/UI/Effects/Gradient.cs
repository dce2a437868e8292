namespace Glimmora.Game.Ui;

/// <summary>The two colours of the label on its node, from the top of its letters to the bottom.</summary>
public sealed class Gradient : Component
{
    public Color topColor { get => Label.Color; set => Label.Style = Label.Style with { Color = value }; }

    public Color bottomColor { get => Label.Style.BottomColor ?? topColor; set => Label.Style = Label.Style with { Color = topColor, BottomColor = value }; }

    private Label Label => Node.Require<Label>();
}
