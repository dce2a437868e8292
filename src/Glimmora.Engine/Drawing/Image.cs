namespace Glimmora.Engine;

/// <summary>A picture in the node's rectangle, on the canvas or in the world. A nine-slice keeps its borders. Without a picture it draws nothing.</summary>
public sealed class Image : Visual
{
    /// <summary>A node that has no size yet takes the picture's.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            if (Node?.Size == Vector2.Zero)
                UseNativeSize();
        }
    }

    /// <summary>How much of it shows, from 0 to 1, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public Blend Blend { get; set; }

    protected internal override Rect? Bounds => Node.Rect;

    internal override bool AddsLight => Blend == Blend.Additive;

    internal override bool IsSolid => Fill >= 1 && !KeepAspect && Blend != Blend.Additive && Picture is { IsOpaque: true };

    /// <summary>Shows the picture at a resource path.</summary>
    public Image Load(string path)
    {
        Picture = Assets.Picture(path);
        return this;
    }

    public Image UseNativeSize()
    {
        if (Picture is not null)
            Node.Size = Picture.Size;
        return this;
    }

    /// <summary>Puts the drawing's point (0, 0) on the node's origin.</summary>
    public Image UseNativeOrigin()
    {
        if (Picture is not null)
            Node.Pivot = Picture.Origin;
        return this;
    }

    public Image Tinted(Color color)
    {
        Color = color;
        return this;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;

        var box = Node.Rect;
        if (KeepAspect)
            box = Rect.Around(box.Centre, Picture.Size * Math.Min(box.Width / Picture.Size.X, box.Height / Picture.Size.Y));
        if (Fill >= 1)
        {
            painter.Draw(Picture, box, Color, Blend);
            return;
        }

        using (painter.Clip(box with { Max = box.Min + box.Size * new Vector2(Fill, 1) }))
            painter.Draw(Picture, box, Color, Blend);
    }
}

public static class Images
{
    /// <summary>A new child that shows a picture at its own size.</summary>
    public static Image AddImage(this Node parent, string name, string picturePath) => parent.AddChild(name).Add<Image>().Load(picturePath);
}
