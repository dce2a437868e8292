namespace Glimmora.Game.Map;

/// <summary>The side buttons of the newcomer's tasks (renwu) and of the luxury pack (haohua libao).</summary>
public sealed partial class OpenScript : Component
{
    private const string LuxuryPayKey = "Bubble_LB3";
    private const string TasksOverKey = "DB_NewTask1UIObjState";
    private const int TasksFromLevel = 15, TaskDays = 7, DaysToFinishTasks = 10;

    private static readonly string[] CountedTaskTypes = ["UseGang", "jingling", "KillBubble", "Skill4", "Use_gbdj", "Use_zsdj"];

    /// <summary>The luxury pack's button.</summary>
    public static OpenScript? action1 { get => field.OrNull(); private set; }

    /// <summary>The tasks' button.</summary>
    public static OpenScript? actionrenwu1 { get => field.OrNull(); private set; }

    private static int TaskSecondsLeft => Save.Int("DB_InitFistLoginGameDay") + DaysToFinishTasks * Dates.SecondsPerDay - Util.GetNowTime();

    public void ResHaohuaBtnUI() => Node.Show(!Save.Flag("PAY" + LuxuryPayKey));

    /// <summary>Shows the red dot when a task of today or an earlier day has a reward to claim.</summary>
    public void Resrenwuhongdian()
    {
        int iNowDay = TaskSecondsLeft > 0 ? Math.Clamp(DaysToFinishTasks - TaskSecondsLeft / Dates.SecondsPerDay, 1, TaskDays) : 0;
        int firstDue = Enumerable.Range(1, iNowDay).FirstOrDefault(HasTaskReward);
        Save.Set("DB_NewTask_complete", firstDue > 0 ? firstDue : iNowDay);
        Node.Require<SideButtonFace>().Dot.Show(firstDue > 0);
    }

    public void ClickXinshourenwu()
    {
        if (!Util.CheckOnline())
        {
            this.GiveUpPlace();
            return;
        }

        UI.Instance.OpenPanel(UIPanelType.NewTask1UI);
        Resrenwuhongdian();
    }

    internal static void OfferPack(string payKey)
    {
        DataManager.sale_adKey = payKey;
        UI.Instance.OpenPanel(UIPanelType.SaleAdUI);
    }

    private static bool HasTaskReward(int day)
    {
        var tasks = DataManager.Instance.dDataTaskList1;
        if (tasks.Find("task" + day) is not { } task)
            return false;

        string type = task["Type"];
        int progress = type == "PassLevel" ? UserManager.PassedLevel
            : CountedTaskTypes.Contains(type) ? UserManager.Instance.GetTaskCount1(type) : 0;
        int target = task.Int("taskCount");
        return (progress >= target && !Save.Flag("DB_NewTask1_1" + day))
            || (Math.Min(progress, target) >= tasks["taskadd" + day].Int("taskCount") && !Save.Flag("DB_NewTask1_2" + day));
    }

    [SidePlace(Side.Left, 45)]
    private static void PlaceTasks(Node holder)
    {
        if (TaskSecondsLeft <= 0)
            Save.Set(TasksOverKey, true);
        if (Save.Flag(TasksOverKey) || UserManager.PassedLevel < TasksFromLevel)
            return;

        var face = holder.SideButton("NewTask1UIObj", Icons.Side.Tasks, "新手任务");
        actionrenwu1 = face.Node.Add<OpenScript>();
        face.OnSidePress(actionrenwu1.ClickXinshourenwu);
        actionrenwu1.Resrenwuhongdian();
    }

    [SidePlace(Side.Right, 85)]
    private static void PlaceLuxuryPack(Node holder)
    {
        action1 = holder.SideButton("haohua", Icons.Side.LuxuryPack, "豪华礼包").OnSidePress(() => OfferPack(LuxuryPayKey)).Node.Add<OpenScript>();
        action1.ResHaohuaBtnUI();
    }
}
