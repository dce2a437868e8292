/*
 * Builds the newcomer panel: a dialog with seven day tabs and, laid over it, the cards of the
 * day's main and extra task. The two layouts tell NewcomerTaskCard which nodes make up each card.
 * Dress leaves the tabs unselected and the texts provisional; ShowDays then sets what is locked or
 * visible, SelectDay fills in the chosen day, and ShowTime keeps the clocks going.
 */
namespace Glimmora.Game.Daily;

public sealed partial class NewTask1UIPanel
{
    private static readonly TextStyle TabStyle = TextStyles.Outlined(34, Color.White).Colored(Color.Hex(0xCB5633));
    private static readonly TextStyle SelectedTabStyle = TextStyles.Outlined(38, Color.Hex(0xA5127B));

    /// <summary>
    /// These are node paths, so a node renamed in the tree must be renamed here as well.
    /// </summary>
    private static readonly TaskCardLayout MainTaskLayout = new("Image9", "Image9/passText", "Image9/Image (11)", "Image12",
        [
            ("Image9/Reward1/Image (26)", "Image14", "Image14/TextDemo (5)"),
            ("Image9/Reward1/Image (13)", "Image15", "Image15/TextDemo (6)"),
        ],
        "Button", "Reward1Ok", "Image9/passimg", "Image9/Reward1/Reward1Text");

    // The extra task's first reward comes second among the nodes.
    private static readonly TaskCardLayout ExtraTaskLayout = new("Image16", "passText (1)", "Image16/progress", "fill",
        [
            ("Reward2/Image (20)", "Image21", "Image21/TextDemo (9)"),
            ("Reward2/Image (18)", "Image19", "Image19/TextDemo (8)"),
        ],
        "Button (1)", "Reward2Ok", "passimg (1)", "Reward2/Reward2Text");

    /// <summary>
    /// Day 1 is at index 0, and both ShowDays and SelectDay count on that order.
    /// </summary>
    private Button[] tabs = [];
    private NewcomerTaskCard mainTask = null!, extraTask = null!;
    private Node dayClock = null!, overNote = null!;

    [Template("Panels/NewTask1UI")]
    private static Node Build() => Create<NewTask1UIPanel>();

    protected override void Dress(Node root)
    {
        var top = root.CrestedDialog("Top", "camp", 960);
        top["crest"].Picture("heroine", "Kit/heroine-ready", 400, 270).Pivoted(0.5f, 0).At(30, 0);
        top.Ribbon("TitleBg", "新手任务");
        top.Countdown("clock", width: 430).At(8, 368).ToBack().TextApart(top, "time");
        top.Speech("Image", "七天好礼，等你来拿！", 200, 100, tailX: -50, label: "TextDemo (2)").At(250, 620);

        var strip = top.Group("GameObject").At(0, 280);
        // Day 4 stands in the middle at 0, with days 1 and 7 at -252 and 252.
        tabs = [.. Enumerable.Range(1, NewcomerTask.Days).Select(day => strip[$"Image{day}"].At((day - 4) * 84, 0).Require<Button>())];
        foreach (var (index, tab) in tabs.Index())
        {
            DressTab(tab, index + 1, isSelected: false);
            // ShowDays finds the lock by this name, and hides it once the day has come.
            tab.Icon($"mask{index + 1}", Icons.Lock, 40).At(0, -34);
        }

        // The tasks lie over the whole dialog, and so does its close button.
        var down = root.Group("down", top.Width, top.Height).At(top.Position);
        down.CloseButton();
        var over = down.Text("TextDemo (3)", "新手任务已结束", TextStyles.Heading).At(0, -60);
        over.Node.Icon("overGift", Icons.Packs.GiftBlue, 240).At(0, 190);
        // Shown by ShowDays only when Today is 0, in place of the two cards.
        over.Hide();
        var main = down["R1Obj"].At(0, 14);
        mainTask = NewcomerTaskCard.Dress(main, MainTaskLayout, "今日任务", Hue.Teal, Icons.Packs.GiftBlue);
        main["Image9/Image10"].At(0, 180).Section("DayText", "第一天").Styled(TextStyles.Heading.Sized(30));

        var extra = down["R2Obj"].At(0, -282);
        extraTask = NewcomerTaskCard.Dress(extra, ExtraTaskLayout, "限时挑战", Hue.Purple, Icons.Packs.ChestRoyal);
        // The day's clock goes behind its time, and both over the card.
        var clock = extra.Countdown("dayClock", width: 250).At(150, 108).ToBack();
        // The time becomes a node of the card and not of the clock, so ShowTime has to show and
        // hide the two separately.
        clock.TextApart(extra, "TextDemo (7)");
        // Once its day is over, the clock gives way to a word on what the task still pays.
        extra["Image16/Image17"].Chip("", "已过期 奖励各1个", 250, ChipLook.Dark, label: "passText (2)").At(150, 108).ToFront();
        extra["Image16"].ToBack();
        dayClock = clock.Node;
        // The note has the same spot as the clock. ShowTime shows the clock while the day runs and
        // the note after it, and neither once the extra task is claimed.
        overNote = extra["Image16/Image17"];
    }

    /// <summary>
    /// SelectDay runs this on all the tabs, not just the chosen one, so that the tab chosen before
    /// gets its plain look back.
    /// </summary>
    private static void DressTab(Button tab, int day, bool isSelected)
    {
        tab.Picture("", isSelected ? "SignIn/pennant-on" : "SignIn/pennant");
        tab.Text($"day{day}", $"{day}", isSelected ? SelectedTabStyle : TabStyle).At(0, 10);
    }
}
