namespace Glimmora.Playtesting;

/// <summary>The world that a game under test is started in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Local time, in China's zone whatever the machine's is.</summary>
    public DateTime Date { get; init; } = new(2026, 12, 26, 10, 0, 0);

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public HostSettings Settings { get; init; } = new();

    /// <summary>A folder whose files override those of the resource store.</summary>
    public string? Content { get; init; }

    /// <summary>Without one, the save lasts as long as the playtest.</summary>
    public ISaveFile? SaveFile { get; init; }
}
