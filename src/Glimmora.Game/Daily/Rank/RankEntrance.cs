namespace Glimmora.Game.Daily;

public enum RankPhase { Closed, Teaser, Open, Prize }

/// <summary>A way into the rank panel, with a countdown to the end of the week.</summary>
public abstract class RankEntrance : Component
{
    private Label? countdown;
    private int second;

    /// <summary>What there is to see now. Nothing, while offline.</summary>
    protected static RankPhase Phase
    {
        get
        {
            var phase = RankListHelper.IsPrizePending ? RankPhase.Prize
                : RankListHelper.isTimeShowHint() ? RankPhase.Teaser
                : RankListHelper.isTimeShowPanel() ? RankPhase.Open
                : RankPhase.Closed;
            return phase != RankPhase.Closed && Util.CheckOnline() ? phase : RankPhase.Closed;
        }
    }

    protected void StartCountdown(Label label)
    {
        (countdown, second) = (label, RankListHelper.GetRemainingTimeInSeconds());
        label.Text = Countdown.Clock(second);
    }

    protected void StopCountdown() => countdown = null;

    protected override void OnFrame()
    {
        if (countdown is not null && RankListHelper.GetRemainingTimeInSeconds() != second)
            StartCountdown(countdown);
    }
}
