namespace Glimmora.Game.Level;

/// <summary>Explains the win streak: how far it has come, what its first three steps give, and how long the event has left.</summary>
public sealed partial class WinBuffPanel : BasePanel
{
    /// <summary>Where the start and the three steps lie on the slider.</summary>
    private static readonly float[] Marks = [0, 0.42f, 0.67f, 0.95f];

    /// <summary>Closing the panel offers the next level.</summary>
    private bool isOpenPlayPanel;

    public override void InitUI()
    {
        int wins = WinStreak.Wins;
        int reached = Math.Min(WinStreak.StepOf(wins) + 1, rows.Length);
        winLevelCountText.Text = $"当前连胜{wins}关";
        slider.Value = Progress(wins, reached);
        hintImage.Load(reached > 0 ? Icons.Star : Icons.StarDark).Node.Y = MarkerHeights[reached];
        foreach (var (index, step) in WinStreak.Steps.Take(rows.Length).Index())
            rows[index].Show().Init(step, isCurrent: index + 1 == reached);

        int secondsLeft = Util.isBuffOpen() ? Util.GetBuffTime() : 0;
        hintText.Text = secondsLeft > 0 ? "活动倒计时:" + Countdown.Words(secondsLeft) : "活动已结束";
    }

    public void ShowDescribe() => describeGo.Show();

    public void HideDescribe() => describeGo.Hide();

    public override void OnExit()
    {
        if (!isOpenPlayPanel)
            return;
        SoundController.action?.playNow("ButtonClick");
        if (!DataManager.Instance.bGrilMoveing)
            LevelEntry.OpenNextLevel();
    }

    private static float Progress(int wins, int reached)
    {
        var steps = WinStreak.Steps;
        if (reached >= Math.Min(steps.Length, Marks.Length - 1))
            return reached > 0 ? 1 : 0;

        int from = reached > 0 ? steps[reached - 1].win : 0;
        return float.Lerp(Marks[reached], Marks[reached + 1], (float)(wins - from) / (steps[reached].win - from));
    }

    private void OnClickSureBtn()
    {
        isOpenPlayPanel = true;
        CloseIfOnTop();
    }
}
