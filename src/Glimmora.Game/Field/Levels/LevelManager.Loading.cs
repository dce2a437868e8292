/*
 * Loads a level and resets the state of one play of it. LoadLevelData settles the id, clears the
 * old play with ResetPlay, has Read fill the shots, stars, goal, colours and cell lists from the
 * JSON, and ends with AnnounceLevel, which updates the screens and raises bLoadOver. When
 * bWwwDataFlag is set it returns early, and the LoadAsset coroutine calls it again later with the
 * parsed loose file. A fault on the direct route reaches the caller as a LevelFileException; on
 * the loose route LoadAsset reports it.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Game.Field;

public sealed partial class LevelManager
{
    private const int SelectedLevel = -1;
    private const int FirstFireworkScore = 1000;
    private const int MinShots = 3;
    /// <summary>
    /// A number outside 0 to these limits fails the load; it is not clamped.
    /// </summary>
    private const int MostShots = 999, MostColourWeight = 1_000_000;
    private const int LocustLevels = 10;
    private const float LooseFileSeconds = 2;
    private const string LoadFailedText = "关卡加载失败，请稍后再试";

    /// <summary>A developer's switch: levels come from loose files at <see cref="Net_Address"/> instead of the resource store.</summary>
    public static bool bWwwDataFlag;

    // The colours of the first four shots (0: dealt), and the buckets' switches (1: on).
    public int R1, R2, R3, R4;
    public int G1, G2, G3, G4, G5;

    // The goal.
    public int iLevelType;
    public int iLevelCount;
    public bool bflylevel;

    public List<LevelObject> gemSpawnChance = [];
    public List<BUBBLEDATA> LTbubble = [];
    public List<BUBBLEDATA> LTsub = []; // overlays
    public List<BUBBLEDATA> Ljysub = []; // flying elves
    public List<BUBBLEDATA> LTDown = []; // glows
    public List<BUBBLEDATA> LTbubbleBoss = []; // the field that the locust boss restores

    /// <summary>A colour that the level deals, with its weight.</summary>
    public readonly record struct LevelObject(string key, int value);

    public static string Net_Address => DataManager.Net_Address;

    /// <summary>The level that was last asked for cannot be played.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>Loads a level, by default the selected one, and resets all that belongs to one play of it.</summary>
    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public void LoadLevelData(int iLevelID = SelectedLevel, bool bwww = false, JsonNode? www_dJsonData = null)
    {
        int id = iLevelID == SelectedLevel ? iNowSelectLevelIndex : iLevelID;
        // An offset of 4 turns 80000 into 80004, and 90000 into the Nian level 90004. The draw
        // changes the selection, so it precedes ResetPlay and ResourceName. The loose file's
        // second call skips it, or the id would no longer match the file.
        if (id is >= 80000 and <= 90000 && !bwww)
            id = DrawLocustLevel();
        ResetPlay(id);
        if (bWwwDataFlag && !bwww)
        {
            // Nothing is read yet when this returns; bLoadOver stays false until the coroutine has
            // finished the load.
            LoadNetData(id);
            return;
        }

        // The branch line is tested before the elf mode because it sets the same flag, and would
        // otherwise never be reached.
        string resource = ResourceName(id);
        try
        {
            Read(id, bwww ? www_dJsonData : LevelFile.Parse(Assets.Text(resource)));
        }
        catch (Exception fault) when (LevelFile.IsFault(fault))
        {
            throw new LevelFileException(resource, fault);
        }
        AnnounceLevel();
    }

    /// <summary>The resource that holds a level in the current mode.</summary>
    public string ResourceName(int id) =>
        LevelIds.IsNian(iNowSelectLevelIndex) ? $"Data/nianshou{iNowSelectNianshouLevel}/{LevelIds.FileName(id)}"
        : isZhiXianLevel() ? $"Data/level/{LevelIds.FileName(iNowSelectJinglingLevel)}"
        : bjinglinglevel ? $"Data/levelyl/{iNowSelectJinglingLevel}/{LevelIds.FileName(id)}"
        : $"Data/level/{LevelIds.FileName(id)}";

    /// <summary>Logs why a level cannot be played, and tells the player.</summary>
    public void ReportBroken(LevelFileException fault)
    {
        IsBroken = true;
        Log.Error(fault.Message);
        InitAndroid.action?.HintByStr(LoadFailedText);
    }

    public void LoadNetData(int iLev) => CoroutineController.Instance.Run(LoadAsset(iLev));

    private IEnumerator<Wait> LoadAsset(int iLev)
    {
        string file = new Uri($"{Net_Address}/Data/level/{LevelIds.FileName(iLev)}.txt").LocalPath;
        yield return Wait.Seconds(LooseFileSeconds);
        try
        {
            LoadLevelData(iLev, true, LevelFile.Parse(File.ReadAllText(file)));
        }
        catch (Exception fault) when (fault is IOException or LevelFileException || LevelFile.IsFault(fault))
        {
            // The base exception is taken so that the message names the loose file once, not the
            // resource that the inner LevelFileException names.
            ReportBroken(new LevelFileException(file, fault.GetBaseException()));
        }
    }

    private int DrawLocustLevel()
    {
        int draw = Dice.Range(1, LocustLevels + 1);
        iNowSelectLevelIndex += Save.Once("DB_FirstInHuangchong") ? 1 : draw;
        GameUI.action?.CheckBossLevel();
        return iNowSelectLevelIndex;
    }

    private void ResetPlay(int id)
    {
        // Needs the drawn id, and must be set before Read, which decides by it whether to fill
        // LTbubbleBoss.
        bBossHuang = LevelIds.IsLocust(id);
        bBossHuangReward = true;
        bBossHuang3Change = nianshouChange = 0;
        star1 = star2 = star3 = iNowStar = 0;
        G1 = G2 = G3 = G4 = G5 = R1 = R2 = R3 = R4 = 0;
        iBubbleCount = iBubbleCountOver = iLevelType = iLevelCount = iNowInLevelNo = 0;
        IsBroken = bLoadOver = bstartbubble = bchange3ball = bflylevel = false;
        ijiesuanScore = FirstFireworkScore;
        iFailureAll++;
        DataManager.Instance.noopenplay = false;
        aliyunlog.ClearUseSkill();
    }

    /// <summary>
    /// A fault in a required member throws midway: earlier assignments stay, and lists not yet
    /// reached still hold the previous level's cells.
    /// </summary>
    private void Read(int id, JsonNode? file)
    {
        SetShots(id, file.Int("BallNumber", 0, MostShots));
        iNowInLevelNo = Clock.UnixSeconds;
        var stars = file.Member("Star");
        (star1, star2, star3) = (stars.Int("star1"), stars.Int("star2"), stars.Int("star3"));
        file.Optional("ReadyBubble", ReadFirstShots);
        file.Optional("Gang", switches => ReadBuckets(id, switches));
        var goal = file.Member("LevelType");
        (iLevelType, iLevelCount) = (goal.Int("Type"), goal.Int("Number"));

        gemSpawnChance =
            [.. file.Member("ObjChance").AsArray().Select(colour => new LevelObject(colour.Text("Key"), colour.Int("P", 0, MostColourWeight)))];
        if (gemSpawnChance.Count == 0)
            throw new FormatException("\"ObjChance\" names no colour");

        LTbubble = [.. file.Member("bubble").Cells()];
        // A separate list of value copies, so changes to LTbubble do not reach it.
        LTbubbleBoss = bBossHuang ? [.. LTbubble] : [];
        LTsub = [.. file.Member("sub").Cells()];
        (Ljysub, LTDown) = ([], []);
        // Optional does nothing when the member is absent, hence the fresh lists above. AddRange
        // adds cell by cell, so those before a malformed one are kept.
        file.Optional("jysub", cells => Ljysub.AddRange(cells.Cells()));
        file.Optional("down", cells => LTDown.AddRange(cells.Cells()));
        bflylevel = Ljysub.Count > 0;
    }

    private void SetShots(int id, int budget)
    {
        iBubbleCountAll = iBubbleCount = budget;
        if (dareIndex == 0)
            DataManager.Instance.iDareBushu = budget;
        else if (LevelIds.IsChallenge(id))
            iBubbleCount = DataManager.Instance.iDareBushu;

        // A saved count of 1 or more overrides both the file's budget and the challenge chain's
        // carried count. With a budget of 30, a saved 0 leaves 30 and a saved 2 gives 3, the
        // minimum. iBubbleCountAll keeps the file's 30.
        int retuned = Save.Int("DB_Level" + id);
        iBubbleCount = Math.Max(retuned >= 1 ? retuned : iBubbleCount, MinShots);
    }

    private void ReadFirstShots(JsonNode shots)
    {
        R1 = shots.Int("R1");
        R2 = shots.Int("R2");
        R3 = shots.Int("R3");
        R4 = shots.Int("R4");
    }

    private void ReadBuckets(int id, JsonNode switches)
    {
        G1 = switches.Int("Gang1");
        G2 = switches.Int("Gang2");
        G3 = switches.Int("Gang3");
        G4 = switches.Int("Gang4");
        G5 = switches.Int("Gang5");
        // Reached only if all five switches were read; a missing or malformed "Gang" means no
        // draw.
        if (LevelIds.IsChallenge(id))
            DrawChallengeBuckets();
    }

    private void DrawChallengeBuckets()
    {
        static int PerMille() => Dice.Range(0, 1000);

        // A draw can switch a bucket on, never off. G3 stays as the file has it.
        G1 = PerMille() < 150 ? 1 : G1;
        G2 = PerMille() < 350 ? 1 : G2;
        G4 = PerMille() < 350 ? 1 : G4;
        G5 = PerMille() < 350 ? 1 : G5;
        // Guarantees one of these four, with chances of 5, 30, 30 and 35 percent: a draw of 400
        // gives G4. G3 does not count towards the sum.
        if (G1 + G2 + G4 + G5 == 0)
            (G1, G2, G4, G5) = PerMille() switch { < 50 => (1, 0, 0, 0), < 350 => (0, 1, 0, 0), < 650 => (0, 0, 1, 0), _ => (0, 0, 0, 1) };
    }

    private void AnnounceLevel()
    {
        GameUI.action?.mubiaoiCon1.Show(!bflylevel);
        GameUI.action?.mubiaoiCon2.Show(bflylevel);
        PassLevel.action?.InitMubiao();

        // Set only after Read has succeeded, so a failed load leaves it false.
        bLoadOver = true;
        bGoNextMap = bExit = bFirstInMap = bRstart = bRstart7 = bLastWin = bLoseGame = false;
        DataManager.Instance.bShowBubbleAd = true;

        aliyunlog.LevelLog("enter");
        SoundController.action?.ClearPlay();
        GameUI.action?.InitStarData();
    }
}
