namespace Glimmora.Game.Field;

/// <summary>The keys of the kinds table that rules depend on.</summary>
public static class KindKey
{
    /// <summary>In a level file: any of the level's colours.</summary>
    public const string RandomColour = "@";

    public const string Air = "G";
    public const string Stone = "H";
    public const string Unbreakable = "II";
    public const string Dye = "RS";
    public const string Spider = "GR";
    public const string ConveyorHub = "JYGD";
    public const string Fire = "L";
    public const string Lightning = "M";
    public const string Ice = "N";
    public const string Wood = "O";
    public const string Bomb = "BB";
    public const string Sword = "JZ";
    public const string MagicElf = "JL";
    public const string Laser = "BBB";
    public const string BigElf = "P";
    public const string LocustBoss = "HBoss";
    public const string FlyingElf = "JY";

    /// <summary>Red, yellow, blue, green, purple: types 1 to 5.</summary>
    public static readonly IReadOnlyList<string> Colours = ["A", "B", "C", "D", "E"];

    /// <summary>The locust boss swaps a bubble for another of its group.</summary>
    public static readonly IReadOnlyList<string> Obstacles = ["F", Air, Stone, "I", "J", "K"];

    /// <inheritdoc cref="Obstacles"/>
    public static readonly IReadOnlyList<string> Skills = [Wood, Fire, Lightning, Ice];
}
