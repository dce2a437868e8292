namespace Glimmora.Game.Field;

/// <summary>The column "attributes" of the kinds table: how a bubble behaves.</summary>
public enum BubbleAttribute
{
    None = 0,
    Recolouring = 1,
    Mirror = 2,
    PassThrough = 3,
    Spikes = 4,
    HangingPoint = 5,
    Burst = 6,
    PlusThree = 7,
    MinusThree = 8,
    Dye = 9,
    Fire = 10,
    Lightning = 11,
    Ice = 12,
    Wood = 13,
    Sword = 14,
    MagicElf = 15,
    Bomb = 20,
    Spider = 30,
    Fill = 31,
    Laser = 32,
    SmallElf = 100,
    BigElf = 101,
}

/// <summary>The column "belf": who lives inside a bubble.</summary>
public enum Dweller { Nobody, SmallElf, BigElf, LocustBoss }

/// <summary>Values of the column "type" that mean something. 1 to <see cref="LastColour"/> are the colours.</summary>
public static class BubbleType
{
    public const int LastColour = 5;
    public const int Air = 7;
    public const int Stone = 8;
    public const int Spikes = 9;
    public const int HangingPoint = 10;
    public const int IceBubble = 11;
    public const int ScoresAsSkill = 17;
    public const int MagicElf = 19;
}
