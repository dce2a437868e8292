namespace Glimmora.Game.Shop;

/// <summary>All the gift packs (libao), a tab each: the festival's, the weekend's, and a set that suits what the player has spent.</summary>
public sealed partial class AllLiBaoPanel : BasePanel
{
    private const int FestivalTab = 0, WeekendTab = 1, FirstFixedTab = 2, FirstDearTab = 6;
    private const int SmallSpenderYuan = 6;

    /// <summary>The tabs from <see cref="FirstFixedTab"/> on. The map's pack button has a picture for each, in this order.</summary>
    private static readonly string[] FixedPacks =
    [
        "Bubble_LB6", "Live_Pack", "Bubble_LB8", "Any_Way_Pack_1",
        "Bubble_LB5", "Any_Way_Pack_2", "Bubble_LB4", "Any_Way_Pack_3", "Bubble_LB7",
    ];

    /// <summary>The numbers of the tabs that this player sees.</summary>
    private int[] libaoItemList = [];
    private int selection;

    public override void InitUI()
    {
        libaoItemList = [.. Enumerable.Range(0, FirstFixedTab + FixedPacks.Length).Where(IsOffered)];
        BuildTabs();
        Select(Math.Max(0, Array.IndexOf(libaoItemList, Save.Int("_clickIndex"))));
        ScrollStripTo(selection * TabPitch);
    }

    public void OnClickLeftBtn() => Step(-1);

    public void OnClickRightBtn() => Step(1);

    public void OnClickCloseButton() => CloseIfOnTop();

    private static bool IsOffered(int tab) => tab switch
    {
        FestivalTab => Util.HasJiariKey() && !Util.IsShowOnlyPanel(),
        WeekendTab => Util.IsWeekend(),
        _ => tab >= FirstDearTab != InitAndroid.action.GetPayAmount() <= SmallSpenderYuan,
    };

    private static PackSeries? SeriesOf(int tab) => tab switch { FestivalTab => PackSeries.Festival, WeekendTab => PackSeries.Weekend, _ => null };

    private static Product PackOf(int tab) => Product.Of(FixedPacks[tab - FirstFixedTab]);

    private void Step(int direction)
    {
        if (selection + direction < 0 || selection + direction >= libaoItemList.Length)
            return;
        Select(selection + direction);
        ScrollStripTo(strip.Offset + direction * TabPitch);
    }
}
