namespace Glimmora.Game.Level;

/// <summary>The tutorial of a level. It keeps the step; the level's <see cref="Lesson"/> says what moves it on and what each step shows.</summary>
public sealed partial class GameGuide : Component
{
    public bool isCanShoot = true;
    public int iGuideStep = 1;

    private Lesson? lesson;

    public static GameGuide? Instance { get => field.OrNull(); private set; }

    public MuTong MT1 => Field.Bucket(1);

    public MuTong MT2 => Field.Bucket(2);

    public MuTong MT4 => Field.Bucket(4);

    public MuTong MT5 => Field.Bucket(5);

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Play has begun.</summary>
    public void initGuide()
    {
        if (Level.bjinglinglevel)
            return;

        lesson = Lessons.Of(Level.iNowSelectLevelIndex);
        PassLevel.action?.hasGuide = lesson is not null;
        iGuideStep = 1;
        nextGuide();

        if (LevelIds.IsLocust(Level.iNowSelectLevelIndex) && Save.Once("DB_BossGuide"))
        {
            isCanShoot = false;
            OpenSmallGuide();
        }
    }

    /// <summary>Shows the current step.</summary>
    public void nextGuide() => lesson?.Show(this, iGuideStep);

    public void shootBubble()
    {
        CloseSmallGuide();
        jiantou.Hide();
    }

    public void changeBubble() => CloseSmallGuide();

    /// <summary>A bucket has become full.</summary>
    public void SkillOk() => Advance(Cue.BucketFilled);

    /// <summary>Called twice for each use of a full bucket: at the tap, and as it empties.</summary>
    public void useSkill() => Advance(Cue.BucketUsed);

    /// <summary>A bucket that is not full was tapped.</summary>
    public void OpenSkillUI()
    {
        if (!guideMask.Node.Active)
            CloseSmallGuide();
        Advance(Cue.EmptyBucketTapped);
    }

    /// <summary>A booster button was pressed.</summary>
    public void usedownSkill() => Advance(Cue.BoosterPressed);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (lesson is not null && (PassLevel.bWin || lesson.IsOvertaken(iGuideStep)))
            GiveUp();
    }

    private void Advance(Cue cue)
    {
        if (lesson?.StepAfter(cue, iGuideStep) is not { } step)
            return;
        iGuideStep = step;
        nextGuide();
    }

    /// <summary>Takes all hints away and lets the player go on.</summary>
    private void GiveUp()
    {
        lesson = null;
        isCanShoot = true;
        CloseSmallGuide();
        jiantou.Hide();
        guideMask.Close();
        foreach (var bucket in Field.Buckets)
            bucket.shouzhi.Hide();
    }
}
