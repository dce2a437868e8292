/*
 * Lists a map page's star chests under a header with the page's stars. Open leaves the page number
 * in DataManager, because OpenPanel is given only the panel's type, and InitUI reads it back.
 * Dress prepares the header and one hidden row, which InitUI clones for each chest. Claims are
 * handled by the rows themselves.
 */
namespace Glimmora.Game.Map;

/// <summary>The three star chests of a page.</summary>
public sealed partial class MapRewardUIPanel : MapRewardUIPanelBase
{
    private Label title = null!;
    private Label remark = null!;
    private ProgressBar stars = null!;
    private Image jar = null!;
    private MapRewardPanelSon rowTemplate = null!;

    public static MapRewardUIPanel? panel { get => field.OrNull(); private set; }

    public static void Open(MapPage page)
    {
        // Must be set before OpenPanel, or InitUI could show the page chosen earlier.
        DataManager.Instance.iSelectMapRewardID = page.Number;
        UI.Instance.OpenPanel(UIPanelType.MapRewardUI);
    }

    public override void InitUI()
    {
        panel = this;
        DataManager.bbeibaoFlay = false;

        // The stored number is one above the index that MapPage takes: 2 stands for index 1.
        var page = new MapPage(DataManager.Instance.iSelectMapRewardID - 1);
        title.Text = Localised.Text($"MapNameRemark{page.Number}");
        // Chest rows are keyed from 1, three to a page, so page 2 owns keys 4 to 6 and this reads
        // key 6, its last. The parts of mapnumber between the '!' signs become the arguments of
        // the text.
        remark.Text = Localised.Format("MapRewardUI1", DataManager.Instance.dDataMapReward[page.Number * StarChest.PerPage]["mapnumber"].Split('!'));
        stars.Show(page.Stars, page.MostStars);
        // For example, 6 of 9 stars make 0.67 and load picture 2, while all 9 load picture 3.
        jar.Load(StarChest.JarPicture(page));
        foreach (var chest in StarChest.Of(page))
            rowTemplate.Node.Clone(rowTemplate.Node.Parent).Show().Require<MapRewardPanelSon>().SetReward(chest);
    }

    public override void OnCloseButton() => CloseIfOnTop();

    [Template("Panels/MapRewardUI")]
    private static Node Build() => Create<MapRewardUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 640, 820);
        title = bg.Ribbon("TitleBg", "").Label;
        bg.CloseButton();

        var header = bg.Group("Strarline").At(0, 225);
        remark = header.Text("MapRewardUIRemark", "", TextStyles.Body.Sized(24), 430, 64).At(64, 36);
        stars = header.Progress("line", 380, 44, Icons.Star, fill: "passline").At(76, -28);
        header.Glow(size: 220).At(-214, 0);
        jar = stars.Picture("Image", "Img/levelmap/level_starcatcher_0").At(-290, 28);

        var rows = bg.Well("bgpanel", 556, 490).At(0, -118).Grid("group", 530, 470, 526, 146, spacing: 10);
        // Stays hidden as the pattern; InitUI shows only its clones.
        rowTemplate = MapRewardPanelSon.Dress(rows.Row("p_reward", 526, 146)).Hide();
    }
}
