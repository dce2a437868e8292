namespace Glimmora.Game.Core;

/// <summary>The base of a component that joins the persistent object "InitGame" on first use.</summary>
public abstract class DDOLSingleton<T> : Component where T : Component, new()
{
    private static T? _Instance;

    public static T Instance => _Instance.OrNull() ?? (_Instance = (Node.Named("InitGame") ?? Boot.SpawnPersistent("InitGame")).Add<T>());

    protected override void OnQuit() => _Instance = null;
}

/// <summary>Runs the sequences that must outlive the object that starts them.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;

/// <summary>For a component of which only the first made is kept, across every change of scene.</summary>
public static class PersistentFirst
{
    /// <summary>Keeps this one when no other lives: it outlives scene changes. A later one destroys its own object at once.</summary>
    /// <returns>Whether this one is kept, and so should become the static instance.</returns>
    public static bool KeptAsFirst(this Component self, Component? first)
    {
        if (first.Exists() && first != self)
        {
            self.Node.Destroy();
            return false;
        }

        self.Node.Persistent = true;
        return true;
    }
}
