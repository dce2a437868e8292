/*
 * Lays the taken side places out in a column at either edge of the map, afresh in each late frame.
 * Build makes the holders through SidePlace; OnLateFrame then counts those that are taken, stacks
 * the left side before the right, and hands what is left over from both to one tray, which unfolds
 * from the more button.
 */
namespace Glimmora.Game.Map;

/// <summary>Keeps the side buttons in two closed-up columns, and those that do not fit in the more-menu.</summary>
public sealed class SideColumns : Component
{
    private const int Rows = 6;
    private const float ColumnX = 302, FirstRowY = 492, RowPitch = 130;

    private readonly List<Node> surplus = [];
    private List<Node> left = [], right = [];
    private SideButtonFace more = null!;
    private Tray strip = null!;

    public Node MoreButton => more.Node;

    public static SideColumns Build(Node node)
    {
        var columns = node.Add<SideColumns>();
        columns.left = SidePlace.BuildAll(Side.Left, node);
        columns.right = SidePlace.BuildAll(Side.Right, node);
        columns.more = node.SideButton("genduoBtnGo", Icons.Side.Overflow, "更多").At(ColumnX, RowY(Rows - 1)).Hide();
        columns.strip = Tray.Build(columns.more, "moreIconTf", opensToLeft: true);
        return columns;
    }

    /// <summary>Whether a button is only reached through the more-menu.</summary>
    public bool IsInMore(Node button) => button.IsInside(strip.Node);

    public void OpenMore() => strip.Open();

    public void CloseMore() => strip.Close();

    protected override void OnLateFrame()
    {
        // The more button stands in the right column's last row, so an overflow on either side
        // costs the right one a row: with seven taken on the left and six on the right, one from
        // each goes into the tray.
        bool overflows = left.Count(SidePlace.IsTaken) > Rows || right.Count(SidePlace.IsTaken) > Rows;
        surplus.Clear();
        Stack(left, -ColumnX, Rows);
        Stack(right, ColumnX, overflows ? Rows - 1 : Rows);
        strip.Arrange(surplus);
        more.Show(overflows);
        if (!overflows)
            strip.Close();
    }

    private static float RowY(int row) => FirstRowY - row * RowPitch;

    private void Stack(List<Node> holders, float x, int rows)
    {
        int row = 0;
        foreach (var holder in holders)
        {
            if (!SidePlace.IsTaken(holder))
                continue;
            // The row stops rising once it equals rows, so later holders follow into the tray in
            // order. One that fits again is moved back from the tray.
            if (row == rows)
                surplus.Add(holder);
            else
                (holder.Parent == Node ? holder : holder.SetParent(Node)).At(x, RowY(row++));
        }
    }
}
