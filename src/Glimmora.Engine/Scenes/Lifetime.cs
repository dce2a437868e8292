using System.Diagnostics.CodeAnalysis;

namespace Glimmora.Engine;

/// <summary>Something that can be destroyed while references to it are still about.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Lifetime
{
    /// <summary>Null for a destroyed object. Use it in the getter of any reference that is held across frames.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing is { IsDestroyed: false } ? thing : null;

    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}
