/*
 * Draws one daily task and handles its button, whose effect depends on how far the task is. Build
 * lays out the fixed parts, and Refresh sets the look, button text and progress from the saved
 * counts. An unfinished task's button counts the login, plays the video or leaves for the next
 * level; a finished one's goes to ReceiveHuoYue, which claims the points and has the panel count
 * them up. A watched video comes back through CallBallOnPlayAd and is claimed without another
 * press.
 */
namespace Glimmora.Game.Daily;

/// <summary>Renwu: the row of one daily task.</summary>
public sealed class MRRWRenWuItem : Component
{
    public const float Width = 590, Height = 99;

    private const string Placement = "task";

    /// <summary>From Monday.</summary>
    private static readonly (string Text, string Picture)[] Collectables =
    [
        ("消除黄色泡泡", "Bubbles/yellow"), ("消除紫色泡泡", "Bubbles/purple"), ("消除蓝色泡泡", "Bubbles/blue"), ("消除绿色泡泡", "Bubbles/green"),
        ("消除红色泡泡", "Bubbles/red"), ("解救小精灵", Icons.Elf), ("解救小精灵", Icons.Elf),
    ];

    private DailyTask rwType;
    private ProgressBar progress = null!;
    private Button btn = null!;
    private Node? fingerGo;

    /// <summary>
    /// Weekday runs from 1 to 7, so the table needs an entry for each day; Sunday reads index 6.
    /// </summary>
    private static (string Text, string Picture) Collectable => Collectables[MRRWHelper.Weekday - 1];

    private MRRWPanel Panel => Node.InParents<MRRWPanel>()!;

    public static void Build(Node parent, DailyTask task)
    {
        var row = parent.Row($"{task}", Width, Height).Add(new MRRWRenWuItem { rwType = task });
        var (text, picture) = Describe(task);
        row.Icon("picture", picture, 68).At(-240, 2);
        row.Text("renWuDes", text, TextStyles.Body.Sized(25).Left(), 320, 36).At(-32, 22);
        row.progress = row.Progress("progress", 220, 32, label: "processText").At(-84, -18);
        row.Icon("points", MRRWPanel.PointsIcon, 42).At(56, -17);
        row.Text("huoText", $"{MRRWHelper.PointsOf(task)}", TextStyles.Accent.Sized(26)).At(96, -18);
        row.btn = row.Button("btn", Tone.Go, "", 140, 64).At(208, 2).OnPress(row.OnClick);
    }

    public void CallBallOnPlayAd()
    {
        MRRWHelper.AddProcessCount(rwType, 1);
        ReceiveHuoYue();
    }

    protected override void OnStart()
    {
        Refresh();
        // The rest is for an unfinished video task. A finished one stays on show so that its
        // points can be claimed even when no video is to be had.
        if (rwType != DailyTask.WatchVideo || MRRWHelper.IsFinished(rwType))
            return;

        Node.Show(InitAndroid.action.isIncludeAd());
        btn.Interactable = InitAndroid.action.CheckAdBySceneName(Placement);
        if (!Node.Active || !btn.Interactable)
            return;

        RewardedAd.ReportShown(Placement);
        if (Save.Once(DayKey.Network("mrrw_finger_showCount")))
            fingerGo = Node.AddRig("fingerGo", Rigs.Finger, "tap").At(250, -8).Scaled(0.7f).Node;
    }

    private static (string Text, string Picture) Describe(DailyTask task)
    {
        int target = MRRWHelper.GetMuBiaoCount(task);
        return task switch
        {
            DailyTask.LogIn => ("当天登录游戏", Icons.Side.SignIn),
            DailyTask.PassLevels => (MRRWHelper.IsFirstDay ? "通关第十关" : $"成功通过{target}次新主线关卡", Icons.Star),
            DailyTask.UseBoosters => ($"使用{target}个道具(限时道具除外)", Icons.Bomb),
            DailyTask.Collect => ($"{Collectable.Text}{target}个", Collectable.Picture),
            _ => ($"观看视频广告{target}次", Icons.Television),
        };
    }

    private void OnClick()
    {
        fingerGo?.Hide();
        if (MRRWHelper.IsFinished(rwType))
        {
            ReceiveHuoYue();
        }
        else if (rwType == DailyTask.LogIn)
        {
            // Midnight has passed since the map counted the login.
            MRRWHelper.AddProcessCount(rwType, 1);
            // The count finishes the task, so the button now offers the claim, which takes a
            // second press.
            Refresh();
        }
        else if (rwType == DailyTask.WatchVideo)
        {
            RewardedAd.Play(Placement);
        }
        else
        {
            Panel.GoPlay();
        }
    }

    private void ReceiveHuoYue()
    {
        // Claim comes first because it raises the day's points, up to which the panel counts: 30
        // claimed at 20 counts from 21 to 50. It returns false for a task already claimed, so
        // another press does nothing here.
        if (!MRRWHelper.Claim(rwType))
            return;

        SoundController.action?.playNow("ui_reward", NowPlay: true);
        HudEffects.Burst(Node, Node["points"].Position);
        Panel.ShowNewPoints();
        Refresh();
    }

    private void Refresh()
    {
        int target = MRRWHelper.GetMuBiaoCount(rwType);
        bool isClaimed = MRRWHelper.IsClaimed(rwType);
        // A claimed task is still finished, so the claim must be tested first.
        var (look, tone, text) = isClaimed ? (RowLook.Done, Tone.Disabled, "已领取")
            : MRRWHelper.IsFinished(rwType) ? (RowLook.Highlight, Tone.Go, "领取")
            : rwType == DailyTask.WatchVideo ? (RowLook.Normal, Tone.Video, "观看")
            : (RowLook.Normal, Tone.Buy, "前往");
        Node.Row("", Width, Height, look);
        (btn.Face.Tone, btn.Face.Label.Text) = (tone, text);
        btn.OnPress(OnClick, look == RowLook.Highlight ? NewBtnType.NONE : NewBtnType.STATIC);
        // Counts can run past the target: 240 of 200 shows as 200 of 200.
        progress.Show(Math.Min(MRRWHelper.GetProcessCount(rwType), target), target).Label.Show(!isClaimed);
    }
}
