namespace Glimmora.Game.Daily;

/// <summary>The newcomer's tasks: a tab for each of seven days, and the two tasks of the chosen one.</summary>
public sealed partial class NewTask1UIPanel : NewTask1UIPanelBase
{
    private const string FromGuideKey = "DB_OpenNewTask1_from_Guide";
    private const string DayNumerals = "一二三四五六七";
    private const float QuickTapSeconds = 2;

    private int currentSelectIndex;

    /// <summary>The chosen day's own time is over, so that its challenge pays one of each.</summary>
    private bool isDayOver;

    public override void InitUI()
    {
        DataManager.Instance.bclickkuaisudianji = false;
        DataManager.bbeibaoFlay = false;
        if (!Util.CheckOnline())
        {
            InitGame.Action?.GetTimeNetTime();
            CloseIfOnTop();
            return;
        }

        int iNowDay = NewcomerTask.Today;
        ShowDays(iNowDay);
        if (iNowDay == 0)
            return;

        SelectDay(iNowDay);
        Every(1, ShowTime, firstAfter: 0);
        if (Save.Flag(FromGuideKey))
            PanelIntro.Over(Node, "完成每天的任务，领取新手好礼！", MainTaskLayout.Hint, mainTask.Node, extraTask.Node);
        Save.Set(FromGuideKey, false);
    }

    public override void OnExit() => OpenScript.actionrenwu1?.Resrenwuhongdian();

    public override void OnUpdate()
    {
        if (!Pointer.Held)
            DataManager.Instance.bclicktow = false;
    }

    public override void OnImage1() => SelectDay(1);

    public override void OnImage2() => SelectDay(2);

    public override void OnImage3() => SelectDay(3);

    public override void OnImage4() => SelectDay(4);

    public override void OnImage5() => SelectDay(5);

    public override void OnImage6() => SelectDay(6);

    public override void OnImage7() => SelectDay(7);

    // The claim buttons take no second tap for a moment; the reward pictures claim at once.
    public override void OnButton()
    {
        var data = DataManager.Instance;
        if (data.bclicktow)
            return;
        data.bclicktow = true;
        if (data.bclickkuaisudianji)
            return;
        data.bclickkuaisudianji = true;
        After(QuickTapSeconds, () => data.bclickkuaisudianji = false);
        Claim(mainTask);
    }

    public override void OnImage26() => Claim(mainTask);

    public override void OnImage13() => Claim(mainTask);

    public override void OnButton1()
    {
        var data = DataManager.Instance;
        if (data.bclicktow || data.bclickkuaisudianji)
            return;
        data.bclicktow = data.bclickkuaisudianji = true;
        Claim(extraTask);
        After(QuickTapSeconds, () => data.bclickkuaisudianji = false);
    }

    public override void OnImage18() => Claim(extraTask);

    public override void OnImage20() => Claim(extraTask);

    /// <summary>A claimed challenge's clock goes at once.</summary>
    private void Claim(NewcomerTaskCard card)
    {
        card.Claim();
        ShowTime();
    }

    /// <summary>Unlocks the days up to today. Once the ten days are over, no day is chosen, and the panel only says so.</summary>
    private void ShowDays(int iNowDay)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Interactable = index < iNowDay;
            tab.Node[$"mask{index + 1}"].Show(index >= iNowDay);
            if (iNowDay == 0)
                DressTab(tab, index + 1, isSelected: false);
        }
        mainTask.Node.Show(iNowDay > 0);
        extraTask.Node.Show(iNowDay > 0);
        Node["Top/clock"].Show(iNowDay > 0);
        Node["Top/Image"].Show(iNowDay > 0);
        detail.TextDemo3_Text.Show(iNowDay == 0);
    }

    private void SelectDay(int day)
    {
        currentSelectIndex = day;
        isDayOver = NewcomerTask.SecondsLeftOf(day) < 0;
        foreach (var (index, tab) in tabs.Index())
            DressTab(tab, index + 1, isSelected: index + 1 == day);
        detail.DayText_Text.Text = $"第{DayNumerals[day - 1]}天";
        mainTask.Show(new NewcomerTask(day, IsExtra: false));
        extraTask.Show(new NewcomerTask(day, IsExtra: true));
        ShowTime();
    }

    private void ShowTime()
    {
        // The ten days may end while the panel is open, which then says so, as it does when it opens after them.
        if (NewcomerTask.Today == 0)
        {
            if (mainTask.Node.IsShown)
                ShowDays(0);
            return;
        }

        int left = NewcomerTask.SecondsLeft, leftOfDay = NewcomerTask.SecondsLeftOf(currentSelectIndex);
        // A day that ends while it is shown shows its challenge's rewards as they are paid from then on.
        if (leftOfDay < 0 && !isDayOver)
        {
            isDayOver = true;
            extraTask.Show(new NewcomerTask(currentSelectIndex, IsExtra: true));
        }
        detail.time_Text.Text = left > 0 ? Countdown.Spaced(Countdown.Format(left, "{d}天{hh}小时{mm}分{ss}秒")) : "";
        detail.TextDemo7_Text.Text = Countdown.Spaced(Countdown.Format(leftOfDay, "{HH}小时{mm}分"));
        bool isCounting = leftOfDay >= 0 && !new NewcomerTask(currentSelectIndex, IsExtra: true).IsClaimed;
        dayClock.Show(isCounting);
        detail.TextDemo7_Text.Show(isCounting);
        overNote.Show(leftOfDay < 0 && !new NewcomerTask(currentSelectIndex, IsExtra: true).IsClaimed);
    }
}
