namespace Glimmora.Game.Level;

/// <summary>What the player has done that may move a lesson on.</summary>
internal enum Cue { BucketFilled, BucketUsed, EmptyBucketTapped, BoosterPressed }

/// <summary>The script of a tutorial level. It holds no state: the guide keeps the step, which begins at 1.</summary>
internal class Lesson
{
    protected static BubbleSpawner Field => BubbleSpawner.Instance!;

    public virtual void Show(GameGuide guide, int step) { }

    /// <summary>Null when the cue means nothing at this step.</summary>
    public virtual int? StepAfter(Cue cue, int step) => null;

    /// <summary>The step waits for something that the player can no longer do.</summary>
    public virtual bool IsOvertaken(int step) => false;
}

/// <summary>One big guide, and then the player is left to it.</summary>
internal sealed class PictureLesson : Lesson
{
    public override void Show(GameGuide guide, int step) => GameGuide.OpenBigGuide();
}

/// <summary>An empty bucket can be tapped to buy its charge. Nothing is fired until that has been tried.</summary>
internal sealed class RefillLesson(int bucket) : Lesson
{
    public override void Show(GameGuide guide, int step)
    {
        bool isWaiting = step == 1;
        guide.isCanShoot = !isWaiting;
        Field.Bucket(bucket).shouzhi.Show(isWaiting);
        if (isWaiting)
            GameGuide.OpenSmallGuide();
    }

    public override int? StepAfter(Cue cue, int step) => (cue, step) is (Cue.EmptyBucketTapped, 1) ? 2 : null;

    public override bool IsOvertaken(int step) => step == 1 && Field.Bucket(bucket).HasSkill();
}

/// <summary>A big guide on a booster, and then its button has to be pressed.</summary>
internal sealed class BoosterLesson(int button, float arrowX) : Lesson
{
    private const int AwaitingPress = 2;
    private const float ArrowY = -422;

    public override void Show(GameGuide guide, int step)
    {
        if (step < AwaitingPress)
        {
            // The next step shows when the big guide closes.
            DataManager.Instance.bopenMaxGuide = true;
            guide.iGuideStep = AwaitingPress;
            GameGuide.OpenBigGuide();
        }
        else if (step == AwaitingPress)
        {
            guide.PointAt(arrowX, ArrowY, downwards: true);
            guide.guideMask.HighlightBooster(button);
        }
        else
        {
            guide.jiantou.Hide();
            guide.guideMask.Close();
        }
    }

    public override int? StepAfter(Cue cue, int step) => (cue, step) is (Cue.BoosterPressed, AwaitingPress) ? step + 1 : null;
}
