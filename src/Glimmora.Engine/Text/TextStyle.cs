namespace Glimmora.Engine;

public enum TextAlign { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a label looks. Sizes are pixels.</summary>
public sealed record TextStyle
{
    /// <summary>Smaller text is not comfortable to read, so shrinking stops here.</summary>
    public const float SmallestSize = 18;

    public float Size { get; init; } = 28;

    /// <summary>An installed font family to prefer to the usual one.</summary>
    public string? Family { get; init; }

    public bool Bold { get; init; } = true;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, the letters run from the label's colour at the top to this one.</summary>
    public Color? BottomColor { get; init; }

    public Color OutlineColor { get; init; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;

    public Vector2 ShadowOffset { get; init; } = new(0, -2);

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Breaks lines at the label's width. A box too low for two lines shrinks the text instead.</summary>
    public bool Wrap { get; init; } = true;

    public bool ShrinkToFit { get; init; } = true;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public float LetterSpacing { get; init; }

    public bool StruckThrough { get; init; }

    /// <summary>Off for text that a player typed, whose angle brackets are just that.</summary>
    public bool RichText { get; init; } = true;
}
