/*
 * Builds the HUD's node tree and keeps hold of the parts that the class's other methods fill, show
 * and hide. AddTo makes the root, lays out the top and bottom bars and hangs the windmill and the
 * side columns from them. The part fields hold null until it has run, so nothing may touch them
 * earlier. Once built, Covers measures what is shown, so that BtnManager can place the hint finger
 * clear of it, while TopBarFoot works from the constants alone.
 */
namespace Glimmora.Game.Map;

public sealed partial class MapUI
{
    private const float TopBarY = 594;
    /// <summary>
    /// Both count only while Data.bLiuhai is set. TopBarFoot is then 594 - 34 - 50 = 510 instead of
    /// 560.
    /// </summary>
    private const float NotchDrop = 50, GestureBarLift = 30;

    /// <summary>How far a counter's icon reaches below the middle of the bar.</summary>
    private const float IconReach = 34;

    /// <summary>
    /// GoldText rolls the diamonds and GBText the coins, as BuildTopBar wires them, whatever the
    /// names suggest.
    /// </summary>
    private RollingCounter GoldText = null!, GBText = null!;
    private Label TimeCalcText = null!, TimeFull = null!, LoveInfiniteTimeObj = null!;
    private Node LoveTimeObj = null!, JinkaObj = null!, yinkaObj = null!;
    private Node LeftIconAddBtn = null!, CenterIconAddBtn = null!, RightIconAddBtn = null!;
    private Node DownLeftBtn = null!, DownRightBtn = null!, RenwuHongDian = null!, LodingUI = null!, nativeAdIconRtf = null!;
    private Image LeftIcon = null!, MapRewardBtnImg = null!;
    private Plate CNMapNameRemark = null!, MapLevelText = null!;
    private ProgressBar RewardStarCount = null!;
    private SideColumn[] columns = [];

    public Label LoveText { get; private set; } = null!;

    public Node TopLeftObj { get; private set; } = null!;

    public Node TopCenterObj { get; private set; } = null!;

    public Node TopRightObj { get; private set; } = null!;

    /// <summary>The windmill that holds the bag, to which won items fly.</summary>
    public Node DownLeftOtherObj { get; private set; } = null!;

    /// <summary>How far down the counters along the top reach, from the middle of the screen: a panel's scenery keeps below it.</summary>
    public static float TopBarFoot => TopBarY - IconReach - (Data.bLiuhai ? NotchDrop : 0);

    /// <summary>
    /// The component is added first, so that the builders can write to its fields. Nothing is
    /// returned: other code reaches the HUD through action, which is set in OnStart.
    /// </summary>
    public static void AddTo(Node canvas)
    {
        var hud = canvas.Group(nameof(MapUI), Screen.Width, Screen.Height).Add<MapUI>();
        hud.LodingUI = hud.Group(nameof(LodingUI), Screen.Width, Screen.Height).Hide().Add(new ColorFill { Color = Palette.Indigo }).Node;
        hud.Picture("shade", "Hud/map-shade").Pivoted(0.5f, 1).Pinned(0.5f, 1);
        hud.Picture("leaves", "Hud/map-leaves").Pivoted(0.5f, 0).Pinned(0.5f, 0);

        var (top, bottom) = (hud.Group("TopUI"), hud.Group("DownUI"));
        // The whole groups are moved, so the parts inside keep their own coordinates: the top goes
        // to -50 and the bottom to 30, or stays at 0 on the "oppo" channel.
        if (Data.bLiuhai)
            (top.Y, bottom.Y) = (-NotchDrop, InitAndroid.action.GetChannelName() == "oppo" ? 0 : GestureBarLift);
        hud.BuildTopBar(top);
        hud.BuildBottomBar(bottom);
        hud.DownLeftOtherObj = Windmill.Build(bottom.Group("FengcheObj").At(-304, -462));
        // Takes the top bar's height after the notch has moved it, so the side buttons drop by the
        // same 50. Built any earlier, they would stay at 0.
        var sides = hud.Group("SideButtons").At(0, top.Y);
        hud.columns =
        [
            SideColumn.Build(sides, Side.Left, "eventsBtn", Icons.Side.LoginStreak, "活动"),
            SideColumn.Build(sides, Side.Right, "genduoBtnGo", Icons.Side.Overflow, "更多"),
        ];
    }

    /// <summary>
    /// Where the HUD stands on the screen, for the map to keep the levels that matter out from under it. A side column counts
    /// whole, since it closes up only once its buttons have started, after the map has been placed.
    /// </summary>
    internal IReadOnlyList<MapCover> Covers()
    {
        // The paths must match the names given in AddTo and BuildBottomBar; renaming a group there
        // breaks the lookup here.
        Node[] parts =
        [
            TopLeftObj, TopCenterObj, TopRightObj, yinkaObj, JinkaObj, nativeAdIconRtf, Node["DownUI/title"], DownLeftBtn, DownRightBtn,
            Node["DownUI/MapRewardBtn"], DownLeftOtherObj,
        ];
        var settings = SettingPanelUI.action?.Button;
        // OfType drops the settings button when there is none, and the filter drops hidden parts,
        // such as a card icon that is not in use.
        var bars = parts.Append(settings).OfType<Node>().Where(part => part.IsShown).Select(part => new MapCover(Extent(part)));
        var sides = columns.Select(column => column.Room).Where(room => room.IsShown).Select(room => new MapCover(Extent(room), IsSideColumn: true));
        return [.. bars, .. sides];
    }

