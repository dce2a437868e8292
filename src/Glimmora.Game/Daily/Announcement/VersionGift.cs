namespace Glimmora.Game.Daily;

/// <summary>The gift that comes with the notes of each new version.</summary>
public static class VersionGift
{
    public const string AnnouncedKey = "versionCode_for_reward";

    private const string EverShownKey = "need_show_announcenent";

    public static readonly Reward Gift = new(ItemId.InfiniteLivesHalfHour, 1);

    public static bool IsTaken => Save.Flag(TakenKey);

    /// <summary>An announcement has been shown, and the game was not put back to an older version since.</summary>
    public static bool HasNotes => Save.Flag(EverShownKey) && Version >= Save.Int(AnnouncedKey, -1);

    public static string ButtonText => IsTaken ? "已领取" : "领取";

    private static int Version => InitAndroid.action.GetVersionCode();

    private static string TakenKey => Version + "reward";

    public static void MarkAnnounced()
    {
        Save.Set(AnnouncedKey, Version);
        Save.Set(EverShownKey, true);
    }

    /// <summary>Grants the gift, once for each version. The caller shows it with <see cref="Show"/>.</summary>
    public static bool Take()
    {
        if (!Save.Once(TakenKey))
            return false;

        ChinaPay.addRewardAll(Gift.ItemId, Gift.Count, null, isShow: false, "def", "def");
        return true;
    }

    public static void Show() => new[] { Gift }.Show(MapUI.action?.Node);
}
