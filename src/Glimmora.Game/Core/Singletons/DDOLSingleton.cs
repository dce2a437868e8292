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
