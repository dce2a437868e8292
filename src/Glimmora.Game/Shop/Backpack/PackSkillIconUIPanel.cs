namespace Glimmora.Game.Shop;

/// <summary>The backpack's panel. It shows what was held when it opened.</summary>
public sealed class PackSkillIconUIPanel : PackSkillIconUIPanelBase
{
    private const int Columns = 3;
    private const float RemarkWidth = 400;
    private const float RemarkHeight = 170;
    private const float RemarkReach = 90;

    private Node emptyNotice = null!;

    public static PackSkillIconUIPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        var entries = Backpack.Contents();
        emptyNotice.Show(entries.Count == 0);
        int cells = (entries.Count + Columns - 1) / Columns * Columns;
        for (int index = 0; index < cells; index++)
        {
            var cell = detail.PackSkillIcon_Image.Node.Clone(detail.group_GridLayoutGroup.Node).Show();
            cell.Name = "cell" + index;
            if (index < entries.Count)
                cell.Require<PackSkillIcon>().InitSkill(entries[index]);
        }
    }

    public override void OnUpdate()
    {
        if (Pointer.Pressed)
            ClearOtherRemark();
    }

    public void ClearOtherRemark() => detail.Remark_Image.Hide();

    /// <summary>The description points down at its cell. It lies outside the list, whose edge would cut it.</summary>
    public void ShowRemark(BackPackSKILL entry, Node cell)
    {
        var remark = detail.Remark_Image.Show().Node;
        var spot = remark.Parent!.ToLocal(cell.WorldPosition);
        remark.At(Math.Clamp(spot.X, -RemarkReach, RemarkReach), spot.Y + (PackSkillIcon.Size + RemarkHeight) / 2);
        remark["tail"].X = spot.X - remark.X;
        (detail.Title_Text.Text, detail.Text_Text.Text) = (entry.remarkTitle, entry.remark);
    }

    [Template("Panels/PackSkillIconUI")]
    private static Node Build() => Create<PackSkillIconUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 630, 930);
        bg.Ribbon("TitleBg", Localised.Text("BeibaoTitleUi"));
        bg.CloseButton();

        var well = bg.Well("bg1", 540, 760).At(0, -30);
        var list = well.GridList("bg (2)", 520, 744, PackSkillIcon.Size, PackSkillIcon.Size + 6, content: "group");
        list.Content.Slot("PackSkillIcon", PackSkillIcon.Size).Hide();
        emptyNotice = well.Group("empty");
        emptyNotice.Icon("chest", Icons.Packs.ChestEmpty, 200).At(0, 60);
        emptyNotice.Text("words", Localised.Text("BeibaoEmpty"), TextStyles.Small.Sized(28), 460, 80).At(0, -90);

        var remark = bg.Speech("Remark", "", RemarkWidth, RemarkHeight, label: "Text").Hide();
        remark.Text("Title", "", TextStyles.Accent, RemarkWidth - 44, 40).At(0, 50);
        remark.Text("Text", "", TextStyles.Body.Sized(23), RemarkWidth - 44, 92).At(0, -18);
    }
}
