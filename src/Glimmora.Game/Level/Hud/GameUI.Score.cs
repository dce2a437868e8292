namespace Glimmora.Game.Level;

public sealed partial class GameUI
{
    private const int MostPointsAtOnce = 9999;
    private const float BossScoreRetrySeconds = 0.1f;
    private const uint BossScoreGapMilliseconds = 300;
    private const string BossScoreTimeKey = "DB_ShowScoreLastTime";
    private const int NotablePoints = 100;
    private const float StarburstGapSeconds = 0.4f;

    private StarThresholds thresholds;
    private float lastFieldStarburstAt = float.NegativeInfinity, lastBucketStarburstAt = float.NegativeInfinity;

    /// <summary>The stars that have flown to the bar.</summary>
    private int iNowStar;

    private readonly Dictionary<Vector2, Node> praisesBySpot = [];
    private readonly Dictionary<Node, Node> scoresByBucket = [];

    /// <summary>The running score, despite its name.</summary>
    public int iSkillCountText { get; private set; }

    public void InitStarData() => thresholds = new StarThresholds(Level.star1, Level.star2, Level.star3);

    public void AddScore(int points)
    {
        SetScore(iSkillCountText + points);
        UpdateProgressBar();
    }

    /// <summary>Awards the points of a bubble or a bucket (mutong), and floats them over it.</summary>
    public void ShowScore(int iScore, IPlaced obj, bool isMuTong = false)
    {
        int points = Math.Min(iScore, MostPointsAtOnce);
        if (!Level.bBossHuang)
            Award(points, obj.Node, isMuTong);
        else if (obj.Node.Get<BubbleObj>() is { } bubble)
            Run(AwardAtBoss(points, bubble.Cell));
    }

    /// <summary>Shows praise at a place on the screen, in pixels from its middle, and awards its points.</summary>
    public void ShowGameText(int iType, Vector2 position = default, int score = 0)
    {
        // Quick shots praise on one spot: the newest takes the place of one that is still fading there, so that their digits never overprint.
        if (praisesBySpot.GetValueOrDefault(position).OrNull() is { } earlier)
            earlier.Destroy();
        var praise = praises.AddLabel("praise", "", TextStyles.Banner).At(position);
        praisesBySpot[position] = praise.Node;
        BaseUIAnimation.action.SetLanguageFont("KillBubble" + iType, praise, score == 0 ? "" : $"{score}", isMaxFont: true);
        AddScore(score);
        BaseUIAnimation.action.ShowGameText(iType, praise.Node);
    }

    private void ResetScore()
    {
        bool isChallenge = LevelIds.IsChallenge(Level.iNowSelectLevelIndex);
        ScoreImg.Fill = 0;
        ScoreImgBG.Show(!isChallenge);
        InitStarData();
        SetScore(isChallenge ? Data.iDareScore : 0);
    }

    private void SetScore(int score)
    {
        Level.iNowScore = iSkillCountText = score;
        LSkillCountText.Text = ItemIcons.Grouped(score);
    }

    private void UpdateProgressBar()
    {
        float fill = ScoreImg.Fill = thresholds.Fill(iSkillCountText);
        barSpark.Show(fill is > 0 and < 1).X = BarX(fill);
        Level.iNowStar = Math.Max(Level.iNowStar, thresholds.Stars(iSkillCountText));

        // A score that only touches a mark fills the bar up to it, but the star comes with the point after: only stars that count fly in.
        while (iNowStar < Math.Min(stars.Length, Level.iNowStar))
            FlyStar(stars[iNowStar++]);
    }

    private static void FlyStar(Node star)
    {
        var bar = star.Parent!;
        var flyer = HudEffects.GoalStar(bar).At(-bar.X, -500);
        var launch = flyer.Position + new Vector2(20, -20);
        flyer.Timeline().Append(flyer.ScaleTo(1.33f, 0.4f).Eased(Ease.OutSine))
            .Append(flyer.ScaleTo(1, 0.4f).Eased(Ease.OutSine))
            .Append(flyer.ScaleTo(0.5f, 0.7f).Eased(Ease.InSine));
        flyer.MoveTo(launch, 0.8f).Eased(Ease.OutSine).Then(() => flyer.ArcTo(star.Position, 0.7f).Then(() =>
        {
            SoundController.action?.playNow("ui_star");
            flyer.Destroy();
            HudEffects.Burst(bar, star.Position, size: 0.6f);
            star.Show().Scaled(1.8f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        }));
    }

    private void Award(int points, Node source, bool isMuTong)
    {
        AddScore(points);
        // The buckets ride on the camera, and the bubbles stand in the world.
        var score = FloatingScore.Show(points, isMuTong ? mainCamera : mainCamera.Parent!, source.WorldPosition, isMuTong,
            IsNotable(points, source, isMuTong));
        if (!isMuTong)
            return;

        // A bucket's catches all rise from one spot: the newest digits take the place of those still rising there, whose starburst plays on.
        scoresByBucket.GetValueOrDefault(source).OrNull()?.Find("digits")?.Destroy();
        scoresByBucket[source] = score;
    }

    /// <summary>
    /// A freed elf, a bucket's catch, a combo's pops and the skills' big scores stand out from the plain pops. All but the elves come in
    /// groups, and one starburst speaks for its group: one on the field and one on the buckets at a time.
    /// </summary>
    private bool IsNotable(int points, Node source, bool isMuTong)
    {
        if (source.Get<BubbleObj>() is { Kind.HoldsElf: true })
            return true;

        ref float last = ref isMuTong ? ref lastBucketStarburstAt : ref lastFieldStarburstAt;
        if (!(isMuTong || points >= NotablePoints || BubbleSpawner.Instance?.ComboFactor > 1) || Time.Now - last < StarburstGapSeconds)
            return false;
        last = Time.Now;
        return true;
    }

    /// <summary>All of a boss's scores show on one spot, so they take turns.</summary>
    private IEnumerator<Wait> AwardAtBoss(int points, Cell hit)
    {
        do
            yield return Wait.Seconds(PassLevel.bWin ? 0 : BossScoreRetrySeconds);
        while (!TakeBossScoreTurn());

        foreach (var bubble in BubbleSpawner.Instance!.BubblesAround(hit))
        {
            if (bubble.mBubbleData is { key: "HBoss", i: 0 })
                Award(points, bubble.Node, isMuTong: false);
        }
    }

    private static bool TakeBossScoreTurn()
    {
        int now = Util.GetNowTime_FF();
        int last = Save.Int(BossScoreTimeKey);
        bool isDue = last != 0 && (uint)(now - last) >= BossScoreGapMilliseconds;
        if (isDue || last == 0)
            Save.Set(BossScoreTimeKey, now);
        return isDue;
    }
}
