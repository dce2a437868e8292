namespace Glimmora.Game.Field;

/// <summary>A bucket (mutong). Every catch scores; in one that the level switches on, it also charges a skill.</summary>
public sealed partial class MuTong : Component
{
    /// <summary>The charge of a full bucket.</summary>
    public const int iScore = 800;

    private const int CatchScore = 100;
    private const int WinScoreStep = 1000;
    private const float SplashGapSeconds = 0.2f;
    private const float CatchEffectSeconds = 1.2f;

    private float lastSplashAt = float.NegativeInfinity;
    private int iWinScore = WinScoreStep;

    /// <summary>1, 2, 4 or 5.</summary>
    public int mtIndex { get; private init; }

    /// <summary>The charge.</summary>
    public int mtScore { get; private set; }

    /// <summary>The level switches it on.</summary>
    public bool isSkill { get; private set; }

    /// <summary>In a lesson on buckets one catch fills them.</summary>
    public static bool IsLesson => Level.iNowSelectLevelIndex is 5 or 9 or 12 or 19 or 23 or 24 or 26;

    private static LevelManager Level => LevelManager.Instance;

    public bool HasSkill() => mtScore >= iScore;

    /// <summary>A falling bubble has dropped in (rudai) at a place in the world.</summary>
    public void RuDai(Vector2 pos)
    {
        Fx.Attach("rudai", Node, FieldDepth.Overlay).At(Math.Clamp(Node.ToLocal(pos).X, -MouthReach, MouthReach), MouthY)
            .Destroy(CatchEffectSeconds);
        AddScore();
    }

    /// <summary>One catch.</summary>
    public void AddScore()
    {
        if (Time.Now - lastSplashAt > SplashGapSeconds)
        {
            lastSplashAt = Time.Now;
            Splash();
        }

        int points = NextPoints();
        mtScore += points;
        if (!Level.bBossHuang)
            GameUI.action?.ShowScore(points, Node, isMuTong: true);
        if (isSkill && !PassLevel.bWin)
            Charge();
        SoundController.action?.playNow("b_enter_buchet");
    }

    /// <summary>Fills it at once. One that is switched off has no skill to give, and stays empty.</summary>
    public void AddSkill()
    {
        if (!isSkill)
            return;
        mtScore = iScore;
        ShowCharge();
    }

    /// <summary>Empties it.</summary>
    public void UseSkill()
    {
        mtScore = 0;
        aliyunlog.UseGang(mtIndex);
        UserManager.Instance.HuiliuAdd(3);
        Drain();
        GameGuide.Instance?.useSkill();
        shouzhi.Hide();
    }

    protected override void OnStart()
    {
        isSkill = Level.GetGangSkill(mtIndex);
        ShowSwitch();
    }

    private int NextPoints()
    {
        if (!PassLevel.bWin)
            return CatchScore * BubbleSpawner.Instance!.ComboFactor;

        int points = iWinScore;
        iWinScore += WinScoreStep;
        return points;
    }

    private void Charge()
    {
        if (IsLesson)
            mtScore = iScore;
        bool wasGlowing = lizifly.Active;
        ShowCharge();
        if (!HasSkill())
            return;

        SoundController.action?.playNow("b_enter_buchet_1");
        if (!wasGlowing)
            GameGuide.Instance?.SkillOk();
    }
}
