using System.Reflection;

namespace Glimmora.Engine;

/// <summary>All that a game takes from the world outside. The same options and input replay the same game.</summary>
public sealed record RuntimeOptions
{
    public ResourceStore Resources { get; init; } = new();

    /// <summary>The assembly whose methods marked [Template] and [Scene] are registered.</summary>
    public Assembly? Game { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Without one, preferences last as long as the runtime.</summary>
    public ISaveFile? SaveFile { get; init; }

    public IDeviceHost? Host { get; init; }

    public Action<LogLevel, string>? Log { get; init; }
}
