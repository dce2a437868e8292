namespace Glimmora.Game.Level;

/// <summary>Drop bubbles into a bucket, then tap it. With several buckets, all are tapped, so that their skills stack on one shot.</summary>
internal sealed class BucketLesson(params int[] buckets) : Lesson
{
    private const int AwaitingDrop = 1;
    private const int AwaitingTap = 2;
    private const int StepsPerUse = 2;

    /// <summary>Where the arrow over the launcher stands.</summary>
    public float ArrowY { get; init; } = -100;

    /// <summary>A small guide goes with the arrow.</summary>
    public bool ExplainsShot { get; init; }

    /// <summary>A small guide goes with the fingers.</summary>
    public bool ExplainsTap { get; init; }

    public bool EndsWithPicture { get; init; } = true;

    /// <summary>Where the arrow points once the skill is loaded.</summary>
    public Vector2? SuggestedShot { get; init; }

    private int LastStep => AwaitingTap + StepsPerUse * buckets.Length;

    public override void Show(GameGuide guide, int step)
    {
        if (step == AwaitingDrop)
            AskForDrop(guide);
        else if (step == AwaitingTap)
            AskForTaps(guide);
        else if (step == LastStep)
            Finish(guide);
    }

    public override int? StepAfter(Cue cue, int step) =>
        (cue, step) is (Cue.BucketFilled, AwaitingDrop) || (cue == Cue.BucketUsed && IsAwaitingTaps(step)) ? step + 1 : null;

    // A booster takes no skill. One can come with shots that were bought in the middle of the lesson.
    public override bool IsOvertaken(int step) => IsAwaitingTaps(step) && Field.ready_1 is { IsBooster: true };

    private bool IsAwaitingTaps(int step) => step >= AwaitingTap && step < LastStep;

    private void AskForDrop(GameGuide guide)
    {
        guide.PointAt(0, ArrowY);
        if (ExplainsShot)
            GameGuide.OpenSmallGuide();
    }

    private void AskForTaps(GameGuide guide)
    {
        guide.isCanShoot = false;
        guide.jiantou.Hide();

        // The drop may have missed some of them, and no more shots are allowed until all are used.
        foreach (var bucket in buckets.Select(Field.Bucket))
        {
            bucket.AddSkill();
            bucket.shouzhi.Show();
        }
        guide.guideMask.HighlightBuckets(buckets.Select(Field.Bucket));
        if (ExplainsTap)
            GameGuide.OpenSmallGuide();
    }

    private void Finish(GameGuide guide)
    {
        guide.guideMask.Close();
        guide.isCanShoot = true;
        if (SuggestedShot is { } place)
            guide.PointAt(place.X, place.Y);
        if (EndsWithPicture)
            GameGuide.OpenBigGuide();
    }
}
