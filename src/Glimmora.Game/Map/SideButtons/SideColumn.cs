namespace Glimmora.Game.Map;

/// <summary>
/// Keeps one side's buttons closed up, and those that do not fit in a more-menu at its foot.
/// It ends well above the middle of the screen: the map opens on the heroine there, and the levels on either side of hers, often
/// level with her and far to the side, must stay in the open.
/// </summary>
internal sealed class SideColumn : Component
{
    private const int Rows = 4;
    private const float ColumnX = 302, FirstRowY = 505, RowPitch = 122;

    private readonly List<Node> surplus = [];
    private List<Node> holders = [];
    private SideButtonFace more = null!;
    private Tray menu = null!;

    public static SideColumn Build(Node parent, Side side, string menuName, string menuIcon, string menuCaption)
    {
        var column = parent.Group($"{side}").At(side == Side.Left ? -ColumnX : ColumnX, 0).Add<SideColumn>();
        column.holders = SidePlace.BuildAll(side, column.Node);
        column.more = column.SideButton(menuName, menuIcon, menuCaption).At(0, RowY(Rows - 1)).Hide();
        column.menu = Tray.Build(column.more, "moreIconTf", opensToLeft: side == Side.Right, opensDown: true);
        return column;
    }

    public void CloseMore() => menu.Close();

    protected override void OnLateFrame()
    {
        bool overflows = holders.Count(SidePlace.IsTaken) > Rows;
        int row = 0;
        surplus.Clear();
        foreach (var holder in holders)
        {
            if (!SidePlace.IsTaken(holder))
                continue;
            if (overflows && row == Rows - 1)
                surplus.Add(holder);
            else
                (holder.Parent == Node ? holder : holder.SetParent(Node)).At(0, RowY(row++));
        }

        menu.Arrange(surplus);
        more.Show(overflows);
        if (!overflows)
            menu.Close();
    }

    private static float RowY(int row) => FirstRowY - row * RowPitch;
}
