namespace Glimmora.Game.Map;

/// <summary>The side buttons of the newcomer's tasks (renwu) and of the luxury pack (haohua libao).</summary>
public sealed partial class OpenScript : Component
{
    private const string LuxuryPayKey = "Bubble_LB3";
    private const string TasksOverKey = "DB_NewTask1UIObjState";
    private const int TasksFromLevel = 15;

    /// <summary>The luxury pack's button.</summary>
    public static OpenScript? action1 { get => field.OrNull(); private set; }

    /// <summary>The tasks' button.</summary>
    public static OpenScript? actionrenwu1 { get => field.OrNull(); private set; }

    public void ResHaohuaBtnUI() => Node.Show(!Save.Flag("PAY" + LuxuryPayKey));

    /// <summary>Shows the red dot when a task of today or an earlier day has a reward to claim.</summary>
    public void Resrenwuhongdian() => Node.Require<SideButtonFace>().Dot.Show(NewcomerTask.IsAnyClaimable);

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

    [SidePlace(Side.Left, 45)]
    private static void PlaceTasks(Node holder)
    {
        if (NewcomerTask.SecondsLeft <= 0)
            Save.Set(TasksOverKey, true);
        if (Save.Flag(TasksOverKey) || UserManager.PassedLevel < TasksFromLevel)
            return;

        var face = holder.SideButton("NewTask1UIObj", Icons.Side.Tasks, "新手任务");
        actionrenwu1 = face.Node.Add<OpenScript>();
        face.OnSidePress(actionrenwu1.ClickXinshourenwu);
        actionrenwu1.Resrenwuhongdian();
        actionrenwu1.StaysUntil(() => NewcomerTask.SecondsLeft <= 0);
    }

    [SidePlace(Side.Right, 85)]
    private static void PlaceLuxuryPack(Node holder)
    {
        action1 = holder.SideButton("haohua", Icons.Side.LuxuryPack, "豪华礼包").OnSidePress(() => OfferPack(LuxuryPayKey)).Node.Add<OpenScript>();
        action1.ResHaohuaBtnUI();
    }
}
