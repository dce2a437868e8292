using static Glimmora.Game.Core.ItemId;

namespace Glimmora.Game.Events;

/// <summary>The egg smash as it stands in the save. Eggs (caidan), hammers (chuizi) and counted levels carry over between its windows.</summary>
public static class EggSmash
{
    public const int zadanLimitCount = 10;
    public const int LevelsPerEgg = 3, LevelsPerHammer = 5;
    public const int HammerPicture = 1003;

    private const string EggsKey = "caidan2021_count", HammersKey = "chuiziCount";
    private const string HammerLevelsKey = "shuangdan_passLevelCount", EggLevelsKey = "shengdan_passLC";
    private const int EggsAtFirst = 2, HammersAtFirst = 1;
    private const int SmashesPerRound = 5, MiddleSmashOfRound = 3;
    private const int SmallUpToPercent = 87, MiddleUpToPercent = 97;

    public static readonly PrizeTable Small = new(
        (10, Coins, 2020), (15, InfiniteLivesHalfHour, 1), (45, Booster1, 1), (70, Booster2, 1), (100, Booster4, 1));

    public static readonly PrizeTable Middle = new(
        (10, Diamonds, 100), (59, InfiniteLivesHour, 1), (61, SilverCard, 7), (91, Booster4, 2), (100, Booster0, 1));

    public static readonly PrizeTable Big = new(
        (150, Diamonds, 188), (450, InfiniteLivesTwoHours, 1), (460, GoldCard, 7), (660, Booster3, 3), (690, Booster6, 3),
        (840, Booster5, 3), (1000, Diamonds, 125));

    public static bool IsOpen => Window.SecondsUntilStart < 0 && Window.SecondsLeft > 0;

    public static string TimeLeft => Countdown.DaysOrClock(Window.SecondsLeft, "剩{d}天{hh}时{mm}分");

    public static int Eggs { get => Save.Int(EggsKey, EggsAtFirst); private set => Save.Set(EggsKey, value); }

    public static int Hammers { get => Save.Int(HammersKey, HammersAtFirst); set => Save.Set(HammersKey, value); }

    public static int LevelsTowardHammers => Save.Int(HammerLevelsKey);

    public static int SmashesToday => Save.Int(SmashesKey);

    public static bool IsAdHammerTaken { get => Save.Flag(AdHammerKey); set => Save.Set(AdHammerKey, value); }

    public static bool CanSmash => Eggs > 0 && Hammers > 0 && SmashesToday < zadanLimitCount;

    private static DateWindow Window => DateWindow.Parse(DataManager.Instance.zaDanStartTime, DataManager.Instance.zaDanEndTime);

    private static string SmashesKey => DayKey.Network("zadanCount_");

    private static string AdHammerKey => DayKey.Network("getChuiZiFromAd_");

    /// <summary>A main level was passed for the first time.</summary>
    /// <remarks>
    /// The map's button raises the flag, and lowers it at the window's end only while the map is shown: a level begun in the
    /// window and won after it must find the window closed by the clock.
    /// </remarks>
    public static void CountLevel()
    {
        if (!DataManager.isShuangDanOpen || !IsOpen)
            return;

        Save.Add(HammerLevelsKey);
        if (Save.Add(EggLevelsKey) < LevelsPerEgg)
            return;
        Save.Add(EggLevelsKey, -LevelsPerEgg);
        Eggs++;
    }

    /// <summary>Gives up the counted levels that make whole hammers, and returns how many they make.</summary>
    public static int RedeemLevels()
    {
        var (hammers, levelsLeft) = Math.DivRem(LevelsTowardHammers, LevelsPerHammer);
        Save.Set(HammerLevelsKey, levelsLeft);
        return hammers;
    }

    /// <summary>Uses an egg and a hammer, and pays the prize at once: leaving during the show loses nothing.</summary>
    public static Reward Smash()
    {
        Eggs--;
        Hammers--;
        var prize = ChooseTable(Save.Add(SmashesKey)).Draw();
        if (prize.ItemId is SilverCard or GoldCard)
            UserManager.Instance.BuyVip(prize.ItemId == SilverCard ? "VIP1" : "VIP2", prize.Count);
        else
            new[] { prize }.Grant("def", "def");
        return prize;
    }

    private static PrizeTable ChooseTable(int smashOfDay)
    {
        if (Save.Once("ShD_first_zadan") || smashOfDay % SmashesPerRound == MiddleSmashOfRound)
            return Middle;
        if (smashOfDay % SmashesPerRound == 0)
            return Big;
        return Dice.Range(1, 101) switch { <= SmallUpToPercent => Small, <= MiddleUpToPercent => Middle, _ => Big };
    }
}
