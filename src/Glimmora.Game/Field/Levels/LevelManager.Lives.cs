namespace Glimmora.Game.Field;

// Lives ("love") are counted in units. Two saved values hold them: the stock, and the moment at which it will be full again.
public sealed partial class LevelManager
{
    public const string LivesKey = "DB_LoveCount";
    public const string LivesFullAtKey = "DB_FullLoveTime";

    /// <summary>Seconds in which one unit comes back.</summary>
    public int ResTime = 1800;

    /// <summary>The units in stock, apart from any infinite lives.</summary>
    public static int Lives => Save.Int(LivesKey);

    public void CutLove()
    {
        if (bjinglinglevel || UserManager.Instance.getLoveInfinite() > 0 || Lives <= 0)
            return;

        if (Save.Add(LivesKey, -1) < DataManager.Instance.iLoveMaxAll)
            Save.Set(LivesFullAtKey, Math.Max(Save.Int(LivesFullAtKey), Clock.UnixSeconds) + ResTime);
    }

    public void AddLove(int iCount)
    {
        if (iCount < 1)
            return;

        if (Lives < DataManager.Instance.iLoveMaxAll)
            Save.Add(LivesFullAtKey, -ResTime * iCount);
        Save.Add(LivesKey, iCount);
    }

    /// <summary>Credits the units that time has brought back. Returns the seconds until the next one, or 0 when the stock is full.</summary>
    public int RefillLove()
    {
        int max = DataManager.Instance.iLoveMaxAll;
        int secondsToFull = Save.Int(LivesFullAtKey) - Clock.UnixSeconds;
        if (Lives >= max || secondsToFull < 0)
        {
            Save.Set(LivesKey, Math.Max(Lives, max));
            Save.Set(LivesFullAtKey, 0);
            return 0;
        }

        int missing = Math.Max(1, (secondsToFull + ResTime - 1) / ResTime);
        Save.Set(LivesKey, Math.Max(max - missing, 0));
        return secondsToFull - (missing - 1) * ResTime;
    }
}
