namespace Glimmora.Engine;

public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>From the parent's origin, y up, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Depth from the parent's; smaller is nearer. Inside a canvas the tree's order decides instead.</summary>
    public float Z { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as a card flips.</summary>
    public float Turn { get; set; }

    /// <summary>1 for canvas nodes, 100 for world nodes. It is fixed when the node is made, wherever it goes later.</summary>
    public float PixelsPerUnit { get; private init; } = 1;

    /// <summary>Of its rectangle, in pixels. Anchored children follow a change.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            if (growth == Vector2.Zero)
                return;
            field = value;
            foreach (var child in children)
            {
                child.Position += growth * (child.AnchorPoint - Pivot) / PixelsPerUnit;
                child.Size += growth * (child.AnchorMax - child.AnchorMin);
            }
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>Where the origin lies in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = Centre;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one is pinned to.</summary>
    public Vector2 AnchorMin { get; set; } = Centre;

    public Vector2 AnchorMax { get; set; } = Centre;

    /// <summary>The position measured from the anchor.</summary>
    public Vector2 AnchoredPosition { get => Position - AnchorOffset; set => Position = value + AnchorOffset; }

    /// <summary>Multiplies into everything below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When set, this node and its descendants draw over everything with a lower order.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Off: the pointer passes through this node and all below it.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Shown, with input on for it and all its ancestors.</summary>
    public bool TakesInput => IsShown && AcceptsInput && Parent?.TakesInput != false;

    /// <summary>Its rectangle stops the pointer although no component here wants it, as a dimmer's does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Descendants show, and can be pressed, only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The physics layer of its colliders.</summary>
    public int Layer { get; set; }

    /// <summary>It covers the screen wherever the camera is.</summary>
    public bool IsCanvas { get; private init; }

    /// <summary>Its rectangle about its own origin, in pixels.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect ScreenRect => Rect.Transformed(PixelsToScreen);

    public Vector2 WorldPosition
    {
        get => IsCanvas ? Camera.Centre : Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldZ { get => Z + (Parent?.WorldZ ?? 0); set => Z = value - (Parent?.WorldZ ?? 0); }

    public float WorldRotation { get => Rotation + (Parent?.WorldRotation ?? 0); set => Rotation = value - (Parent?.WorldRotation ?? 0); }

    /// <summary>Pixels from the screen's bottom left corner.</summary>
    public Vector2 ScreenPosition { get => Camera.WorldToScreen(WorldPosition); set => WorldPosition = Camera.ScreenToWorld(value); }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            float scaleX = Turn == 0 ? Scale.X : Scale.X * MathF.Cos(float.DegreesToRadians(Turn));
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(scaleX * cos, scaleX * sin, -Scale.Y * sin, Scale.Y * cos, Position.X, Position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => IsCanvas ? Camera.CanvasToWorldMatrix : Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 PixelsToScreen => Matrix3x2.CreateScale(1 / PixelsPerUnit) * WorldMatrix * Camera.WorldToScreenMatrix;

    private Vector2 AnchorPoint => Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Vector2 AnchorOffset => Parent is null ? Vector2.Zero : (AnchorPoint - Parent.Pivot) * Parent.Size / Parent.PixelsPerUnit;

    /// <summary>A screen-sized child, measured in pixels from the middle of the screen and drawn over the world.</summary>
    public Node AddCanvas(string name = "Canvas", int sortOrder = Screen.CanvasSortOrder) =>
        new Node(name) { IsCanvas = true, Size = Screen.Size, SortOrder = sortOrder }.SetParent(this);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void KeepWorldPlacementUnder(Node parent)
    {
        static Vector2 ScaleOf(Node? node) => node is null ? Vector2.One
            : node.IsCanvas ? new Vector2(Camera.CanvasToWorldMatrix.M11) : node.Scale * ScaleOf(node.Parent);

        var parentScale = ScaleOf(parent);
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = ScaleOf(this) / parentScale;
        (Position, Z, Rotation) = (parent.ToLocal(WorldPosition), WorldZ - parent.WorldZ, WorldRotation - parent.WorldRotation);
    }
}
