namespace Glimmora.Game.Daily;

public sealed partial class NewTask1UIPanel
{
    private static readonly TextStyle TabStyle = TextStyles.Outlined(34, Color.White).Colored(Color.Hex(0xCB5633));
    private static readonly TextStyle SelectedTabStyle = TextStyles.Outlined(38, Color.Hex(0xA5127B));

    private Button[] tabs = [];
    private NewcomerTaskCard mainTask = null!, extraTask = null!;
    private Node dayClock = null!;

    [Template("Panels/NewTask1UI")]
    private static Node Build() => Create<NewTask1UIPanel>();

    protected override void Dress(Node root)
    {
        var top = root.CrestedDialog("Top", "camp", 960);
        top["crest"].Picture("heroine", "Kit/heroine-ready", 400, 270).Pivoted(0.5f, 0).At(30, 0);
        top.Ribbon("TitleBg", "新手任务");
        top.CloseButton();
        top.Countdown("clock", width: 430, label: "time").At(8, 368);

        var strip = top.Group("GameObject").At(0, 280);
        tabs = [.. Enumerable.Range(1, NewcomerTask.Days).Select(day => strip[$"Image{day}"].At((day - 4) * 84, 0).Require<Button>())];
        foreach (var (index, tab) in tabs.Index())
        {
            DressTab(tab, index + 1, isSelected: false);
            tab.Icon($"mask{index + 1}", Icons.Lock, 40).At(0, -34);
        }

        var down = top["down"];
        down.Section("DayText", "第一天").Styled(TextStyles.Heading.Sized(30)).At(0, 194);
        mainTask = NewcomerTaskCard.Dress(down["R1Obj"].At(0, 14), "今日任务", Hue.Teal, Icons.Packs.GiftBlue);
        extraTask = NewcomerTaskCard.Dress(down["R2Obj"].At(0, -282), "限时挑战", Hue.Purple, Icons.Packs.ChestRoyal);
        dayClock = extraTask.Countdown("dayClock", width: 250, label: "TextDemo (7)").At(150, 108).ToFront().Node;
    }

    private static void DressTab(Button tab, int day, bool isSelected)
    {
        tab.Picture("", isSelected ? "SignIn/pennant-on" : "SignIn/pennant");
        tab.Text($"day{day}", $"{day}", isSelected ? SelectedTabStyle : TabStyle).At(0, 10);
    }
}
