namespace Glimmora.Engine;

/// <summary>Scene changes happen at the end of a frame, and the last one asked for wins.</summary>
public static class Scenes
{
    public static string Current => Runtime.Current.Scenes.Current;

    public static IReadOnlyCollection<string> Names => Runtime.Current.Catalogue.Scenes.Keys;

    public static void Register(string name, Action<Node> build) => Runtime.Current.Catalogue.Scenes[name] = build;

    public static void Load(string name) => LoadHeld(name).Release();

    /// <summary>Gets a scene ready while the current one goes on, until <see cref="SceneRequest.Release"/>.</summary>
    public static SceneRequest LoadHeld(string name) =>
        Names.Contains(name) ? new SceneRequest(name) : throw new KeyNotFoundException($"no scene \"{name}\"");

    /// <summary>For start-up, outside any frame: the creation steps run now, the first-frame steps in the next frame.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        Runtime.Current.Scenes.ChangeIfAsked();
    }
}

public sealed class SceneRequest(string name)
{
    public void Release() => Runtime.Current.Scenes.Asked = name;
}

internal sealed class SceneLoader
{
    public string Current { get; private set; } = "";

    public string? Asked { get; set; }

    public bool ChangeIfAsked()
    {
        if (Asked is not { } name)
            return false;

        Asked = null;
        ChangeTo(name);
        return true;
    }

    private void ChangeTo(string name)
    {
        var runtime = Runtime.Current;
        foreach (var node in runtime.Root.Children.Where(node => !node.Persistent).ToArray())
            node.DestroyNow();
        runtime.Options.Resources.ReleaseIdlePictures();

        Current = name;
        var scene = Node.InWorld(name);
        Log.Guard(() => runtime.Catalogue.Scenes[name](scene));
        runtime.Root.AdoptChildrenOf(scene);
    }
}