    /// <summary>The box around all that shows of a part: a glow or a ribbon's tail may reach beyond its own.</summary>
    private static Rect Extent(Node part)
    {
        // Nodes without a size are skipped, since a bare group would stretch the box to its
        // origin. Boxes from (0, 0) to (10, 10) and from (-5, 2) to (8, 14) join into one from
        // (-5, 0) to (10, 14). With no box left the part's own is used, as Aggregate without a
        // seed throws on an empty list.
        var boxes = part.Tree().Where(node => node.IsShown && node.Size != Vector2.Zero).Select(node => node.ScreenRect).ToList();
        return boxes.Count == 0 ? part.ScreenRect : new(boxes.Select(box => box.Min).Aggregate(Vector2.Min), boxes.Select(box => box.Max).Aggregate(Vector2.Max));
    }

    public void OnClickHideMoreBtn() => Array.ForEach(columns, column => column.CloseMore());

    private static Plate Widget(Node bar, string name, string icon, float x, Action open)
    {
        var widget = bar.Counter(name, icon, 198, plus: "plus").At(x, TopBarY);
        // The body, the icon and the plus each get the same action, so a press on any of them
        // opens the same thing. GetOrAdd reuses a button that is already there.
        foreach (var part in new[] { widget.Node, widget.Node["icon"], widget.Node["plus"] })
            part.GetOrAdd<Button>().OnClick(open);
        return widget;
    }

    private void BuildTopBar(Node bar)
    {
        var lives = Widget(bar, nameof(TopLeft), Icons.Life, -224, TopLeft);
        var coins = Widget(bar, nameof(TopCenter), Icons.Coin, 11, TopCenter);
        var diamonds = Widget(bar, nameof(TopRight), Icons.Diamond, 251, TopRight);
        (TopLeftObj, TopCenterObj, TopRightObj) = (lives.Node, coins.Node, diamonds.Node);
        (LeftIconAddBtn, CenterIconAddBtn, RightIconAddBtn) = (TopLeftObj["plus"], TopCenterObj["plus"], TopRightObj["plus"]);
        // The balance is read through the function only when the counter jumps or rolls, so a
        // changed balance shows after one of those calls and not by itself.
        GBText = coins.Node.Add(new RollingCounter(coins.Label, () => PayManager.Coins));
        GoldText = diamonds.Node.Add(new RollingCounter(diamonds.Label, () => PayManager.Diamonds));

        LeftIcon = TopLeftObj["icon"].Require<Image>();
        BaseUIAnimation.action.CreateButton(LeftIcon.Node);
        BaseUIAnimation.action.CreateButton(TopRightObj["icon"]);
        // The counter's own label serves the infinite-lives time and starts hidden; the ordinary
        // count and its timer live in a group beside it, so the two can be swapped.
        LoveInfiniteTimeObj = lives.Label.Hide();
        LoveTimeObj = lives.Group(nameof(LoveTimeObj));
        LoveText = LoveTimeObj.Text(nameof(LoveText), "", TextStyles.Outlined(28, Palette.DeepBerry), 60, 40).At(LeftIcon.Node.X, 3);
        // This label and TimeFull lie on the same spot in the same style, so only one may show at
        // a time.
        TimeCalcText = LoveTimeObj.Text(nameof(TimeCalcText), "", lives.Label.Style, 116, 36).At(4, 0);
        TimeFull = LoveTimeObj.Text(nameof(TimeFull), "", lives.Label.Style, 116, 36).At(4, 0);

        // The silver and gold card icons share one place and both start hidden; showing one calls
        // for hiding the other.
        yinkaObj = bar.Icon(nameof(yinkaObj), ItemIcons.Of(ItemId.SilverCard), 56).At(196, 532).Hide().Node;
        JinkaObj = bar.Icon(nameof(JinkaObj), ItemIcons.Of(ItemId.GoldCard), 56).At(196, 532).Hide().Node;
        nativeAdIconRtf = bar.Group(nameof(nativeAdIconRtf), 84, 84).At(-196, 492).Hide();
        nativeAdIconRtf.Add<Button>().OnClick(() => InitAndroid.action.OnClickNativeIcon());
    }

    private void BuildBottomBar(Node bar)
    {
        var title = bar.Group("title", 480, 110).At(0, -580);
        MapLevelText = title.Chip(nameof(MapLevelText), "", 190, ChipLook.Dark).At(0, -34);
        CNMapNameRemark = title.Ribbon(nameof(CNMapNameRemark), "").Pinned(0.5f, 0.5f, 0, 20);
        // The ribbon has no button of its own. Blocking the pointer lets a press on it count as
        // one on the HUD, which bClickUI reports.
        CNMapNameRemark.Node.BlocksPointer = true;
        DownLeftBtn = bar.IconButton(nameof(DownLeftBtn), Icons.Round.ArrowLeft, 84).At(-284, -586).OnClick(GoLeftMap).Node;
        DownRightBtn = bar.IconButton(nameof(DownRightBtn), Icons.Round.ArrowRight, 84).At(284, -586).OnClick(GoRightMap).Node;

        var jar = bar.Group("MapRewardBtn", 124, 156).At(288, -450).OnHudPress(OpenStarChests);
        jar.Glow(size: 190).At(0, 14).Faded(0.7f);
        // Page 0's jar only fills the space until ShowPage loads the picture of the page shown.
        // The red dot below likewise stays hidden until _MapRewardHondianRes finds a chest to
        // claim.
        MapRewardBtnImg = jar.Icon(nameof(MapRewardBtnImg), StarChest.JarPicture(new MapPage(0)), 128).At(0, 16);
        RewardStarCount = jar.Progress(nameof(RewardStarCount), 116, 32, Icons.Star).At(6, -58);
        RenwuHongDian = jar.RedDot().Pinned(1, 1, -24, -20).Hide().Node;
    }
}
