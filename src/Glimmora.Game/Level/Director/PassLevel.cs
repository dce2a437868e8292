namespace Glimmora.Game.Level;

/// <summary>The director of a level: it counts the goal (mubiao), reacts to what the field reports, and decides when the level is won.</summary>
public sealed partial class PassLevel : Component
{
    public const int NoReward = -1;

    /// <summary>The booster that a lesson's first clear gives away.</summary>
    private static readonly Dictionary<int, int> BoosterOfLesson = new() { [14] = 1, [18] = 2, [21] = 4, [22] = 5, [28] = 6, [36] = 3, [39] = 0 };

    /// <summary>Raised as soon as the goal is certain, while the last elf may still be in the air.</summary>
    public static bool bWin;

    /// <summary>The ready banner has closed.</summary>
    public bool bGameStart;

    /// <summary>The tutorial has a lesson for this level.</summary>
    public bool hasGuide;

    /// <summary>The win streak carried into this level.</summary>
    public int winLevelCount;

    private int iMubiaoSum;
    private int iNowMubiaoCount;
    private int iKillBubbleCount;

    public static PassLevel? action { get => field.OrNull(); private set; }

    /// <summary>The level's stars before this play.</summary>
    public int hasStarInLevel { get; private set; }

    public bool isLevelNoPass => hasStarInLevel <= 0;

    /// <summary>The item that a good first clear earns.</summary>
    public int isRewardDaojuTypeFromGuide { get; private set; } = NoReward;

    // The goal plate, which the HUD draws.
    public Label mubiaoCountText { get; set; } = null!;

    public Image mibiaoIconObj { get; set; } = null!;

    public Node FlyToObj { get; set; } = null!;

    private static LevelManager Level => LevelManager.Instance;

    private static int LevelId => Level.iNowSelectLevelIndex;

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    /// <summary>Challenge, locust and Nian levels have endings of their own, which know nothing of the win streak.</summary>
    private static bool EndsInResults => !(LevelIds.IsChallenge(LevelId) || LevelIds.IsLocust(LevelId) || LevelIds.IsNian(LevelId));

    public void InitMubiao()
    {
        iMubiaoSum = Level.iLevelCount;
        ShowGoal(0);
        mibiaoIconObj.Picture = Util.GetResourcesSprite($"Img/gameui/game_icon_elf_{(Level.iLevelType == 1 ? 1 : 2)}");
    }

    /// <summary>An elf has landed on the counter. Once enough have taken off, the first to land completes it.</summary>
    public void UpdateMubiao()
    {
        iNowMubiaoCount++;
        bool isComplete = bWin || Math.Max(iNowMubiaoCount, iNowMubiaoTmpCount) >= iMubiaoSum;
        ShowGoal(isComplete ? iMubiaoSum : iNowMubiaoCount);
        if (isComplete)
            FlyOver();
    }

    public void SaveKillBubble() => iKillBubbleCount++;

    /// <summary>Books a won level's bubbles and elves (jingling) towards the tasks.</summary>
    public void SaveUserTask()
    {
        Save.Add("DB_iKillBubbleCount", iKillBubbleCount);
        UserManager.Instance.SetPassTask("KillBubble", iKillBubbleCount);
        UserManager.Instance.SetPassTask1("KillBubble", iKillBubbleCount);
        UserManager.Instance.SetPassTask1("jingling", iMubiaoSum);
    }

    // Not left to the first frame: no step of the new scene may see the last level's win.
    protected override void OnCreate() => (action, bWin) = (this, false);

    protected override void OnStart()
    {
        if (Level.IsBroken)
            return;

        InitAndroid.action?.stageStart(LevelId);
        Save.Set("_rewardFromGuide_type", NoReward);
        hasStarInLevel = Save.Int(UserManager.StarsKey(LevelId));
        if (isLevelNoPass && !Level.bjinglinglevel && BoosterOfLesson.TryGetValue(LevelId, out int booster))
            isRewardDaojuTypeFromGuide = ItemId.OfBooster(booster);

        // The streak is at stake from here on: only a win writes it back.
        if (isLevelNoPass && EndsInResults && Util.isBuffOpen())
        {
            winLevelCount = WinStreak.Wins;
            WinStreak.Wins = 0;
        }

        Save.Set("DB_play_level" + LevelId, true);
        InitMubiao();
        Run(CountQuietSeconds());
        Run(HearTrappedElves());
    }

    private void ShowGoal(int reached) => mubiaoCountText.Text = $"{reached}/{iMubiaoSum}";
}
