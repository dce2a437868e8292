namespace Glimmora.Engine;

/// <summary>
/// Input as the window or a test reports it, handed to the game a frame at a time. Positions are screen pixels, y up.
/// A press and its release always fall in different frames, however quick the tap.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value, string Text)> events = new();

    private enum Kind { Move, Press, Release, Wheel, Pinch, Key, Text }

    /// <summary>Reads the system clipboard for the paste key.</summary>
    public Func<string> Clipboard { get; set; } = () => "";

    /// <summary>What the input method is still composing; the window keeps it up to date.</summary>
    public string Composition { get; set; } = "";

    /// <summary>The screen rectangle of the field being typed in, for the window to start the input method at; else null.</summary>
    public Rect? TypingArea { get; internal set; }

    /// <summary>A system dialog is up. Controls still take presses, but <see cref="Pointer"/> and <see cref="Keys"/> report none.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Takes the keys while <see cref="IsCaptured"/>.</summary>
    public Action<string>? KeyCaptured { get; set; }

    /// <summary>Outlasts <see cref="IsCaptured"/> until the finger is lifted, so the tap that closes a dialog is not the game's.</summary>
    internal bool IsHidden { get; private set; }

    internal Vector2 Position { get; private set; }

    internal Vector2 DragDelta { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    internal float WheelNotches { get; private set; }

    internal float PinchFactor { get; private set; } = 1;

    internal List<string> KeysPressed { get; } = [];

    internal string Typed { get; private set; } = "";

    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position, ""));

    public void Press(Vector2 position) => events.Enqueue((Kind.Press, position, ""));

    public void Release(Vector2 position) => events.Enqueue((Kind.Release, position, ""));

    /// <summary>Positive is away from the player.</summary>
    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new Vector2(notches), ""));

    public void Pinch(float factor) => events.Enqueue((Kind.Pinch, new Vector2(factor), ""));

    /// <summary>A letter in lower case, or one of the names in <see cref="Keys"/>.</summary>
    public void Key(string name) => events.Enqueue((Kind.Key, default, name));

    public void Type(string text) => events.Enqueue((Kind.Text, default, text));

    internal void BeginFrame()
    {
        (Pressed, Released, DragDelta, WheelNotches, PinchFactor, Typed) = (false, false, Vector2.Zero, 0, 1, "");
        KeysPressed.Clear();
        IsHidden = IsCaptured || (IsHidden && Held);
        while (!Pressed && !Released && events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Wheel: WheelNotches += next.Value.X; break;
                case Kind.Pinch: PinchFactor *= next.Value.X; break;
                case Kind.Key when IsCaptured: KeyCaptured?.Invoke(next.Text); break;
                case Kind.Key: KeysPressed.Add(next.Text); break;
                case Kind.Text: Typed += next.Text; break;
                default: Point(next.Kind, next.Value); break;
            }
        }
    }

    private void Point(Kind kind, Vector2 position)
    {
        if (Held)
            DragDelta += position - Position;
        Position = position;
        Pressed = kind == Kind.Press && !Held;
        Released = kind == Kind.Release && Held;
        Held = (Held || Pressed) && !Released;
    }
}
