namespace Glimmora.Game.Core;

/// <summary>Where the game begins.</summary>
public static class Boot
{
    /// <summary>Loads the first scene and runs the start-up hooks. Call it once on a fresh runtime, before the first frame.</summary>
    /// <exception cref="TableException">A table is missing or malformed, so the game cannot start.</exception>
    public static void Start()
    {
        Scenes.LoadNow(nameof(EnumSceneType.LoginScene));
        InitGame.Init();
        SpawnPersistent("IOSManager").Add<IOSManager>();
    }

    /// <summary>A top-level object that lives for the whole run.</summary>
    public static Node SpawnPersistent(string name) => Node.Spawn(name).With(node => node.Persistent = true);
}
