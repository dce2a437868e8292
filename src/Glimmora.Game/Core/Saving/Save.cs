namespace Glimmora.Game.Core;

/// <summary>The player's saved values by name. Flags are stored as 0 or 1, and a name never stored reads as its fallback.</summary>
public static class Save
{
    private static TestScript Store => TestScript.Instance;

    public static int Int(string name, int fallback = 0) => Store.GetInt(Key(name), fallback);

    public static float Float(string name, float fallback = 0) => Store.GetFloat(Key(name), fallback);

    public static string Text(string name, string fallback = "") => Store.GetString(Key(name), fallback);

    /// <summary>Whether the stored number is other than 0.</summary>
    public static bool Flag(string name, bool fallback = false) => Int(name, fallback ? 1 : 0) != 0;

    public static void Set(string name, int value) => Store.SetInt(Key(name), value);

    public static void Set(string name, float value) => Store.SetFloat(Key(name), value);

    public static void Set(string name, string value) => Store.SetString(Key(name), value);

    public static void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Adds to a counter and returns its new value. A full one stays full.</summary>
    public static int Add(string name, int amount = 1)
    {
        int total = int.CreateSaturating((long)Int(name) + amount);
        Set(name, total);
        return total;
    }

    /// <summary>Raises a flag, and answers true only if it was not up yet: "is this the first time?"</summary>
    public static bool Once(string name)
    {
        if (Flag(name))
            return false;
        Set(name, true);
        return true;
    }

    /// <summary>Stores a number only where none (or 0) is stored yet.</summary>
    public static void SetIfUnset(string name, int value)
    {
        if (Int(name) == 0)
            Set(name, value);
    }

    /// <summary>Stores a text only where none is stored yet.</summary>
    public static void SetIfUnset(string name, string value)
    {
        if (Text(name) == "")
            Set(name, value);
    }

    /// <summary>The key under which the store keeps a name.</summary>
    public static string Key(string name) => DataManager.SDBNO + name;
}
