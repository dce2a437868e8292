namespace Glimmora.Game.Level;

/// <summary>The booster ("skill") types. The first four are chosen before a level, and the rest are its buttons.</summary>
public static class Booster
{
    public const int BucketFill = 0;
    public const int AimLine = 1;
    public const int ThreeColour = 2;
    public const int ExtraShots = 3;
    public const int Bomb = 4;
    public const int Sword = 5;
    public const int MagicElf = 6;

    public static readonly IReadOnlyList<int> PreLevel = [BucketFill, AimLine, ThreeColour, ExtraShots];

    private static readonly string[] Names = ["能量桶", "瞄准线", "三色泡泡", "加10泡泡", "炸弹", "魔法剑", "魔法精灵"];

    public static string NameOf(int type) => Names[type];

    public static string IconOf(int type) => ItemIcons.Of(ItemId.OfBooster(type));

    public static bool IsUnlocked(int type) => Save.Flag("DB_SkillOpen_" + type);

    /// <summary>The save key that is 1 while a booster is chosen for the coming level.</summary>
    public static string ChosenKey(int type) => "DB_Skill_Select_" + type;
}
