namespace Glimmora.Engine;

/// <summary>The mouse or the first finger, in this frame.</summary>
public static class Pointer
{
    private const float ZoomPerNotch = 1.12f;

    /// <summary>Pixels from the screen's bottom left corner.</summary>
    public static Vector2 Position => Input.Position;

    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Input.Pressed && !Input.IsHidden;

    public static bool Held => Input.Held && !Input.IsHidden;

    /// <summary>It came up in this frame.</summary>
    public static bool Released => Input.Released && !Input.IsHidden;

    /// <summary>How far it moved while held.</summary>
    public static Vector2 DragDelta => Input.IsHidden ? Vector2.Zero : Input.DragDelta;

    /// <summary>This frame's zoom factor from two fingers or the wheel; 1 without either.</summary>
    public static float Pinch =>
        Input.IsHidden ? 1 : Input.PinchFactor * MathF.Pow(ZoomPerNotch, Runtime.Current.Pointer.WheelWasTaken ? 0 : Input.WheelNotches);

    /// <summary>The press that is held, or ended in this frame, began on a control or on something that blocks the pointer.</summary>
    public static bool IsOverUI => PressedNode is not null;

    /// <summary>What that press began on.</summary>
    public static Node? PressedNode => Held || Released ? Runtime.Current.Pointer.PressedNode : null;

    private static InputQueue Input => Runtime.Current.Input;

    /// <summary>The topmost node that would take a press at a screen point.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => Runtime.Current.Pointer.HitTest(screenPoint);
}

public static class Keys
{
    /// <summary>The phone's back key.</summary>
    public const string Escape = "escape";
    public const string Enter = "enter";
    public const string Backspace = "backspace";
    public const string Delete = "delete";
    public const string Left = "left";
    public const string Right = "right";
    public const string Home = "home";
    public const string End = "end";
    public const string Space = "space";
    public const string Paste = "paste";

    public static bool Pressed(string name) => Runtime.Current.Input.KeysPressed.Contains(name);
}

/// <summary>A component that takes presses on its node's rectangle, and on descendants that only block the pointer.</summary>
public interface IPointerTarget
{
    void OnPointerEnter() { }

    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended on the node that it began on.</summary>
    void OnPointerClick() { }

    /// <summary>The pointer left the node, or a drag took the press away.</summary>
    void OnPointerExit() { }
}

/// <summary>A component that takes over a press on its node or below it once the pointer has moved far enough.</summary>
public interface IDragTarget
{
    void OnDragStart() { }

    void OnDrag(Vector2 screenDelta);

    void OnDragEnd() { }

    void OnWheel(float notches) { }
}
