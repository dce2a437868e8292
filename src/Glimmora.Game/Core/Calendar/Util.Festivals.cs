namespace Glimmora.Game.Core;

// Jiari libao: the packs that are on sale during a festival.
public static partial class Util
{
    /// <param name="Window">The head of the festival's two "SystemConfig" rows.</param>
    /// <param name="HasOwnPanel">Its packs are sold in a panel of their own rather than on the gift-pack screen.</param>
    private sealed record Festival(string Window, string Name, int Packs, bool HasOwnPanel = false);

    private static readonly Festival[] Festivals =
    [
        new("ertongjielibao", "儿童节礼包", 5),
        new("duanwujielibao", "端午节礼包", 6),
        new("qixijielibao", "七夕节礼包", 6),
        new("zhongqiujielibao", "中秋节礼包", 6),
        new("guoqing1libao", "国庆节礼包", 6),
        new("guoqing2libao", "国庆节礼包", 6),
        new("wanshengjielibao", "万圣节礼包", 5),
        new("shuangshiyilibao", "双十一礼包", 6),
        new("ganenjielibao", "感恩节礼包", 5),
        new("shengdanjielibao", "圣诞节礼包", 5),
        new("yuandanlibao", "元旦节礼包", 6),
        new("yurenjielibao", "愚人节礼包", 3, HasOwnPanel: true),
        new("qingmingjielibao", "清明节礼包", 3, HasOwnPanel: true),
        new("muqinjielibao", "母亲节礼包", 3),
        new("jiaoshijielibao", "教师节礼包", 3),
        new("shuangshierlibao", "双十二礼包", 6),
        new("wuyilibao", "劳动节礼包", 5),
    ];

    /// <summary>Every festival's start row and end row, in pairs.</summary>
    public static IReadOnlyList<string> jiaRiKeys { get; } =
        [.. Festivals.SelectMany(festival => new[] { $"{festival.Window}Start", $"{festival.Window}End" })];

    /// <summary>Where in <see cref="jiaRiKeys"/> the festival that <see cref="isjiarilibao"/> last found begins; -1 for none.</summary>
    public static int jiariKeyIndex { get; private set; } = -1;

    private static Festival OpenFestival => Festivals[jiariKeyIndex / 2];

    /// <summary>Looks for a festival that runs now, and remembers it for the questions below.</summary>
    public static bool isjiarilibao()
    {
        if (!CheckOnline())
            return false;

        var found = Array.FindIndex(Festivals, festival => DateWindow.Configured(festival.Window).IsOpen);
        jiariKeyIndex = found < 0 ? -1 : found * 2;
        return HasJiariKey();
    }

    public static bool HasJiariKey() => jiariKeyIndex >= 0;

    /// <summary>The festival that <see cref="isjiarilibao"/> last found still runs, online or not.</summary>
    public static bool IsJiariStillOpen() => HasJiariKey() && DateWindow.Configured(OpenFestival.Window).IsOpen;

    public static string GetJiariKey() => jiaRiKeys[jiariKeyIndex];

    public static string GetJiariName() => OpenFestival.Name;

    public static int GetJiariLibaoCount() => OpenFestival.Packs;

    public static bool IsShowOnlyPanel() => HasJiariKey() && OpenFestival.HasOwnPanel;
}
