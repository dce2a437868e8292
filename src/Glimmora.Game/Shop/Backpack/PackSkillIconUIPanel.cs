/*
 * Fills a grid with the entries of Backpack.Contents. Dress makes one hidden cell with a hidden
 * description, and InitUI clones it for each place in the grid and passes the entries to the
 * clones' PackSkillIcon. Those with an entry are kept in LPackSkillIcon, through which OnUpdate
 * and ClearOtherRemark hide the descriptions again.
 */
namespace Glimmora.Game.Shop;

/// <summary>The backpack's panel. It shows what was held when it opened.</summary>
public sealed class PackSkillIconUIPanel : PackSkillIconUIPanelBase
{
    private const int Columns = 3;

    private readonly List<PackSkillIcon> LPackSkillIcon = [];
    private Node emptyNotice = null!;
    private float shownOffset;

    public static PackSkillIconUIPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        var entries = Backpack.Contents();
        emptyNotice.Show(entries.Count == 0);
        // Integer division rounds up to whole rows: 7 entries give (7 + 2) / 3 * 3 = 9 cells, two
        // of them blank, and no entries give no cells.
        int cells = (entries.Count + Columns - 1) / Columns * Columns;
        for (int index = 0; index < cells; index++)
        {
            var cell = detail.PackSkillIcon_Image.Node.Clone(detail.group_GridLayoutGroup.Node).Show();
            cell.Name = "cell" + index;
            // Cells past the last entry only fill out the row. They get no InitSkill and stay out
            // of the list, so nothing later addresses them.
            if (index < entries.Count)
                LPackSkillIcon.Add(cell.Require<PackSkillIcon>().With(icon => icon.InitSkill(entries[index])));
        }
    }

    /// <summary>A press anywhere, or the list moving under them, takes the descriptions away.</summary>
    public override void OnUpdate()
    {
        // Compared with the offset of the frame before, so a list that is still gliding after the
        // finger has left it also hides the descriptions.
        float offset = detail.bg2_ScrollRect.Offset;
        if (Pointer.Pressed || offset != shownOffset)
            ClearOtherRemark();
        shownOffset = offset;
    }

    public void ClearOtherRemark() => LPackSkillIcon.ForEach(icon => icon.HideRemark());

    [Template("Panels/PackSkillIconUI")]
    private static Node Build() => Create<PackSkillIconUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 630, 930);
        bg.Ribbon("TitleBg", Localised.Text("BeibaoTitleUi"));
        bg.CloseButton();

        var well = bg.Well("bg1", 540, 760).At(0, -30);
        var list = well.GridList("bg (2)", 520, 744, PackSkillIcon.Size, PackSkillIcon.Size + 6, content: "group");
        // The description must be added before InitUI clones the cell, so that each copy has a
        // "Remark" of its own. The pattern cell itself stays hidden, which is why the clones are
        // shown explicitly.
        PackSkillIcon.DressRemark(list.Content.Slot("PackSkillIcon", PackSkillIcon.Size).Hide());
        emptyNotice = well.Group("empty");
        emptyNotice.Icon("chest", Icons.Packs.ChestEmpty, 200).At(0, 60);
        emptyNotice.Text("words", Localised.Text("BeibaoEmpty"), TextStyles.Small.Sized(28), 460, 80).At(0, -90);

    }
}
