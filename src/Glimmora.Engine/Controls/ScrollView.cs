namespace Glimmora.Engine;

/// <summary>Scrolls <see cref="Content"/> inside its own node's rectangle by drag, with inertia, and by the wheel.</summary>
public sealed class ScrollView : Component, IDragTarget
{
    private const float WheelPixelsPerNotch = 110;
    private const float SpeedKeptPerFrame = 0.955f;
    private const float SpringPerFrame = 0.22f;
    private const float OverscrollDrag = 0.35f;
    private const float RestingSpeed = 0.1f;

    private float pixelsPerFrame;
    private float draggedThisFrame;
    private bool isDragged;

    /// <summary>Somewhere below this node. Its size says how far there is to scroll.</summary>
    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Pixels from the top, or from the left.</summary>
    public float Offset
    {
        get => Horizontal ? Node.Rect.Min.X - ContentRect.Min.X : ContentRect.Max.Y - Node.Rect.Max.Y;
        set => Content?.Position += Direction * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, Horizontal ? ContentRect.Width - Node.Width : ContentRect.Height - Node.Height);

    /// <summary>0 at the top or left, 1 at the far end.</summary>
    public float Progress { get => MaxOffset > 0 ? Offset / MaxOffset : 0; set => JumpTo(value * Measured().MaxOffset); }

    private Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Rect ContentRect => Content is null ? Node.Rect : Content.Rect.Transformed(MatrixOf(Content));

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void Reveal(Node item)
    {
        Measured();
        var fromMiddle = Node.Rect.Centre - item.Rect.Transformed(MatrixOf(item)).Centre;
        JumpTo(Offset + Vector2.Dot(fromMiddle, Direction));
    }

    void IDragTarget.OnDragStart() => isDragged = true;

    void IDragTarget.OnDrag(Vector2 screenDelta)
    {
        float pixels = Vector2.Dot(screenDelta, Direction) * (Math.Abs(Overscroll) > 1 ? OverscrollDrag : 1);
        Offset += pixels;
        draggedThisFrame += pixels;
    }

    void IDragTarget.OnDragEnd() => isDragged = false;

    void IDragTarget.OnWheel(float notches) => JumpTo(Offset - notches * WheelPixelsPerNotch);

    protected override void OnCreate() => Node.ClipsChildren = true;

    protected internal override void OnLateFrame()
    {
        if (isDragged)
        {
            (pixelsPerFrame, draggedThisFrame) = (float.Lerp(pixelsPerFrame, draggedThisFrame, 0.5f), 0);
            return;
        }

        float beyond = Overscroll;
        bool isBeyond = Math.Abs(beyond) > RestingSpeed;
        pixelsPerFrame = Math.Abs(pixelsPerFrame) < RestingSpeed ? 0 : pixelsPerFrame * (isBeyond ? 0.5f : SpeedKeptPerFrame);
        if (pixelsPerFrame != 0 || isBeyond)
            Offset += pixelsPerFrame - beyond * SpringPerFrame;
    }

    protected internal override void OnStart() => JumpTo(Measured().Offset);

    private ScrollView Measured()
    {
        if (Content is not null)
            Layout.ArrangeTree(Content);
        return this;
    }

    private void JumpTo(float offset) => (Offset, pixelsPerFrame) = (Math.Clamp(offset, 0, MaxOffset), 0);

    private Matrix3x2 MatrixOf(Node inside) => inside == Node || inside.Parent is null ? Matrix3x2.Identity : inside.LocalMatrix * MatrixOf(inside.Parent);
}

/// <summary>While enabled, its node's descendants show only inside the node's rectangle.</summary>
public sealed class Mask : Component
{
    // One that was never given a rectangle would hide everything.
    protected override void OnEnable() => Node.ClipsChildren = !Node.Rect.IsEmpty;

    protected override void OnDisable() => Node.ClipsChildren = false;
}
