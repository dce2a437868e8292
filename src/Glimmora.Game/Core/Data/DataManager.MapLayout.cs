namespace Glimmora.Game.Core;

public sealed partial class DataManager
{
    private const int LevelsOnAFullPage = 25;
    private static readonly int[] LevelsOnTheFirstPages = [5, 10, 15, 15, 15, 20, 20];

    /// <summary>The number of levels on each map page.</summary>
    public int[] LMapBtnCount { get; private set; } = [];

    /// <summary>The number of levels before each page: page index k begins with level LMapStarBtnID[k] + 1.</summary>
    public int[] LMapStarBtnID { get; private set; } = [];

    /// <summary>The last level of the page before each page.</summary>
    public int[] LMapEndBtnID => LMapStarBtnID;

    /// <summary>The page number (from 1) of each level.</summary>
    public Dictionary<int, int> dDataLevel_Map { get; } = [];

    public void InitMapAndBtnData()
    {
        LMapBtnCount = new int[UserManager.iMapCount];
        LMapStarBtnID = new int[UserManager.iMapCount];
        int level = 0;
        for (int page = 0; page < UserManager.iMapCount; page++)
        {
            LMapStarBtnID[page] = level;
            LMapBtnCount[page] = page < LevelsOnTheFirstPages.Length ? LevelsOnTheFirstPages[page] : LevelsOnAFullPage;
            for (int button = 0; button < LMapBtnCount[page]; button++)
                dDataLevel_Map[++level] = page + 1;
        }

        // A player who has passed the very last level has no next one, and stays on the last page.
        if (!dDataLevel_Map.TryGetValue(Math.Min(UserManager.PassedLevel + 1, level), out int currentPage))
            return;
        Log.Info($"imap = {currentPage}");
        Save.Set(UserManager.MapPageKey, currentPage - 1);
    }
}
