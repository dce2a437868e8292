/*
 * Picks one view when the panel opens and fills it from RankListHelper, RankTeam and, for two of
 * the views, standings fetched over the network. Init makes the choice; Request runs the fetch and
 * hands the answer to SetRewardUI for last week or SetRankUI for this week. SetRewardUI leaves the
 * prize and its tier in fields that OnClickRewardBtn later grants and reports, so it must have run
 * first. A failed fetch closes the panel at once, or through hasFailed when the panel next
 * resumes.
 */
using static Glimmora.Game.Daily.RankListHelper;

namespace Glimmora.Game.Daily;

/// <summary>The weekly rank event's panel, which shows whichever of its views the day and the player's score call for.</summary>
public sealed partial class RankPanel : BasePanel
{
    private static readonly Reward[] QualifyingGift = [new(ItemId.InfiniteLivesHalfHour, 1)];

    private Reward[] prize = [];
    private int libaoId;
    /// <summary>
    /// Remembers a failed fetch, since the panel may be covered when the answer comes and can then
    /// close only in OnResume.
    /// </summary>
    private bool hasFailed;

    public static RankPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        Init();
    }

    public override void OnResume()
    {
        if (hasFailed)
            CloseIfOnTop();
    }

    public override void OnExit()
    {
        RankIcon.instance?.InitView();
        MapUI.action?.ContinueToSignIn();
    }

    public void OnClickRewardBtn()
    {
        // Settle decides whether this press still pays: when it returns false, nothing is reported
        // or granted and the panel just closes.
        if (Settle())
        {
            Report("rankreceive", "rankreward," + libaoId, isLastWeek: true);
            prize.GrantAndShow("def", "def");
            if (prize.CountOf(ItemId.Diamonds) is > 0 and var diamonds)
                InitAndroid.action.bonus(diamonds, 3);
        }
        CloseIfOnTop();
    }

    private static string PlaceText(int place) => place > 0 ? $"第{place}名" : "未上榜";

    private void Init()
    {
        foreach (var view in Node.Children)
            view.Hide();

        bool isOnline = Util.CheckOnline();
        // The order matters: a pending prize goes before the other views but needs the network,
        // while the teaser is tried before the offline check because it fetches nothing.
        if (isOnline && IsPrizePending)
            Request(isLastWeek: true, SetRewardUI);
        else if (isTimeShowHint())
            ShowTeaser();
        else if (!isOnline || !isTimeShowPanel())
            closedObj.Show();
        else if (GetScoreProcess() < 1)
            ShowBar();
        else if (GetUserName().Length == 0)
            ShowNicknameEntry();
        else
            ShowList();
    }

    private void ShowTeaser()
    {
        teaserTask.Text = GetTaskDes() + "即可上榜";
        teaserPrizes.Show([.. RankTeam.Own.PrizeOf(1), RankTeam.GroupPrize]);
        hintObj.Show();
    }

    private void ShowBar()
    {
        (process.Value, process.Label.Text) = (GetScoreProcess(), GetProcess());
        (taskTypeText.Text, processTimeText.Text) = (GetTaskDes(), GetRemainingTime());
        taskImg.Load(TaskIcon);
        unlockObj.Show();
    }

    private void ShowNicknameEntry()
    {
        inputTimeText.Text = GetRemainingTime();
        nickObj.Show();
    }

    private void ShowList()
    {
        // Save.Once on the week's start day keeps this to one gift a week, however often the list
        // is opened.
        if (!isLastTime && Save.Once("reward_task_week_" + GetStartDay(false)))
        {
            QualifyingGift.GrantAndShow("def", "def");
            AddScore(0, 0, 0);
        }

        (ownNickText.Text, ownScoreText.Text, ownRankIdText.Text) = (GetUserName(), GetScore(false) + "分", PlaceText(0));
        (taskHintText.Text, timeHintText.Text, aboutTaskText.Text) = (GetTaskHint(), GetRemainingTime(), "[2]" + GetTaskHint());
        rankObj.Show();
        Request(isLastWeek: false, SetRankUI);
    }

    private void Request(bool isLastWeek, Action<RankStandings> show)
    {
        loadHintTextGo.Show();
        RankStandings.Fetch(this, isLastWeek, standings =>
        {
            loadHintTextGo.Hide();
            if (standings is null)
                SetErrorUI();
            else
                show(standings);
        });
    }

    private void SetRankUI(RankStandings standings)
    {
        const int Wan = 10_000;
        int target = GetTargetScore();
        allscore.Value = Math.Min(1, (float)standings.Total / target);
        // Whole-number division rounds down, so a total of 6,499,999 reads 649万, not yet the 650万
        // of a 6,500,000 target.
        allscore.Label.Text = standings.Total >= target ? "团体积分任务已完成" : $"当前团体积分：{standings.Total / Wan}万/{target / Wan}万";
        ownRankIdText.Text = PlaceText(standings.OwnPlace);
        rankItemParent.DestroyChildren();
        foreach (var row in standings.Rows)
            RankItem.AddTo(rankItemParent, row, aboutReward);
    }

    private void SetRewardUI(RankStandings standings)
    {
        // Place 0, an unlisted player, gives tier 5 and no prize of their own, but the team's
        // prize is still added below when the total reaches the target.
        libaoId = RankTeam.TierOf(standings.OwnPlace);
        prize = RankTeam.Own.PrizeOf(standings.OwnPlace);
        if (standings.Total >= GetTargetScore(isLastWeek: true))
            prize = [.. prize, RankTeam.GroupPrize];
        // With nothing to win, the week is settled here without waiting for the button.
        if (prize.Length == 0)
            Settle();

        rankIdText.Text = PlaceText(standings.OwnPlace);
        prizeTiles.Show(prize);
        winGo.Show(prize.Length > 0);
        loseGo.Show(prize.Length == 0);
        settlementObj.Show().Heroine(prize.Length > 0 ? Mood.Happy : Mood.Worried);
    }

    private void SetErrorUI()
    {
        hasFailed = true;
        rankObj.Hide();
        InitAndroid.action.HintByStr("排行榜信息获取失败，请检查网络");
        CloseIfOnTop();
    }
}
