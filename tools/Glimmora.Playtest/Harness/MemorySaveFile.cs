namespace Glimmora.Playtesting;

internal sealed class MemorySaveFile : ISaveFile
{
    private readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Load() => values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }
}
