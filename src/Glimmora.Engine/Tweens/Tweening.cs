namespace Glimmora.Engine;

/// <summary>The tweens that a node can play. Positions are local unless the name says World.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Node node, float x, float y, float seconds) => node.MoveTo(new Vector2(x, y), seconds);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) => node.Blend(() => node.Position, to, seconds, at => node.Position = at);

    public static Tween MoveXTo(this Node node, float x, float seconds) => node.Blend(() => node.X, x, seconds, at => node.X = at);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.Blend(() => node.Y, y, seconds, at => node.Y = at);

    public static Tween MoveToWorld(this Node node, Vector2 to, float seconds) =>
        node.Blend(() => node.WorldPosition, to, seconds, at => node.WorldPosition = at);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(scale, scale, seconds);

    public static Tween ScaleTo(this Node node, float x, float y, float seconds) =>
        node.Blend(() => node.Scale, new Vector2(x, y), seconds, scale => node.Scale = scale);

    /// <summary>From the current angle reduced to 0–360° to the target as given, so that −2520° really spins.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Blend(() => (node.Rotation % 360 + 360) % 360, degrees, seconds, angle => node.Rotation = angle);

    /// <summary>Between two angles as given, for a swing through 0°.</summary>
    public static Tween Swing(this Node node, float from, float to, float seconds) => node.Animate(from, to, seconds, angle => node.Rotation = angle);

    /// <summary>Fades the node with all that is under it.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) => node.Blend(() => node.Opacity, opacity, seconds, now => node.Opacity = now);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        visual.Node.Blend(() => visual.Alpha, alpha, seconds, now => visual.Alpha = now);

    public static Tween TintTo(this Visual visual, Color to, float seconds) => new(visual.Node, seconds, () =>
    {
        var from = visual.Color;
        return t => visual.Color = Color.Lerp(from, to, t);
    });

    /// <summary>A smooth curve from the current position through the points, at an even pace.</summary>
    public static Tween Follow(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        node.Follow(() => node.Position, [.. points], seconds, at => node.Position = at);

    public static Tween FollowWorld(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        node.Follow(() => node.WorldPosition, [.. points], seconds, at => node.WorldPosition = at);

    /// <summary>Any number, for as long as the node lives.</summary>
    public static Tween Animate(this Node node, float from, float to, float seconds, Action<float> show) => node.Blend(() => from, to, seconds, show);

    public static Timeline Timeline(this Node node) => new(node);

    public static void KillTweens(this Node node) => Runtime.Current.Tweens.Kill(node);

    private static Tween Blend(this Node node, Func<float> read, float to, float seconds, Action<float> write) => new(node, seconds, () =>
    {
        float from = read();
        return t => write(float.Lerp(from, to, t));
    });

    private static Tween Blend(this Node node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(Vector2.Lerp(from, to, t));
    });

    private static Tween Follow(this Node node, Func<Vector2> read, Vector2[] points, float seconds, Action<Vector2> write) => new(node, seconds, () =>
    {
        var curve = new CatmullRom([read(), .. points]);
        return t => write(curve.At(t));
    });
}
