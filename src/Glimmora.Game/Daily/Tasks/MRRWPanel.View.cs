/*
 * Builds the daily task panel from top to bottom: the day's points bar with its chests, the grid
 * of task rows, and the week's chests. Dress keeps the labels, the bar, the chest items and the
 * video row in fields that the panel later fills and refreshes, so it must run before InitUI. One
 * MRRWAboutReward bubble is built first and handed to each chest.
 */
namespace Glimmora.Game.Daily;

public sealed partial class MRRWPanel
{
    internal const string PointsIcon = "SignIn/activity";

    private const float DayBarWidth = 440;

    private readonly List<MRRWRewardItem> mrrwRewardItems = [];
    private Label dayHuoText = null!, weekHuoText = null!, dayRefreshTime = null!, refreshTime = null!;
    private ProgressBar dayBar = null!;
    private MRRWRenWuItem rwItem = null!;

    [Template("Panels/MRRWPanel")]
    private static Node Build() => Create<MRRWPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.CrestedDialog("bg", "farm", 1040);
        bg["crest"].AddRig("girl", Rigs.Girl).At(-10, 8).Scaled(0.85f);
        bg.Ribbon("TitleBg", "每日任务");
        bg.CloseButton("closeBtn").OnPress(CloseIfOnTop);
        var tooltip = MRRWAboutReward.Build(root);

        var day = bg.Well("day", 590, 160).At(0, 328);
        dayRefreshTime = day.Countdown("dayRefreshTime", width: 320).At(0, 84).Label;
        dayHuoText = DressTotal(day, "dayHuoText", "今日活跃");
        dayBar = day.Progress("dayProcessImg", DayBarWidth, 30, tone: Tone.Buy).At(52, -44);
        // Puts the chest over the point of the bar that its needed points fill: the bar is centred
        // on 52, so 60 of 120 gives 52 and 120 gives 272.
        foreach (var chest in TaskChest.OfDay)
            mrrwRewardItems.Add(MRRWRewardItem.Build(day, chest, tooltip).At(52 + (chest.needHuo / FullDayBar - 0.5f) * DayBarWidth, 10));

        var rows = bg.Grid("tasks", 590, 520, MRRWRenWuItem.Width, MRRWRenWuItem.Height, spacing: 5).At(0, -20);
        foreach (var task in Enum.GetValues<DailyTask>())
            MRRWRenWuItem.Build(rows, task);
        // Found by node name, which MRRWRenWuItem.Build takes from the enum member, so the two
        // must keep matching.
        rwItem = rows[nameof(DailyTask.WatchVideo)].Require<MRRWRenWuItem>();

        var week = bg.Well("week", 590, 160).At(0, -392);
        refreshTime = week.Countdown("refreshTime", width: 340).At(0, 82).Label;
        weekHuoText = DressTotal(week, "weekHuoText", "本周活跃");
        foreach (var chest in TaskChest.OfWeek)
            mrrwRewardItems.Add(MRRWRewardItem.Build(week, chest, tooltip).At(chest.huoId * 113 - 224, 8));
    }

    private static Label DressTotal(Node well, string name, string caption)
    {
        var total = well.Icon("total", PointsIcon, 96).At(-230, 16);
        total.Text("caption", caption, TextStyles.Small).At(0, -66);
        return total.Text(name, "", TextStyles.Count.Sized(32)).At(0, -24);
    }
}
