namespace Glimmora.Playtesting;

/// <summary>A save in memory that watches each commit for a number below zero: every count in the save is some kind of balance.</summary>
internal sealed class Ledger : ISaveFile
{
    private static readonly string[] MarkerWords = ["type", "versionCode", "Checksuipian"];

    private readonly MemorySaveFile file = new();

    /// <summary>The first one that was stored, and its value.</summary>
    public string? Overdraft { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => file.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is int and < 0 or float and < 0 && !IsNoCount(key))
                Overdraft ??= $"{key} is {value}";
        }
        file.Commit(changes);
    }

    /// <summary>Choices and markers, which hold -1 for "none".</summary>
    private static bool IsNoCount(string key) => MarkerWords.Any(word => key.Contains(word, StringComparison.OrdinalIgnoreCase));
}
