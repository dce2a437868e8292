namespace Glimmora.Game.Level;

/// <summary>The challenge (dare): four random levels on one supply of shots. There are two tries a day, and the first is free.</summary>
public static class ChallengeChain
{
    public const int Levels = 14;
    public const int Length = 4;
    public const int TriesPerDay = 2;
    public const int PriceInDiamonds = 50;

    private const int PrizeDiamonds = 15;
    private const int BonusTrigger = 8;

    public static int TriesLeft => Math.Max(0, TriesPerDay - Data.iDareCount);

    public static bool IsFree => Data.iDareCount <= 0;

    private static DataManager Data => DataManager.Instance;

    private static LevelManager Level => LevelManager.Instance;

    private static string TriesKey => DayKey.Network("DB_DareCount");

    /// <summary>The day may have changed since the game was started.</summary>
    public static void LoadTries() => Data.iDareCount = Save.Int(TriesKey);

    /// <summary>Pays for a try and enters its first level. False when the player cannot afford it.</summary>
    public static bool TryStart()
    {
        int price = IsFree ? 0 : PriceInDiamonds;
        if (PayManager.Diamonds < price)
            return false;

        PayManager.action.ExpendGDP(price, GDPType.NONE);
        Save.Set(TriesKey, ++Data.iDareCount);
        int[] offsets = [.. Enumerable.Range(1, Levels)];
        Dice.Shuffle(offsets);
        (Level.dareLevels, Level.dareIndex, Data.iDareScore) = ([.. offsets.Take(Length)], 0, 0);
        Level.iNowSelectLevelIndex = LevelIds.ChallengeBase + Level.dareLevels[0];
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        return true;
    }

    /// <summary>Grants the first so many of the four prizes.</summary>
    public static Reward[] PayPrizes(int count, string source)
    {
        Reward[] prizes =
        [
            new(ItemId.Diamonds, PrizeDiamonds),
            new(ItemId.InfiniteLivesHalfHour, 1),
            new(Dice.Pick([ItemId.Booster2, ItemId.Booster3, ItemId.Booster4]), 1),
            new(Dice.Pick([ItemId.Booster4, ItemId.Booster5, ItemId.Booster6]), 1),
        ];
        Reward[] earned = [.. prizes.Take(count)];
        earned.Grant("free", source);
        if (earned.Length > 0)
            InitAndroid.action.bonus(PrizeDiamonds, BonusTrigger);
        return earned;
    }

    public static void LeaveForMap()
    {
        Level.iNowSelectLevelIndex = UserManager.Instance.iNowPassLevelID;
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }
}
