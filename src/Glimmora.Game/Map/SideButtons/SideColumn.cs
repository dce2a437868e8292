namespace Glimmora.Game.Map;

/// <summary>
/// Keeps one side's buttons closed up, and those that do not fit in a more-menu at its foot.
/// It ends well above the middle of the screen: the map opens on the heroine there, and the levels on either side of hers, often
/// level with her and far to the side, must stay in the open. A countdown's strip under a caption takes room below it, and the
/// rows close up to make it, so that the column never reaches further down.
/// </summary>
internal sealed class SideColumn : Component
{
    private const int Rows = 4;
    private const float ColumnX = 302, FirstRowY = 505, RowGap = 15;

    /// <summary>How far a row reaches about its button's centre: up to the ring, down to the caption or to a countdown's strip.</summary>
    private const float RowAbove = 49, RowBelow = 58, StripBelow = 82;

    /// <summary>How far a row reaches across, out to the screen's edge and in towards the map: the egg smash's strip is long.</summary>
    private const float RowOutward = 58, RowInward = 88;

    /// <summary>Where the lowest row may end: the ring and caption of four plain rows, with plain gaps between them.</summary>
    private const float Bottom = FirstRowY - (Rows - 1) * (RowBelow + RowGap + RowAbove) - RowBelow;

    private readonly List<Node> surplus = [];
    private readonly List<Node> shown = [];
    private List<Node> holders = [];
    private SideButtonFace more = null!;
    private Tray menu = null!;
    private Side side;

    /// <summary>All the room that the column may take, however many of its buttons show.</summary>
    public Node Room { get; private set; } = null!;

    public static SideColumn Build(Node parent, Side side, string menuName, string menuIcon, string menuCaption)
    {
        var column = parent.Group($"{side}").At(side == Side.Left ? -ColumnX : ColumnX, 0).Add<SideColumn>();
        float top = FirstRowY + RowAbove, inward = side == Side.Left ? 1 : -1;
        column.Room = column.Node.Group("room", RowOutward + RowInward, top - Bottom).At(inward * (RowInward - RowOutward) / 2, (top + Bottom) / 2);
        column.Room.AcceptsInput = false;
        column.side = side;
        column.holders = SidePlace.BuildAll(side, column.Node);
        column.more = column.SideButton(menuName, menuIcon, menuCaption).Hide();
        column.menu = Tray.Build(column.more, "moreIconTf", opensToLeft: side == Side.Right, opensDown: true);
        return column;
    }

    public void CloseMore() => menu.Close();

    /// <summary>Builds every button again, as a map opened now would: a new day gives some a place, takes others' away and renews the rest.</summary>
    public void Rebuild()
    {
        menu.Close();
        holders = SidePlace.Rebuild(side, Node, holders);
    }

    protected override void OnLateFrame()
    {
        bool overflows = holders.Count(SidePlace.IsTaken) > Rows;
        surplus.Clear();
        shown.Clear();
        foreach (var holder in holders)
        {
            if (!SidePlace.IsTaken(holder))
                continue;
            if (overflows && shown.Count == Rows - 1)
                surplus.Add(holder);
            else
                shown.Add(holder.Parent == Node ? holder : holder.SetParent(Node));
        }
        if (overflows)
            shown.Add(more.Node);

        PlaceRows();
        menu.Arrange(surplus);
        more.Show(overflows);
        if (!overflows)
            menu.Close();
    }

    /// <summary>From the top down, a plain gap between rows, or less when strips want the room.</summary>
    private void PlaceRows()
    {
        float reach = 0;
        foreach (var row in shown)
            reach += RowAbove + Below(row);
        float gap = shown.Count < 2 ? 0 : Math.Min(RowGap, (FirstRowY + RowAbove - Bottom - reach) / (shown.Count - 1));
        float y = FirstRowY;
        foreach (var row in shown)
        {
            row.At(0, y);
            y -= Below(row) + gap + RowAbove;
        }
    }

    private static float Below(Node row) => HasStrip(row) ? StripBelow : RowBelow;

    private static bool HasStrip(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == "hint" ? child.IsShown : HasStrip(child))
                return true;
        }
        return false;
    }
}
