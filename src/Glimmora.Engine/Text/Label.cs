namespace Glimmora.Engine;

/// <summary>
/// Text in the node's rectangle, wrapped and shrunk to fit it. A side of the rectangle that is 0 sets no limit,
/// and the text then hangs from the origin by its alignment. Nothing is measured until it is drawn or asked for.
/// </summary>
public sealed class Label : Visual, IMeasured
{
    private const float LeastDensity = 2;
    private const float MostDensity = 4;

    /// <summary>For a text that changes in every frame, such as a score that counts up: each frame's is painted and seen only once.</summary>
    private const float LeastDensityWhileChanging = 1;

    private TextLayout? layout;
    private Vector2 laidOutFor;
    private Mipmap? pixels;
    private (TextLayout? Layout, Color Color, float Density, int Frame) painted;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, layout) = (value ?? "", null);
        }
    } = "";

    /// <summary>Setting it also sets <see cref="Visual.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                layout = null;
            (field, Color) = (value, value.Color);
        }
    } = new();

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value, Color = Color }; }

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => Style.RichText ? RichText.Strip(Text) : Text;

    public Vector2 PreferredSize => Layout.Size;

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>It does not fit its rectangle even when shrunk.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters that no installed font has.</summary>
    public string MissingCharacters => Layout.MissingCharacters;

    /// <summary>Where the letters are, about the node's origin.</summary>
    public Rect TextRect
    {
        get
        {
            var alignment = new Vector2((int)Style.Align / 2f, 1 - (int)Style.VerticalAlign / 2f);
            var corner = Node.Rect.Min + (Node.Size - Layout.Size) * alignment;
            return new Rect(corner, corner + Layout.Size);
        }
    }

    public Rect TextScreenRect => TextRect.Transformed(Node.PixelsToScreen);

    protected internal override Rect? Bounds => TextRect.Grown(TextRasteriser.Margin(Layout, Style));

    private TextLayout Layout
    {
        get
        {
            var box = Node.Get<SizeFitter>()?.FreeSides(Node.Size) ?? Node.Size;
            if (layout is null || laidOutFor != box)
                (layout, laidOutFor) = (TextLayout.Fit(Text, Style, box), box);
            return layout;
        }
    }

    public Label Styled(TextStyle style)
    {
        Style = style;
        return this;
    }

    public Label Aligned(TextAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
        Styled(Style with { Align = align, VerticalAlign = vertical, Color = Color });

    /// <summary>How far the start of a character lies from the start of the text, on a single line.</summary>
    internal float OffsetOf(int glyphIndex) => glyphIndex < Layout.Glyphs.Count ? Layout.Glyphs[glyphIndex].Pen.X : Layout.Size.X;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var opaque = Color.WithAlpha(1);
        // Painted as large as the screen shows it, rather than larger still, until it rests; then once more in full.
        bool isChanging = pixels is not null && Time.Frame - painted.Frame <= 1;
        float density = Math.Clamp(MathF.Ceiling(painter.SurfaceScale), isChanging ? LeastDensityWhileChanging : LeastDensity, MostDensity);
        if (pixels is null || !ReferenceEquals(painted.Layout, Layout) || painted.Color != opaque || painted.Density < density)
        {
            pixels?.Dispose();
            pixels = TextRasteriser.PixelsOf(Layout, Style, opaque, density);
            painted = (Layout, opaque, density, Time.Frame);
        }
        painter.Draw(pixels, Bounds!.Value, Color.White.WithAlpha(Alpha));
    }

    /// <summary>Of the pixels painted last, to one of the text's.</summary>
    internal float PaintedDensity => painted.Density;

    protected internal override void OnCloned() => pixels = null;

    protected override void OnDestroy() => pixels?.Dispose();
}

/// <summary>The drop shadow of the label on its node, as a component of its own.</summary>
public sealed class TextShadow : Component
{
    public Color Color { get => Label.Style.ShadowColor; set => Label.Style = Label.Style with { ShadowColor = value, Color = Label.Color }; }

    public Vector2 Offset { get => Label.Style.ShadowOffset; set => Label.Style = Label.Style with { ShadowOffset = value, Color = Label.Color }; }

    private Label Label => Node.Require<Label>();
}

public static class Labels
{
    /// <summary>A new child that shows a text.</summary>
    public static Label AddLabel(this Node parent, string name, string text, TextStyle style) => parent.AddChild(name).Add(new Label { Text = text, Style = style });
}
