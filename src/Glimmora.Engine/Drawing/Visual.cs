namespace Glimmora.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>All that it draws lies inside this rectangle; null when it cannot say, and is then drawn even off screen.</summary>
    protected internal virtual Rect? Bounds => null;

    /// <summary>At full alpha, nothing shows through anywhere in its node's rectangle.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>The colour that it spreads evenly over its node's rectangle, when that is all it draws.</summary>
    protected internal virtual Color? FlatColor => null;

    /// <summary>All that it draws is light added to what is behind it.</summary>
    internal virtual bool AddsLight => false;

    /// <summary>Draws about the node's origin, in pixels.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>Fills the node's rectangle with its colour: dimmers and flashes.</summary>
public sealed class ColorFill : Visual
{
    public float CornerRadius { get; set; }

    protected internal override Rect? Bounds => Node.Rect;

    internal override bool IsSolid => CornerRadius == 0;

    protected internal override Color? FlatColor => CornerRadius == 0 ? Color : null;

    protected internal override void Draw(Painter painter) => painter.Fill(Node.Rect, Color, CornerRadius);
}
