namespace Glimmora.Game.Level;

/// <summary>The four kinds of token for the exchange shop (duihuan), which won levels drop while its event runs.</summary>
public static class ExchangeDrops
{
    private const int StarsPerDraw = 10;
    private const int MagicBallsPerDraw = 10, MagicBallsFromLevel = 400;
    private const int BoostersPerDraw = 5, BoostersFromLevel = 100;

    private static readonly string[] Tokens = ["acorn", "toadstool", "bluebell", "feather"];

    public static string MagicBallsKey => DataManager.CollectTime + "MofaForDuihuan";

    public static string BoostersKey => DataManager.CollectTime + "DaojuForDuihuan";

    private static string StarsKey => DataManager.CollectTime + "StarForDuihuan";

    private static LevelManager Level => LevelManager.Instance;

    /// <param name="kind">0, the commonest, to 3.</param>
    public static string PictureOf(int kind) => "Results/token-" + Tokens[kind];

    /// <summary>The stars that this win adds to what the level had.</summary>
    public static int StarsGained => Math.Max(0, Level.iNowStar - PassLevel.action!.hasStarInLevel);

    /// <summary>Draws and credits the tokens of the level that was just won.</summary>
    public static List<(int Kind, int Count)> CollectForDuiHuan() => Collect(TakeEarnedDraws);

    /// <summary>The last bubbles often bring a star after the win is stored: it counts towards the stars' draw all the same.</summary>
    /// <param name="starsCounted">What <see cref="StarsGained"/> was as the win drew its tokens.</param>
    public static List<(int Kind, int Count)> CollectLateStars(int starsCounted) => Collect(_ => TakeStarDraw(StarsGained - starsCounted));

    private static List<(int Kind, int Count)> Collect(Func<int, IEnumerable<string>> takeEarnedDraws)
    {
        if (Level.bjinglinglevel || Util.IsCollectForDuihuanOpen() <= 0)
            return [];

        int level = Level.iNowSelectLevelIndex;
        var odds = DataManager.Instance.dDataduihuangailv.Rows.FirstOrDefault(row => row.Int("startlv") <= level && level <= row.Int("endlv"));
        var earned = takeEarnedDraws(level).ToList();
        if (odds is null)
            return [];

        List<(int Kind, int Count)> drops =
            [.. earned.SelectMany(tag => Draw(odds, tag)).CountBy(kind => kind).Select(drop => (drop.Key, drop.Value)).Order()];
        foreach (var (kind, count) in drops)
            UserManager.Instance.AddDuihuanshangdian(kind, count);
        return drops;
    }

    /// <summary>The log tags of what has earned a draw: a new level, stars, magic balls and boosters.</summary>
    private static IEnumerable<string> TakeEarnedDraws(int level)
    {
        if (PassLevel.action!.isLevelNoPass)
            yield return "ZX";
        foreach (string tag in TakeStarDraw(StarsGained))
            yield return tag;
        if (level >= MagicBallsFromLevel && Spend(MagicBallsKey, MagicBallsPerDraw))
            yield return "MF";
        if (level >= BoostersFromLevel && Spend(BoostersKey, BoostersPerDraw))
            yield return "DJ";
    }

    private static IEnumerable<string> TakeStarDraw(int newStars)
    {
        if (newStars <= 0)
            yield break;

        Save.Add(StarsKey, newStars);
        if (Spend(StarsKey, StarsPerDraw))
            yield return "XX";
    }

    private static bool Spend(string key, int price)
    {
        if (Save.Int(key) < price)
            return false;
        Save.Add(key, -price);
        return true;
    }

    private static IEnumerable<int> Draw(Row odds, string tag)
    {
        aliyunlog.SetLog("CollectForDuihuan", tag + odds.Key, "collectCount,1");
        return Enumerable.Range(0, Tokens.Length).Where(kind => odds.Int($"p{kind + 1}") >= Dice.Range(1, 101));
    }
}
