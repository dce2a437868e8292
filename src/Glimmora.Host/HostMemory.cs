using System.Text.Json;

namespace Glimmora.Host;

/// <summary>What the phone and the store remember between runs. It shares the game's save file, so both commit together.</summary>
public static class HostMemory
{
    private const string Prefix = Prefs.HostPrefix;
    private const string PaidYuanName = "paidYuan", AdRemovalName = "adRemoval", KeptSkusName = "keptSkus", CertifiedName = "certified";
    private const string RatedName = "rated", OpenOrdersName = "openOrders", UserIdName = "userId";

    /// <summary>What a gift code's and a contest's own entries are named after.</summary>
    private const string GiftCodeFamily = "giftCode.", RankFamily = "rank.";

    /// <summary>The names of what it remembers, as a playtest script reads and writes them.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [PaidYuanName, AdRemovalName, KeptSkusName, CertifiedName, RatedName, OpenOrdersName, UserIdName, GiftCodeFamily + "CODE", RankFamily + "CONTEST"];

    public static float PaidYuan { get => Prefs.GetFloat(Prefix + PaidYuanName); set => Prefs.SetFloat(Prefix + PaidYuanName, value); }

    public static bool BoughtAdRemoval { get => Flag(AdRemovalName); set => SetFlag(AdRemovalName, value); }

    /// <summary>The iPhone store's ids of the purchases that it keeps for the player and gives back on a restore.</summary>
    public static string[] KeptSkus
    {
        get => Prefs.GetString(Prefix + KeptSkusName).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(Prefix + KeptSkusName, string.Join(',', value.Distinct()));
    }

    public static bool IsCertified { get => Flag(CertifiedName); set => SetFlag(CertifiedName, value); }

    public static bool HasRated { get => Flag(RatedName); set => SetFlag(RatedName, value); }

    /// <summary>The payids of orders that were paid for and that the game never acknowledged.</summary>
    public static string[] OpenOrders
    {
        get => Prefs.GetString(Prefix + OpenOrdersName).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(Prefix + OpenOrdersName, string.Join(',', value));
    }

    /// <summary>Made on first use, and the same ever after.</summary>
    public static string UserId
    {
        get
        {
            if (Prefs.GetString(Prefix + UserIdName) == "")
                Prefs.SetString(Prefix + UserIdName, $"{Clock.UnixSeconds}");
            return Prefs.GetString(Prefix + UserIdName);
        }
    }

    /// <summary>The key under which a value of <see cref="Names"/> is stored, with a real code or contest in place of a family's capitals.</summary>
    public static string? KeyOf(string name) =>
        Names.Contains(name) || name.StartsWith(GiftCodeFamily) || name.StartsWith(RankFamily) ? Prefix + name : null;

    /// <summary>Notes a purchase that was paid for.</summary>
    public static void Book(int yuan, bool removesAds)
    {
        PaidYuan += yuan;
        BoughtAdRemoval |= removesAds;
    }

    /// <summary>Marks a gift code as used, and tells whether it was still unused.</summary>
    public static bool TryUseGiftCode(string code)
    {
        bool isUnused = !Flag(GiftCodeFamily + code);
        SetFlag(GiftCodeFamily + code, true);
        return isUnused;
    }

    /// <summary>The player's entry in a contest, once a score has been reported.</summary>
    internal static RankEntry? Rank(string contest)
    {
        string key = Prefix + RankFamily + contest;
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

    internal static void SetRank(string contest, RankEntry entry) => Prefs.SetString(Prefix + RankFamily + contest, JsonSerializer.Serialize(entry));

    private static bool Flag(string name) => Prefs.GetInt(Prefix + name) != 0;

    private static void SetFlag(string name, bool value) => Prefs.SetInt(Prefix + name, value ? 1 : 0);
}
