namespace Glimmora.Engine;

/// <summary>Tells the player when saving begins to fail: once, however often the engine then tries again.</summary>
public sealed class WatchedSaveFile(ISaveFile file, Action<string> tell) : ISaveFile
{
    private bool isFailing;

    public IReadOnlyDictionary<string, object> Load() => file.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            file.Commit(changes);
            isFailing = false;
        }
        catch (Exception failure) when (!isFailing)
        {
            isFailing = true;
            tell($"Your game could not be saved ({failure.Message}). Is the disk full? It will keep trying while you play.");
            throw;
        }
    }
}
