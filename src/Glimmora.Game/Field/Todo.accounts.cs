namespace Glimmora.Game.Field;

// TODO: stand-ins until the level state is built.
public partial class LevelManager
{
    public const int iMaxLevelID = 2725;

    public static bool bGoNextMap, bOpenNewLevel, bjinglinglevel;

    public static int iNowStar, iNowSelectNianshouLevel;

    public static void AddLove(int units) { }
}
