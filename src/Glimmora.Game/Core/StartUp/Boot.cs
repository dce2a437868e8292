namespace Glimmora.Game.Core;

/// <summary>Where the game begins.</summary>
public static class Boot
{
    /// <summary>A top-level object that lives for the whole run.</summary>
    public static Node SpawnPersistent(string name) => Node.Spawn(name).With(node => node.Persistent = true);
}
