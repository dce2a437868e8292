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
    /// <summary>Long enough for a scene to have drawn and looked up what it shows, and short enough to beat the next scene.</summary>
    private const int FramesToSettle = 2 * Time.FramesPerSecond;

    private int framesInScene;

    public string Current { get; private set; } = "";

    public string? Asked { get; set; }

    public bool ChangeIfAsked()
    {
        if (Asked is not { } name)
        {
            // The scene before kept its pictures into this one's first moments, in case they were wanted again.
            if (++framesInScene == FramesToSettle)
                Runtime.Current.Options.Resources.ReleaseIdlePictures(startAfresh: false);
            return false;
        }

        (Asked, framesInScene) = (null, 0);
        ChangeTo(name);
        return true;
    }

    private void ChangeTo(string name)
    {
        var runtime = Runtime.Current;
        foreach (var node in runtime.Root.Children.Where(node => !node.Persistent).ToArray())
            node.DestroyNow();
        runtime.Options.Resources.ReleaseIdlePictures(startAfresh: true);

        Current = name;
        var scene = Node.InWorld(name);
        Log.Guard(() => runtime.Catalogue.Scenes[name](scene));
        runtime.Root.AdoptChildrenOf(scene);
    }
}
