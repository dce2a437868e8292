using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmora.Game.Core;

/// <summary>
/// Looks over the save at every start. Most values can be anything without harm; these pick a row, bound a loop or are parsed,
/// so that a damaged one would break a screen for good. Such a value is set aside, and the rest of the save plays on.
/// </summary>
public static class SaveRepair
{
    private const string Number = "[0-9]{1,9}";
    private const int PiggyTiers = 3, MarketingVariants = 3, AdRewardGroups = 3, DailyPassTiers = 6, DailyPassBought = 101;

    /// <summary>By name, without the level or the date that a name may begin or end with.</summary>
    private static readonly Dictionary<string, Func<object, bool>> IsSound = new()
    {
        [UserManager.PassedLevelKey] = value => value is >= 0 and <= LevelManager.iMaxLevelID,
        [UserManager.PiggyTierKey] = value => value is >= 0 and <= PiggyTiers,
        [Marketing.ShopKey] = value => value is >= 0 and <= MarketingVariants,
        [Marketing.PopUpKey] = value => value is >= 0 and <= MarketingVariants,
        ["DB_LevelStar_"] = value => value is >= 0 and <= StarRow.Most,
        ["DB_NowHuaID"] = value => value is int flower && (flower == 0 || DataManager.Instance.dDataHua2.Find(flower) != null),
        ["DB_iNowDaySaleAd"] = value => value is (>= 0 and <= DailyPassTiers) or DailyPassBought,
        ["AdRewardRand"] = value => value is >= 1 and <= AdRewardGroups,
        ["adOnLouCengCount"] = value => value is >= 0 and <= DataManager.maxCeng,
        ["DB_FistLoginSignRewardDay"] = value => DateOnly.TryParseExact(value as string, "yyyy-MM-dd", CultureInfo.InvariantCulture, default, out _),
        ["DB_longTime_firstEnter"] = value => long.TryParse(value as string, out _),
        ["DB_RDaojuList"] = value => Reads("([0-9]{1,2},)*")(value) && $"{value}".Split(',')[..^1].All(DataManager.Instance.dDataBuyDaojuList.ContainsKey),
        ["DB_zhuanpan_owed"] = Reads($@"({Number}\|{Number}(F|$))*"),
        ["BUFAPayMore"] = Reads($"({Number}(,|$))*"),
        ["useMoneyFreq"] = Reads($"{Number}_{Number}"),
    };

    public static void Run()
    {
        string[] damaged = [.. Prefs.All.Where(entry => IsDamaged(entry.Key, entry.Value)).Select(entry => entry.Key)];
        Array.ForEach(damaged, Prefs.SetAside);

        // The stars still tell how far the player had come.
        if (damaged.Contains(Save.Key(UserManager.PassedLevelKey)))
            Save.Set(UserManager.PassedLevelKey, Enumerable.Range(1, LevelManager.iMaxLevelID).LastOrDefault(level => Save.Flag(UserManager.StarsKey(level))));
    }

    // The keys' prefix is all digits too.
    private static bool IsDamaged(string key, object value) =>
        IsSound.TryGetValue(key.AsSpan().Trim("0123456789").ToString(), out var isSound) && !isSound(value);

    private static Func<object, bool> Reads(string pattern) => value => value is string text && Regex.IsMatch(text, $"^{pattern}$");
}
