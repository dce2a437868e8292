/*
 * Each Dispatch reads one InputQueue state and finds the topmost node under the pointer, then the
 * nearest ancestor, itself included, that handles presses. Hover is settled first, then press,
 * drag, release and wheel, so a control hears enter before down, and movement counts before the
 * release that ends it. A press is remembered between calls until it is released or a drag target
 * takes it over. Callbacks run through Log.Guard, so one that throws does not stop the rest.
 */
namespace Glimmora.Engine;

/// <summary>Turns the frame's pointer state into calls on the controls under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    /// <summary>
    /// Refilled by each HitTest in drawing order; DrawsBehind reads what the latest one left, so it
    /// must follow a hit test.
    /// </summary>
    private readonly DrawList targets = new() { SkipsWhatRefusesInput = true };
    private Node? hovered;
    private Node? pressed;
    private Component? dragged;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    /// <summary>
    /// The raw hit, not the control found above it. It outlives the release, since
    /// Pointer.PressedNode still reports it in that frame.
    /// </summary>
    public Node? PressedNode { get; private set; }

    public bool WheelWasTaken { get; private set; }

    public Node? HitTest(Vector2 point)
    {
        targets.Collect(Runtime.Current.Root, static node => node.BlocksPointer || Handler<IPointerTarget>(node) is not null || Handler<IDragTarget>(node) is not null);
        // Later items are drawn on top, so the search runs backwards and the first match wins.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref targets[i];
            if (item.Clip.Contains(point) && !item.Node.Rect.IsEmpty
                && Matrix3x2.Invert(item.ToScreen, out var toLocal) && item.Node.Rect.Contains(Vector2.Transform(point, toLocal)))
                return item.Node;
        }
        return null;
    }

    public void Dispatch(InputQueue input)
    {
        WheelWasTaken = false;
        if (input.Position == lastPosition && !input.Pressed && !input.Released && input.WheelNotches == 0)
            return;

        lastPosition = input.Position;
        var hit = HitTest(input.Position);
        var control = Nearest<IPointerTarget>(hit)?.Node;
        // A button shrinks under the finger, and must not slip out from under one that has not moved.
        if (!input.Pressed && pressed is { TakesInput: true } && !HasLeftPressPoint(input) && (hit is null || DrawsBehind(hit, pressed)))
            control = pressed;
        Hover(dragged is null ? control : null);

        if (input.Pressed)
            Press(hit, control, input.Position);
        if (input.DragDelta != Vector2.Zero)
            Drag(input);
        if (input.Released)
            Release(control);
        if (input.WheelNotches != 0 && Nearest<IDragTarget>(hit) is IDragTarget scroller)
            Wheel(scroller, input.WheelNotches);
    }

    private static Component? Handler<T>(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsRunning)
                return component;
        }
        return null;
    }

    private static Component? Nearest<T>(Node? node) => node is null ? null : Handler<T>(node) ?? Nearest<T>(node.Parent);

    private static void Tell(Node? node, Action<IPointerTarget> call)
    {
        // Iterates over a copy, because a callback may add or remove components; the check inside
        // is made afresh before each call.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is IPointerTarget target && component.Enabled && !component.IsDestroyed)
                Log.Guard(() => call(target));
        }
    }

    private bool DrawsBehind(Node node, Node other)
    {
        // Stops at the other node, so a node is not behind itself.
        for (int i = 0; i < targets.Count && targets[i].Node != other; i++)
        {
            if (targets[i].Node == node)
                return true;
        }
        return false;
    }

    private bool HasLeftPressPoint(InputQueue input) => Vector2.Distance(input.Position, pressPosition) > DragThresholdPixels;

    private void Hover(Node? control)
    {
        if (control == hovered)
            return;
        Tell(hovered, static target => target.OnPointerExit());
        Tell(hovered = control, static target => target.OnPointerEnter());
    }

    private void Press(Node? hit, Node? control, Vector2 position)
    {
        (PressedNode, pressed, pressPosition) = (hit, control, position);
        Tell(pressed, static target => target.OnPointerDown());
    }

    private void Drag(InputQueue input)
    {
        // The threshold only delays the start: with moves of 6 and 6 pixels in one direction,
        // nothing happens at 6, then at 12 the drag starts and OnDrag gets the second 6 alone.
        if (dragged is null && HasLeftPressPoint(input) && Nearest<IDragTarget>(PressedNode) is { } taker)
        {
            dragged = taker;
            Tell(pressed, static target => target.OnPointerUp());
            // With this cleared, the coming release finds no control to click.
            pressed = null;
            Hover(null);
            Log.Guard(((IDragTarget)taker).OnDragStart);
        }
        if (dragged.OrNull() is IDragTarget target)
            DragBy(target, input.DragDelta);
    }

    private static void DragBy(IDragTarget target, Vector2 delta) => Log.Guard(() => target.OnDrag(delta));

    private void Release(Node? control)
    {
        var (released, wasDragged) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        Tell(released, static target => target.OnPointerUp());
        if (released == control)
            Tell(released, static target => target.OnPointerClick());
        if (wasDragged.OrNull() is IDragTarget target)
            Log.Guard(target.OnDragEnd);
    }

    private void Wheel(IDragTarget scroller, float notches)
    {
        // Makes Pointer.Pinch count no notches, so one turn of the wheel does not both scroll and
        // zoom.
        WheelWasTaken = true;
        Log.Guard(() => scroller.OnWheel(notches));
    }
}
