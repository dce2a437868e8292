/*
 * Starts the day's tasks when the map button appears, and sets its red dot from the chests. Place
 * adds the button only once the tasks are unlocked; OnStart then sets up the first day, counts the
 * login and, the first time, opens the panel.
 */
namespace Glimmora.Game.Daily;

/// <summary>The daily tasks' button on the map. Its appearing is what counts as a login.</summary>
public sealed class MRRWIcon : Component
{
    public static MRRWIcon? mrrwIcon { get => field.OrNull(); private set; }

    public void RefreshHint() => Node.Require<SideButtonFace>().Dot.Show(MRRWHelper.ShowHongDian());

    protected override void OnStart()
    {
        mrrwIcon = this;
        // Must come before the panel can open, since the first day lowers the level task's target
        // to 1.
        MRRWHelper.BeginOnce();
        MRRWHelper.AddProcessCount(DailyTask.LogIn, 1);
        RefreshHint();
        if (Save.Once("mrrw_showFinger"))
            OnClickBtn();
    }

    private static void OnClickBtn() => UI.Instance.OpenPanel(UIPanelType.MRRWPanel);

    [SidePlace(Side.Left, 20)]
    private static void Place(Node holder)
    {
        if (MRRWHelper.IsUnlocked)
            holder.SideButton("MRRWIcon", Icons.Side.DailyTasks, "任务").OnSidePress(OnClickBtn).Node.Add<MRRWIcon>();
    }
}
