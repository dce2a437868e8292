namespace Glimmora.Game.Daily;

/// <summary>The daily tasks, between the chests of the day and those of the week.</summary>
public sealed partial class MRRWPanel : BasePanel
{
    private const float FullDayBar = 120;
    private const int DaysAWeek = 7;

    private int shownDayPoints;
    private Sequence? countUp;
    private bool isOpanPlay;

    public static MRRWPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        ShowTotals();
        refreshTime.Text = $"刷 新 剩 余 时 间  {DaysAWeek + 1 - MRRWHelper.Weekday}  天";
        Every(1, () => dayRefreshTime.Text = "刷新倒计时  " + Countdown.Clock(Util.getAdd1Time()), firstAfter: 0);
    }

    /// <summary>The video was watched.</summary>
    public void CallBackOnPlayAd() => rwItem.CallBallOnPlayAd();

    /// <summary>Counts the numbers up to the points that have just been claimed.</summary>
    public void ShowNewPoints()
    {
        countUp?.Stop();
        countUp = Run(CountUp());
    }

    /// <summary>Leaves for the next level's start panel.</summary>
    public void GoPlay()
    {
        isOpanPlay = true;
        CloseIfOnTop();
    }

    public override void OnExit()
    {
        // The count-up may have been cut short.
        MRRWIcon.mrrwIcon?.RefreshHint();
        if (isOpanPlay)
            LevelEntry.OpenNextLevel(isFromPopUp: false);
    }

    private IEnumerator<Wait> CountUp()
    {
        while (shownDayPoints < MRRWHelper.DayPoints)
        {
            ShowPoints(shownDayPoints + 1);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        ShowTotals();
    }

    private void ShowTotals()
    {
        ShowPoints(MRRWHelper.DayPoints);
        foreach (var chest in mrrwRewardItems)
            chest.ShowState();
        MRRWIcon.mrrwIcon?.RefreshHint();
    }

    private void ShowPoints(int dayPoints)
    {
        shownDayPoints = dayPoints;
        int weekPoints = MRRWHelper.WeekPoints - (MRRWHelper.DayPoints - dayPoints);
        (dayHuoText.Text, weekHuoText.Text) = ($"{dayPoints}", $"{weekPoints}");
        dayBar.Value = dayPoints / FullDayBar;
    }
}
