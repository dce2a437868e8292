namespace Glimmora.Game.Field;

/// <summary>Makes the field's effects and looks by name, from the world-unit templates "Effects/NAME".</summary>
public static class Fx
{
    /// <summary>A look that stays on its parent, <paramref name="depth"/> from it.</summary>
    public static Node Attach(string name, Node parent, float depth = 0) => Build(name).AtDepth(depth).SetParent(parent);

    /// <summary>An effect at a place in the world, which goes after a while.</summary>
    public static Node Play(string name, Vector2 worldPosition, float seconds, float depth = FieldDepth.Effect)
    {
        var effect = Build(name).At(worldPosition).AtDepth(depth).SetParent(BubbleSpawner.Instance?.FXParent);
        effect.Destroy(seconds);
        return effect;
    }

    /// <summary>Colours an effect that is made in white.</summary>
    public static Node Tint(this Node effect, Color color)
    {
        foreach (var visual in effect.AllInTree<Visual>())
            visual.Color = color;
        return effect;
    }

    // TODO: build without the test once every effect has its template.
    private static Node Build(string name) => Templates.Has("Effects/" + name) ? Templates.Build("Effects/" + name) : Node.InWorld(name);
}
