namespace Glimmora.Playtesting;

// Coordinates here are a screenshot's: pixels from the top left corner.
public sealed partial class Playtest
{
    /// <summary>Long enough for a button to spring back and for what it opens to slide in.</summary>
    private const float SettleSeconds = 0.6f;
    private const float ReachSeconds = 5;
    private const float RestingPixelsPerFrame = 4;
    private const int TapFrames = 3;

    /// <summary>
    /// Waits for a node to come to rest within reach, taps its centre, and lets the game react. A node on the map that is off the screen,
    /// or under the HUD, is first dragged into view.
    /// </summary>
    /// <param name="node">As <see cref="NodeName"/> names it.</param>
    /// <param name="thenWait">Seconds to play on afterwards.</param>
    public Playtest Tap(string node, float thenWait = SettleSeconds)
    {
        TurnMapToward(node);
        DragMapToward(node);
        return TapFirstReachable(() => FindAll(node), node, thenWait);
    }

    public Playtest Tap(IPlaced thing, float thenWait = SettleSeconds) => TapFirstReachable(() => [thing.Node], thing.Node.Path, thenWait);

    public Playtest TapText(string text, float thenWait = SettleSeconds) => Tap($"\"{text}\"", thenWait);

    public Playtest Tap(float x, float y, float thenWait = SettleSeconds) => Press(x, y).Frames(TapFrames - 1).Release(x, y).Wait(thenWait);

    public Playtest Press(float x, float y) => Send(input => input.Press(Flip(new(x, y))));

    public Playtest MoveTo(float x, float y) => Send(input => input.Move(Flip(new(x, y))));

    public Playtest Release(float x, float y) => Send(input => input.Release(Flip(new(x, y))));

    public Playtest Drag(float x1, float y1, float x2, float y2, float seconds = 0.3f)
    {
        Press(x1, y1);
        int frames = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
        for (float frame = 1; frame <= frames; frame++)
            MoveTo(float.Lerp(x1, x2, frame / frames), float.Lerp(y1, y2, frame / frames));
        return Release(x2, y2);
    }

    /// <summary>Turns the wheel where the pointer is: in the middle of the screen, if it has not been used yet.</summary>
    public Playtest Wheel(float notches)
    {
        if (Pointer.Position == Vector2.Zero)
            Runtime.Input.Move(Screen.Size / 2);
        return Send(input => input.Wheel(notches));
    }

    public Playtest Type(string text) => Send(input => input.Type(text));

    /// <inheritdoc cref="InputQueue.Key"/>
    public Playtest Key(string name) => Send(input => input.Key(name));

    /// <summary>The window loses or regains the focus.</summary>
    public Playtest Focus(bool isFocused)
    {
        Runtime.SetFocus(isFocused);
        return Frames(1);
    }

    /// <summary>Gives the phone's topmost screen its main answer, or dismisses it.</summary>
    public Playtest AnswerPhone(bool accepts)
    {
        Action<HostScreen> answer = accepts ? Host.Accept : Host.Dismiss;
        answer(Host.Showing ?? throw Failure("the phone shows nothing"));
        return Frames(1);
    }

    /// <summary>Between the screen's coordinates, y up, and a screenshot's.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private Playtest Send(Action<InputQueue> report)
    {
        report(Runtime.Input);
        return Frames(1);
    }

    private Playtest TapFirstReachable(Func<IEnumerable<Node>> candidates, string name, float thenWait)
    {
        for (int frame = 0; frame < ReachSeconds * Time.FramesPerSecond; frame++)
        {
            var node = candidates().FirstOrDefault(candidate => candidate.Obstacle() is null);
            var before = node?.ScreenRect.Centre ?? default;
            Frames(1);
            if (node is null || node.Obstacle() is not null || Vector2.Distance(before, node.ScreenRect.Centre) > RestingPixelsPerFrame)
                continue;

            var point = Flip(node.ScreenRect.Centre);
            return Tap(point.X, point.Y, thenWait);
        }
        string reason = candidates().LastOrDefault() is { } found ? found.Obstacle() ?? "it keeps moving"
            : MissingLevelButton(name) ?? "nothing of that name is shown";
        throw Failure($"cannot tap {name}: {reason}");
    }
}
