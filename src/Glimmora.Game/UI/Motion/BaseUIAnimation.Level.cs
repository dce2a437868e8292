namespace Glimmora.Game.Ui;

// The short effects of a level: scores, the goal icon, the combo banner, praise and the last shots.
public sealed partial class BaseUIAnimation
{
    private const float ScoreRise = 0.5f;
    private const float BucketScoreY = -3.75f;
    private const float PraiseRisePixels = 50;
    private const float SlowPraiseHeight = 30;
    private const float PraiseFadeSeconds = 0.57f;
    private const int WorryingShots = 5;

    private static readonly Pose[] Pop = [new(0.5f, 2, 0.08f, Ease.InSine), new(1.2f, 0.9f, 0.08f), new(1, 1, 0.03f)];
    private static readonly Pose[] SlowPop = [new(0.5f, 2, 0.1f, Ease.InSine), new(1.2f, 0.9f, 0.15f), new(1, 1, 0.1f)];

    private static readonly Pose[] Stretch =
        [new(0.8f, 1.6f, 0.3f, Ease.InOutSine), new(1.2f, 0.9f, 0.2f, Ease.InOutSine), new(0.7f, 1.2f, 0.1f, Ease.InSine), new(1, 1, 0.1f)];

    /// <summary>Pops a floating score and lets it rise. A bucket's (mutong) starts from a fixed height under the camera.</summary>
    public void BubbleScore(Node obj, bool isMutong)
    {
        if (isMutong)
            obj.Y = BucketScoreY;
        PopAndRise(obj, isMutong ? 0.05f : 0.35f, ScoreRise, riseSeconds: 1);
    }

    public void BubbleScoreNumber(Node obj, bool isMuTong) => obj.FadeTo(0, 1).Eased(Ease.OutSine).Delayed(isMuTong ? 0.39f : 0.69f);

    /// <summary>Pulses the goal (mubiao) icon.</summary>
    public void MubiaoIconAni(Node obj) => PulseGoal(obj, 1);

    public void MubiaoIconAniFly2(Node obj) => PulseGoal(obj, 0.7f);

    public void ComboMoveAni(Node ComboObj) => PeekIn(ComboObj, reach: -252, leaveAtSeconds: 1);

    public void ShowTipBubbleObj(Node obj, Node NumberObj)
    {
        PeekIn(obj, reach: 326, leaveAtSeconds: 2.5f);
        NumberObj.KillTweens();
        NumberObj.Scaled(1).ScaleTo(1.5f, 0.3f).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    /// <summary>Takes the tip away before its time is up. It does not come out again in the same level.</summary>
    public void HideTipBubbleObj(Node obj)
    {
        obj.KillTweens();
        obj.Hide();
    }

    /// <summary>Plays a praise text of type 1 to 10, which then fades and is destroyed.</summary>
    public void ShowGameText(int iType, Node objText)
    {
        float fadeAfterSeconds = 1.5f;
        switch (iType)
        {
            case 1 or 2 or 7 or 8:
                Strike(objText.Scaled(0.5f, 0.8f), Stretch);
                break;
            case 9 or 10:
                Strike(objText.Scaled(0.5f), SlowPop);
                objText.MoveYTo(SlowPraiseHeight, 1.5f).Eased(Ease.InSine).Delayed(0.5f);
                break;
            case >= 3 and <= 6:
                PopAndRise(objText, 0.35f, PraiseRisePixels, riseSeconds: 1.5f);
                fadeAfterSeconds = 1;
                break;
            default:
                objText.ScaleTo(0.8f, 5).Eased(Ease.InOutSine);
                return;
        }

        if (iType == 1)
            HudEffects.EmbersBehind(objText);
        if (iType == 2)
            HudEffects.ConfettiBehind(objText);
        objText.FadeTo(0, PraiseFadeSeconds).Eased(Ease.Linear).Delayed(fadeAfterSeconds).Then(() => objText.Destroy());
    }

    /// <summary>Makes the shots counter throb for as long as few shots are left.</summary>
    public void Bubble_5()
    {
        if (GameUI.action?.BubbleCountText.Node is not { } counter)
            return;
        if (LevelManager.Instance.iBubbleCount > WorryingShots)
        {
            Bubble_10();
            return;
        }

        counter.KillTweens();
        Strike(counter, [new(1.6f, 1.6f, 0.3f, Ease.InOutSine), new(1, 1, 0.4f, Ease.InOutSine)]).Then(Bubble_5);
    }

    public void Bubble_10() => GameUI.action?.BubbleCountText.Node.ScaleTo(1, 0.3f);

    private static void PulseGoal(Node icon, float endScale) =>
        Strike(icon.Scaled(1.6f), [new(2, 2, 0.13f, Ease.InOutSine), new(0.5f, 0.5f, 0.18f), new(endScale, endScale, 0.18f)]);

    private static void PopAndRise(Node node, float delaySeconds, float rise, float riseSeconds) =>
        Strike(node.Scaled(0), Pop, delaySeconds).Pause(0.15f).Append(node.MoveYTo(node.Y + rise, riseSeconds).Eased(Ease.InSine));

    /// <summary>Slides a hidden banner in from the side and back. One that is already out is left to finish.</summary>
    private static void PeekIn(Node banner, float reach, float leaveAtSeconds)
    {
        if (banner.Active)
            return;

        float home = banner.X;
        banner.Show().Timeline()
            .Append(banner.MoveXTo(home + reach, 0.2f))
            .Append(banner.MoveXTo(home + reach - 10 * Math.Sign(reach), 0.1f))
            .Insert(leaveAtSeconds, banner.MoveXTo(home, 0.2f))
            .Then(() => banner.Hide());
    }

    private static Timeline Strike(Node node, Pose[] poses, float delaySeconds = 0) => poses.Aggregate(node.Timeline().Pause(delaySeconds),
        (timeline, pose) => timeline.Append(node.ScaleTo(pose.Width, pose.Height, pose.Seconds).Eased(pose.Ease)));

    private readonly record struct Pose(float Width, float Height, float Seconds, Ease Ease = Ease.OutSine);
}
