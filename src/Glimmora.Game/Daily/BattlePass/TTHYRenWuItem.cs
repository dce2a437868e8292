/*
 * Shows one task with its progress and a button that claims its dust or leads to where it can be
 * done. Show derives the look from the task's saved state, so it runs on start and again after
 * each press. A claim hands the dust to the panel, which adds it and refreshes the floors; an
 * unfinished task goes through GoToTask.
 */
namespace Glimmora.Game.Daily;

/// <summary>Renwu: one task's row in the dust view.</summary>
public sealed class TTHYRenWuItem(PassTask task) : Component
{
    private ProgressBar progress = null!;
    private Button button = null!;

    /// <summary>
    /// The target is part of the name because tasks share counters, as the logins of 2 and 5 days
    /// do.
    /// </summary>
    public static void AddTo(Node list, PassTask task) => list.Row($"{task.rwType}{task.targetCount}", 560, 112).Add(new TTHYRenWuItem(task));

    public void OnClickReceiveBtn()
    {
        if (task.IsClaimable)
            TTHYPanel.action?.ReceiveFenChen(task.Claim());
        else if (!task.IsClaimed)
            GoToTask();
        Show();
    }

    protected override void OnCreate()
    {
        var tile = this.ItemTile("dust", 92).At(-224, 0);
        tile.Icon.Load(PassArt.Dust);
        // The base amount; Claim adds the premium bonus on top, so 60 shown pays 72 with the pass.
        tile.Count.Text = $"{task.rewardCount}";
        this.Text("desText", task.des, TextStyles.Body.Sized(25).Left(), 280, 38).At(-24, 22);
        this.Chip("period", task.isWeekRenWu ? "每周" : "本期", 76, task.isWeekRenWu ? ChipLook.Teal : ChipLook.Gold).At(-128, -22);
        progress = this.Progress("progress", 196, 34).At(16, -22);
        button = this.Button("taskBtn", Tone.Go, "", 136, 66).At(198, 0).OnPress(OnClickReceiveBtn, NewBtnType.STATIC);
    }

    protected override void OnStart() => Show();

    private static void Enter(EnumSceneType scene, BtnType mode)
    {
        if (ClickBtnFun.IsOffered(mode))
            MySceneManager.Instance.ChangeScene(scene);
        else
            InitAndroid.action.HintByStr("未满足开启条件");
    }

    private void Show()
    {
        // Progress is capped at the target, so the bar ends at 1. The cast avoids whole-number
        // division: 3 of 5 gives 0.6, not 0.
        progress.Value = (float)task.Progress / task.targetCount;
        progress.Label.Text = $"{task.Progress} / {task.targetCount}";
        (button.Face.Tone, button.Face.Label.Text) = task.IsClaimed ? (Tone.Go, "已完成") : task.IsClaimable ? (Tone.Go, "领取") : (Tone.Buy, "前往");
        // Stays pressable while unfinished, because the same button then leads to the task.
        button.Interactable = !task.IsClaimed;
        if (task.IsClaimed)
            this.Row("", Node.Width, Node.Height, RowLook.Done).ToFront();
        else if (task.IsClaimable)
            this.Row("", Node.Width, Node.Height, RowLook.Highlight).ToBack();
    }

    private void GoToTask()
    {
        switch (task.rwType)
        {
            case TTHYRWType.weekLoginCount or TTHYRWType.allLoginCount:
                // A further login cannot be had today, so there is nowhere to send the player.
                InitAndroid.action.HintByStr("您今日已签到，明天再来吧！");
                break;
            case TTHYRWType.weekUseZuanshiCount or TTHYRWType.allUseZuanshiCount:
                // The shop opens from the panel's OnExit, once the pass has closed.
                TTHYPanel.action?.LeaveFor(UIPanelType.ChinaShop);
                break;
            case TTHYRWType.weekPassYouLingCount:
                Enter(EnumSceneType.YoulinScene, BtnType.youlin);
                break;
            case TTHYRWType.weekPassZhiXianCount:
                Enter(EnumSceneType.ZhiXianScene, BtnType.zhixian);
                break;
            // The remaining counters, new levels and three-star levels, are all met by playing the
            // next level.
            default:
                TTHYPanel.action?.LeaveFor(UIPanelType.Play);
                break;
        }
    }
}
