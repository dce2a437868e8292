using System.Text.Json;

namespace Glimmora.Host;

/// <summary>What the phone and the store remember between runs. It shares the game's save file, so both commit together.</summary>
public static class HostMemory
{
    private const string Prefix = Prefs.HostPrefix;

    public static float PaidYuan { get => Prefs.GetFloat(Prefix + "paidYuan"); set => Prefs.SetFloat(Prefix + "paidYuan", value); }

    public static bool BoughtAdRemoval { get => Flag("adRemoval"); set => SetFlag("adRemoval", value); }

    /// <summary>The iPhone store's ids of the purchases that it keeps for the player and gives back on a restore.</summary>
    public static string[] KeptSkus
    {
        get => Prefs.GetString(Prefix + "keptSkus").Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(Prefix + "keptSkus", string.Join(',', value.Distinct()));
    }

    public static bool IsCertified { get => Flag("certified"); set => SetFlag("certified", value); }

    public static bool HasRated { get => Flag("rated"); set => SetFlag("rated", value); }

    /// <summary>The payids of orders that were paid for and that the game never acknowledged.</summary>
    public static string[] OpenOrders
    {
        get => Prefs.GetString(Prefix + "openOrders").Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(Prefix + "openOrders", string.Join(',', value));
    }

    /// <summary>Made on first use, and the same ever after.</summary>
    public static string UserId
    {
        get
        {
            if (Prefs.GetString(Prefix + "userId") == "")
                Prefs.SetString(Prefix + "userId", $"{Clock.UnixSeconds}");
            return Prefs.GetString(Prefix + "userId");
        }
    }

    /// <summary>Notes a purchase that was paid for.</summary>
    public static void Book(int yuan, bool removesAds)
    {
        PaidYuan += yuan;
        BoughtAdRemoval |= removesAds;
    }

    /// <summary>Marks a gift code as used, and tells whether it was still unused.</summary>
    public static bool TryUseGiftCode(string code)
    {
        bool isUnused = !Flag("giftCode." + code);
        SetFlag("giftCode." + code, true);
        return isUnused;
    }

    /// <summary>The player's entry in a contest, once a score has been reported.</summary>
    internal static RankEntry? Rank(string contest)
    {
        string key = $"{Prefix}rank.{contest}";
        try
        {
            return JsonSerializer.Deserialize<RankEntry>(Prefs.GetString(key, "null"));
        }
        catch (JsonException)
        {
            // The next report brings the whole score again.
            Prefs.SetAside(key);
            return null;
        }
    }

    internal static void SetRank(string contest, RankEntry entry) => Prefs.SetString($"{Prefix}rank.{contest}", JsonSerializer.Serialize(entry));

    private static bool Flag(string name) => Prefs.GetInt(Prefix + name) != 0;

    private static void SetFlag(string name, bool value) => Prefs.SetInt(Prefix + name, value ? 1 : 0);
}
