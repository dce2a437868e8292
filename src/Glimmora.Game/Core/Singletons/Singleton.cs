namespace Glimmora.Game.Core;

/// <summary>The base of a plain manager: made on first use, and there is never a second.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _Instance;

    protected Singleton()
    {
        if (_Instance != null)
            throw new SingletonException($"This {typeof(T).Name} Singleton Instance is not null !!!");
        Init();
    }

    public static T Instance => _Instance ??= new T();

    /// <summary>Runs once, before <see cref="Instance"/> is published, so it must not read that.</summary>
    public virtual void Init() { }
}

public sealed class SingletonException(string message) : Exception(message);
