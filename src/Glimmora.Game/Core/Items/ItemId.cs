namespace Glimmora.Game.Core;

/// <summary>The numbers by which products, reward tables and the reward fly-in name an item.</summary>
public static class ItemId
{
    public const int Lives = 1;
    public const int Coins = 2;
    public const int Diamonds = 3;

    // Types 0 to 3 are chosen before a level, types 4 to 6 are used during one.
    public const int Booster0 = 17;
    public const int Booster1 = 4;
    public const int Booster2 = 5;
    public const int Booster3 = 6;
    public const int Booster4 = 7;
    public const int Booster5 = 8;
    public const int Booster6 = 9;

    public const int InfiniteLivesHour = 10;
    public const int InfiniteLivesHalfHour = 11;
    public const int InfiniteLivesTwoHours = 12;

    /// <summary>The lucky wheel's currency.</summary>
    public const int Leaves = 13;

    public const int Water = 14;
    public const int Fertiliser = 15;
    public const int DoubleFertiliser = 16;

    public const int FirstFragment = 18;
    public const int LastFragment = 23;

    public const int FirstCoupon = 101;
    public const int LastCoupon = 106;

    /// <summary>Counted in days, as is <see cref="GoldCard"/>.</summary>
    public const int SilverCard = 201;
    public const int GoldCard = 202;

    public const int ElfTicket = 203;
    public const int BranchTicket = 204;

    /// <summary>Only a picture for the fly-in of the battle pass's packs, as are the bottle and the urn.</summary>
    public const int DustPinch = 205;
    public const int DustBottle = 206;
    public const int DustUrn = 207;

    public const int LuckPoints = 209;
    public const int SixYuanCoupon = 210;

    private static readonly int[] Boosters = [Booster0, Booster1, Booster2, Booster3, Booster4, Booster5, Booster6];

    public static int BoosterTypes => Boosters.Length;

    /// <summary>The item of a booster type; 0, which is no item, for an unknown type.</summary>
    public static int OfBooster(int type) => Boosters.ElementAtOrDefault(type);

    /// <summary>The booster type of an item; -1 for any other item.</summary>
    public static int BoosterType(int itemId) => Array.IndexOf(Boosters, itemId);

    public static bool IsBooster(int itemId) => BoosterType(itemId) >= 0;

    public static bool IsFragment(int itemId) => itemId is >= FirstFragment and <= LastFragment;

    public static bool IsCoupon(int itemId) => itemId is >= FirstCoupon and <= LastCoupon;
}
