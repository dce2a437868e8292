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

    /// <summary>A copy of all that has been committed so far.</summary>
    public Dictionary<string, object> Keep() => new(values);

    /// <summary>Makes the file hold again what <see cref="Keep"/> copied, as if nothing had been committed since.</summary>
    public void PutBack(Dictionary<string, object> kept)
    {
        values.Clear();
        foreach (var (key, value) in kept)
            values[key] = value;
    }
}
