namespace Glimmora.Game.Field;

/// <summary>Makes the field's effects and looks by name, from the world-unit templates "Effects/NAME".</summary>
public static class Fx
{
    public const string Folder = "Effects/";

    /// <summary>A look that stays on its parent, <paramref name="depth"/> from it.</summary>
    public static Node Attach(string name, Node parent, float depth = 0) => Build(name).AtDepth(depth).SetParent(parent);

    /// <summary>An effect at a place in the world, which goes after a while, though not before its last particle.</summary>
    public static Node Play(string name, Vector2 worldPosition, float seconds, float depth = FieldDepth.Effect)
    {
        var effect = Build(name).At(worldPosition).AtDepth(depth).SetParent(BubbleSpawner.Instance?.FXParent);
        foreach (var layer in effect.Children)
            seconds = Math.Max(seconds, layer.Get<ParticleEmitter>()?.LengthSeconds ?? 0);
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

    private static Node Build(string name)
    {
        if (Templates.Has(Folder + name))
            return Templates.Build(Folder + name).With(effect => effect.Name = name);

        Log.Error($"no effect \"{name}\"");
        return Node.InWorld(name);
    }
}
