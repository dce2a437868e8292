namespace Glimmora.Engine;

/// <summary>Where preferences are kept between runs. A value is an int, a float or a string.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Stores all of one frame's changes, or none and throws. A null value deletes its key.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>The key-value preferences. A key that is absent, or holds another type, reads as the fallback.</summary>
public static class Prefs
{
    /// <summary>Begins the keys that belong to the host.</summary>
    public const string HostPrefix = "host.";

    /// <summary>Every key with its int, float or string.</summary>
    public static IReadOnlyDictionary<string, object> All => Store.Values;

    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>Reports a value that makes no sense, and moves it to a key that nothing reads.</summary>
    public static void SetAside(string key)
    {
        Store.Set(key + ".damaged", All[key]);
        Delete(key);
        Log.Error($"the saved value \"{key}\" was damaged, and has been set aside");
    }

    /// <summary>Wipes what the game has stored. What the host remembers stays.</summary>
    public static void DeleteAll() => Store.Values.Keys.Where(key => !key.StartsWith(HostPrefix)).ToList().ForEach(Delete);

    /// <summary>If <paramref name="work"/> throws, all that it wrote is taken back.</summary>
    public static void AllOrNothing(Action work)
    {
        Dictionary<string, object> before = new(All);
        try
        {
            work();
        }
        catch
        {
            foreach (string key in All.Keys.Union(before.Keys).ToList())
                Store.Set(key, before.GetValueOrDefault(key));
            throw;
        }
    }
}

/// <summary>Serves reads from memory, and commits what a frame wrote as one transaction.</summary>
internal sealed class PreferenceStore(ISaveFile? file)
{
    private const int RetryFrames = 2 * Time.FramesPerSecond;

    private readonly Dictionary<string, object?> changes = [];
    private int retryFrame;

    public Dictionary<string, object> Values { get; } = file is null ? [] : new(file.Load());

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
            return;

        changes[key] = value;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    public void Commit()
    {
        if (changes.Count == 0 || (Time.Frame < retryFrame && !Runtime.Current.HasQuit))
            return;

        try
        {
            file?.Commit(changes);
            changes.Clear();
        }
        catch (Exception failure)
        {
            retryFrame = Time.Frame + RetryFrames;
            Log.Error($"the game could not be saved, and will try again: {failure.Message}");
        }
    }
}
