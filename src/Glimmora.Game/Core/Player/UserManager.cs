namespace Glimmora.Game.Core;

/// <summary>The player's record: progress along the map here, and the side and event accounts in the files beside this one.</summary>
public sealed partial class UserManager : Singleton<UserManager>
{
    public const int iMapCount = 112;

    public const string PassedLevelKey = "DB_iNowPassLevelID";
    public const string MapPageKey = "DB_iNowMapID";

    private const int LastBeginnerLevel = 30;
    private const int LowestReportedScore = 101;

    /// <summary>The highest main level passed, straight from the save.</summary>
    public static int PassedLevel => Save.Int(PassedLevelKey);

    /// <summary>The highest main level passed, as last loaded or won.</summary>
    public int iNowPassLevelID { get; set; }

    /// <summary>The page of the map that the player is on, from 0.</summary>
    public int iNowMapID { get; set; } = 1;

    /// <summary>New levels won in a row in this run.</summary>
    public int iPassLevelCount { get; set; }

    public static string StarsKey(int level) => "DB_LevelStar_" + level;

    public static string ScoreKey(int level) => "DB_LevelScore_" + level;

    public void LoadNowPassLevelNumber()
    {
        iNowPassLevelID = PassedLevel;
        iNowMapID = Save.Int(MapPageKey);
    }

    public int GetLevelStar(int iNumber) => iNumber > iNowPassLevelID ? 0 : Save.Int(StarsKey(iNumber));

    /// <summary>The stars won on a page, counted from 0.</summary>
    public int GetMapStar(int indexMap)
    {
        var data = DataManager.Instance;
        var page = Math.Max(0, indexMap);
        return Enumerable.Range(data.LMapStarBtnID[page] + 1, data.LMapBtnCount[page]).Sum(level => Save.Int(StarsKey(level)));
    }

    /// <summary>The page of a level, counted from 1.</summary>
    public int GetMapForLevelID(int indexLevel) => DataManager.Instance.dDataLevel_Map[Math.Min(indexLevel, LevelManager.iMaxLevelID)];

    public void SetNowMapID(int iNowMapid)
    {
        if (iNowMapid >= iMapCount)
            return;

        iNowMapID = iNowMapid;
        RaiseTo(MapPageKey, iNowMapid);
    }

    public void GoNextMap()
    {
        if (PassedLevel == LevelManager.iMaxLevelID)
            return;

        SetNowMapID(iNowMapID + 1);
        LevelManager.Instance.bGoNextMap = true;
    }

    /// <summary>Books a win. A win is booked twice: first as it happens, and again when its bonus has been counted.</summary>
    public void SetNowPassLevelNumber(int iPassLevelID, int iStar, int iScore, bool bfrist)
    {
        if (!bfrist)
        {
            // Elf and branch levels share their numbers with the first main levels.
            if (!LevelManager.Instance.bjinglinglevel)
                RecordResult(iPassLevelID, iStar, iScore);
        }
        else if (iPassLevelID > LevelManager.iMaxLevelID)
        {
            ExtendStreak();
        }
        else
        {
            RecordResult(iPassLevelID, iStar, iScore);
            PassMainLevel(iPassLevelID);
        }
    }

    /// <summary>Reports a level's best result, if it has one.</summary>
    public bool UpdateScore(int iPassLevelID)
    {
        var stars = Save.Int(StarsKey(iPassLevelID));
        var score = Save.Int(ScoreKey(iPassLevelID));
        if (stars < 1 || score < LowestReportedScore)
            return false;

        FireBase.Action?.UnityUpdateScore(iPassLevelID, stars, score);
        return true;
    }

    public void EnterLog()
    {
        var level = LevelManager.Instance.iNowSelectLevelIndex;
        FireBase.Action?.UnityWriteLog("LOG_LevelEnter", $"{level}|{(level > LastBeginnerLevel ? 1 : 0)}");
    }

    private static void RaiseTo(string key, int value) => Save.Set(key, Math.Max(value, Save.Int(key)));

    // The stars and the score that are kept always come from one and the same game.
    private void RecordResult(int level, int stars, int score)
    {
        if (score <= Save.Int(ScoreKey(level)) && stars <= Save.Int(StarsKey(level)))
            return;

        Save.Set(StarsKey(level), stars);
        Save.Set(ScoreKey(level), score);
        UpdateScore(level);
    }

    private void PassMainLevel(int level)
    {
        iNowPassLevelID = PassedLevel;
        if (level <= iNowPassLevelID)
        {
            iPassLevelCount = 0;
            AddHuaBi(Garden.CoinsPerReplay);
            return;
        }

        addmenpiao();
        Save.Add(DayKey.Device("DB_GUOQINGPass"));
        ExtendStreak();
        if (level != LevelManager.iMaxLevelID)
            LevelManager.Instance.bOpenNewLevel = LevelManager.IsUnlockWalkOwed = true;

        iNowPassLevelID = level;
        Save.Set(PassedLevelKey, level);
        if (DataManager.Instance.LMapEndBtnID.Contains(level))
        {
            // The page last looked at is not always the level's own: a task can start the level from anywhere.
            iNowMapID = GetMapForLevelID(level) - 1;
            GoNextMap();
        }

        if (bOpenHua() > 0)
            AddHuaBi(Garden.CoinsPerNewLevel);
    }

    private void ExtendStreak() => SetPassTask(StreakTask, ++iPassLevelCount);

    /// <summary>
    /// Counts a win's stars towards today's tasks, as the win is stored. Bubbles still coming down may raise them before they land:
    /// then <paramref name="counted"/> names what was counted before, which this count takes the place of.
    /// </summary>
    public void CountStars(int stars, int counted = 0)
    {
        if (stars <= counted)
            return;
        if (counted > 0)
            SetPassTask("starCount" + counted, -1);
        if (stars >= 3 && counted < 3)
            SetPassTask("PassStar3", 1);
        SetPassTask("starCount" + stars, 1);
    }
}
