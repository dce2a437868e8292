namespace Glimmora.Game.Field;

// TODO: stand-in until the level state is built.
public partial class LevelManager : Singleton<LevelManager>
{
    public static bool bWwwDataFlag;
    public static int iNowSelectLevelIndex, ResTime, iFailureAll, iNowScore;
    public static bool bLoadOver, isZhiXianLevel;
}
