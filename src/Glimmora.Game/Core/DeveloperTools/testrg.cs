namespace Glimmora.Game.Core;

/// <summary>For a developer's physics scene: gives a body a push, and lets the keys A, S and D stop time, run it and double it.</summary>
/// <param name="push">Applies an impulse to the body under test.</param>
public sealed class testrg(Action<Vector2> push) : Component
{
    private static readonly (string Key, int Scale)[] Speeds = [("a", 0), ("s", 1), ("d", 2)];

    protected override void OnStart() => push(new Vector2(5, 0));

    protected override void OnFrame()
    {
        foreach (var (key, scale) in Speeds)
        {
            if (Keys.Pressed(key))
                Time.Scale = scale;
        }
    }
}
