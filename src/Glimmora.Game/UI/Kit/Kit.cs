namespace Glimmora.Game.Ui;

/// <summary>
/// The pieces that screens are built from; see docs/screens.md. Each call dresses the child at a path, making the node and its
/// components only where they are missing. The empty path is the node itself.
/// </summary>
public static partial class Kit
{
    /// <summary>Without a width the text hangs from its position. With one it wraps, and with a height too it shrinks to fit.</summary>
    public static Label Text(this IPlaced parent, string name, string text, TextStyle? style = null, float width = 0, float height = 0)
    {
        var label = parent.Part(name).GetOrAdd<Label>().Styled(style ?? TextStyles.Body).Sized(width, height);
        label.Text = text;
        return label;
    }

    /// <summary>A picture at its own size.</summary>
    public static Image Picture(this IPlaced parent, string name, string path) => parent.Part(name).GetOrAdd<Image>().Load(path).UseNativeSize();

    /// <summary>A picture stretched to a size.</summary>
    public static Image Picture(this IPlaced parent, string name, string path, float width, float height) =>
        parent.Picture(name, path).Sized(width, height);

    /// <summary>A picture as high as <paramref name="height"/>. Any that is loaded into it later is fitted to the same box.</summary>
    public static Image Icon(this IPlaced parent, string name, string path, float height)
    {
        var image = parent.Picture(name, path);
        image.KeepAspect = true;
        return image.Sized(image.Picture is { } picture ? height * picture.Size.X / picture.Size.Y : height, height);
    }

    /// <summary>An empty node that only holds others.</summary>
    public static Node Group(this IPlaced parent, string name, float width = 0, float height = 0) => parent.Part(name).Sized(width, height);

    /// <summary>Slowly turning light, behind its siblings.</summary>
    public static Image Rays(this IPlaced parent, string name = "rays", float size = 400) =>
        parent.Picture(name, "Kit/rays", size, size).ToBack().With(rays => rays.Node.GetOrAdd<Spinner>());

    public static Image Glow(this IPlaced parent, string name = "glow", float size = 300) => parent.Picture(name, Icons.Glow, size, size).ToBack();

    /// <summary>On the upper right corner of its parent.</summary>
    public static Image RedDot(this IPlaced parent, string name = "dot") => parent.Picture(name, "Kit/red-dot").Pinned(1, 1, -12, -12);

    /// <summary>On the upper left corner of its parent.</summary>
    public static Image Check(this IPlaced parent, string name = "check") => parent.Icon(name, Icons.Check, 44).Pinned(0, 1, 14, -12);

    /// <summary>On the lower right corner of its parent.</summary>
    public static Image Lock(this IPlaced parent, string name = "lock") => parent.Icon(name, Icons.Lock, 52).Pinned(1, 0, -14, 20);

    private static Node Part(this IPlaced parent, string path) => path.Length == 0 ? parent.Node : parent.Node.Child(path);

    private static Node Frame(this IPlaced parent, string name, string art, float width, float height) =>
        parent.Picture(name, $"Kit/{art}", width, height).Node;

    /// <summary>The label of a button or a plate: the child that is named, else the first that is a label already, else a new one.</summary>
    private static Label Wording(this Node holder, string? name, string text, TextStyle style, float width, float height) =>
        holder.Text(name ?? holder.Children.FirstOrDefault(child => child.Get<Label>() is not null)?.Name ?? "Text", text, style, width, height);

    private static string Lower(this Enum value) => value.ToString().ToLowerInvariant();
}
