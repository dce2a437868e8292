/*
 * Shows one page of the map as a row with its name, levels, stars and chest progress, and lets the
 * player travel there or open its chests. Build lays out the parts with empty texts, and Load must
 * follow it, as MapPanelUI does, to set the page that the click handlers use. The progress line
 * and its star marks share LineStops, so the fill meets a mark just when that chest's stars are
 * reached.
 */
namespace Glimmora.Game.Map;

/// <summary>A page's row in the list of pages.</summary>
public sealed partial class MapObjChina : Component
{
    private const float RowHeight = 166;
    private const string OverSprite = Icons.Packs.ChestEmpty;

    /// <summary>How full the line is with no stars, and at each of the three chests.</summary>
    private static readonly float[] LineStops = [0, 0.4f, 0.7f, 1];

    /// <summary>
    /// Indexed by how many chests the stars have reached, from 0 to 3.
    /// </summary>
    private static readonly string[] LRewardIconImage = [Icons.Packs.ChestWood, Icons.Packs.ChestBlue, Icons.Packs.ChestPurple, Icons.Packs.ChestRoyal];

    private MapPage page;
    private Image IconImage = null!;
    private Image RewardIconImage = null!;
    private Label MapNameText = null!;
    private Label LevelCountText = null!;
    private Label NowStarCount = null!;
    private Label[] StarCount = [];
    private ProgressBar Lineobj = null!;

    public static MapObjChina Build(Node list, float width)
    {
        var node = list.AddChild("page").Row("", width, RowHeight);
        var row = node.Add<MapObjChina>();
        node.Add<Button>().OnClick(row.ClickGoMap);

        // At a width of 500 the line is 210 long, from -90 to 120, which leaves the left end to
        // the page's icon and the right to the chest.
        float left = -width / 2 + 160, lineWidth = width - 290, middle = left + lineWidth / 2;
        row.IconImage = node.AddChild("IconImage").Add<Image>().Sized(134, 134).At(-width / 2 + 82, 3);
        row.MapNameText = node.Text("MapNameText", "", TextStyles.Body.Left(), lineWidth, 38).At(middle, 52);
        row.LevelCountText = node.Text("LevelCountText", "", TextStyles.Small.Left(), lineWidth, 30).At(middle, 18);
        row.Lineobj = node.Progress("Lineobj", lineWidth, 28).At(middle, -18);
        // Needs Lineobj in place, since AddMilestone hangs the marks on it. Skipping the stop at 0
        // leaves one label for each chest.
        row.StarCount = [.. LineStops.Skip(1).Select(row.AddMilestone)];

        row.RewardIconImage = node.Icon("RewardIconImage", OverSprite, 88).At(width / 2 - 64, 22).OnPress(row.ClickReward, NewBtnType.STATIC);
        node.Icon("star", Icons.Star, 32).At(width / 2 - 86, -44);
        row.NowStarCount = node.Text("NowStarCount", "", TextStyles.Body.Sized(24)).At(width / 2 - 48, -45);
        return row;
    }

    public void Load(int index)
    {
        page = new MapPage(index);
        Node.Name = $"page{page.Number}";
        if (index == MapManagerUI.action?.iMapIndex)
            Node.Row("", Node.Width, RowHeight, RowLook.Highlight);
        IconImage.Load($"Img/mapChina/levelmap_icon_{page.Number}");
        MapNameText.Text = Localised.Text($"MapIconUIMapName{page.Number}");
        LevelCountText.Text = Localised.Format("MapIcounUI1", page.FirstLevel, page.LastLevel);

        var (chests, stars) = (StarChest.Of(page), page.Stars);
        NowStarCount.Text = $"{stars}";
        foreach (var chest in chests)
            StarCount[chest.Number - 1].Text = $"{chest.StarsNeeded}";

        // The leading 0 gives the stretch before the first chest a start, so needed and LineStops
        // share their indexes.
        int[] needed = [0, .. chests.Select(chest => chest.StarsNeeded)];
        // The count serves as an index, which holds only if the chests need more stars one after
        // the other.
        int stage = chests.Count(chest => stars >= chest.StarsNeeded);
        // If the chests needed 10, 20 and 30 stars, 15 stars would give stage 1 and a fill halfway
        // from 0.4 to 0.7, which is 0.55. Past the last chest there is no next stop to read, so
        // the line is simply full.
        Lineobj.Value = stage == chests.Length ? 1
            : float.Lerp(LineStops[stage], LineStops[stage + 1], (float)(stars - needed[stage]) / (needed[stage + 1] - needed[stage]));
        RewardIconImage.Load(chests.All(chest => chest.IsClaimed) ? OverSprite : LRewardIconImage[stage]);
    }

    public void ClickGoMap()
    {
        SoundController.action?.playNow("ButtonClick");
        // On the page already shown, a press only makes its sound: the map is not reloaded and the
        // settings stay open.
        if (page.Index == MapManagerUI.action?.iMapIndex)
            return;
        MapUI.action?.GoMap(page.Index);
        SettingPanelUI.action?.OnClickClose();
    }

    public void ClickReward() => MapRewardUIPanel.Open(page);

    protected override void OnLateFrame()
    {
        // Checked each frame, so a row scrolled off the screen turns invisible and deaf to
        // presses, and recovers once any part of it is back.
        bool isOnScreen = Node.ScreenRect.Overlaps(Screen.Rect);
        (Node.Opacity, Node.AcceptsInput) = (isOnScreen ? 1 : 0, isOnScreen);
    }

    private Label AddMilestone(float stop, int index)
    {
        // Measured from the middle of the bar: on one 200 wide, the stop at 0.4 lies at -20 and
        // the stop at 1 at 100.
        float x = (stop - 0.5f) * Lineobj.Bar.Node.Width;
        Lineobj.Icon($"star{index + 1}", Icons.Star, 30).At(x, 1);
        return Lineobj.Text($"StarCount{index + 1}", "", TextStyles.Small.Sized(20)).At(x, -30);
    }
}
