/*
 * Shows a grid of button holders beside an opener button, and lets it fold and unfold. Build hangs
 * the board next to the opener and ties the opener's press to Toggle; the owner passes the holders
 * to Arrange, which takes them over as children. OnFrame keeps the board beside its opener, passes
 * red dots on and folds at a press outside.
 */
namespace Glimmora.Game.Map;

/// <summary>
/// A board of side buttons that unfolds from another one, and folds at a tap elsewhere.
/// Folded it is only unseen, so that its buttons keep their timers and can pass their red dots on.
/// </summary>
public sealed class Tray : Component
{
    private const int MostPerRow = 4;
    private const float FoldSeconds = 0.15f;
    private const float Margin = 14;

    private static readonly Vector2 Cell = new(112, 134);

    private readonly List<SideButtonFace> faces = [];
    private Node[] arranged = [];

    public SideButtonFace Opener { get; private init; } = null!;

    /// <summary>From the opener, which may move as its column closes up.</summary>
    private Vector2 Offset { get; init; }

    /// <summary>
    /// Whether the board takes input is the open state itself, so it changes at once in Fold,
    /// before the fade has ended.
    /// </summary>
    private bool IsOpen => Node.AcceptsInput;

    public static Tray Build(SideButtonFace opener, string name, bool opensToLeft, bool opensDown)
    {
        var board = opener.Node.Parent!.Picture(name, "Hud/map-tray").Node.Pivoted(opensToLeft ? 1 : 0, opensDown ? 1 : 0).Faded(0);
        var offset = new Vector2(opensToLeft ? -62 : 62, opensDown ? 56 : -68);
        // The board shares the opener's parent, so both positions are in the same space and Offset
        // can simply be added.
        board.At(opener.Node.Position + offset);
        (board.AcceptsInput, board.BlocksPointer, board.SortOrder) = (false, true, SortOrders.Hud + 1);
        var tray = board.Add(new Tray { Opener = opener, Offset = offset });
        opener.OnHudPress(tray.Toggle);
        return tray;
    }

    public void Arrange(IReadOnlyList<Node> holders)
    {
        // A column calls this in every late frame, so an unchanged list must cost next to nothing.
        // The faces are therefore gathered again only when the holders or their order change.
        if (holders.SequenceEqual(arranged))
            return;

        arranged = [.. holders];
        // Rows are rounded up first, then columns, to keep the grid even: five holders give two
        // rows of three columns, not four and one. No holders still give one cell.
        int rows = Math.Max(1, (holders.Count + MostPerRow - 1) / MostPerRow), columns = Math.Max(1, (holders.Count + rows - 1) / rows);
        Node.Size = Cell * new Vector2(columns, rows) + new Vector2(2 * Margin);
        var firstSpot = Node.Rect.Min + new Vector2(Margin) + Cell * new Vector2(0.5f, rows - 0.42f);
        foreach (var (index, holder) in holders.Index())
            holder.SetParent(Node).At(firstSpot + Cell * new Vector2(index % columns, -(index / columns)));
        faces.Clear();
        faces.AddRange(holders.SelectMany(holder => holder.AllInTree<SideButtonFace>()));
    }

    public void Close()
    {
        if (IsOpen)
            Fold(open: false);
    }

    protected override void OnFrame()
    {
        Node.Position = Opener.Node.Position + Offset;
        Opener.Dot.Show(!IsOpen && faces.Exists(static face => face.Dot.IsShown));
        // A press on the opener is left to Toggle; closing here as well would let Toggle open the
        // board again. A press on no node at all also closes.
        if (Pointer.Pressed && Pointer.PressedNode != Opener.Node && Pointer.PressedNode?.IsInside(Node) != true)
            Close();
    }

    private void Toggle()
    {
        if (IsOpen)
            Close();
        else if (!DataManager.Instance.bGrilMoveing && UI.Instance.GetPanelCount() == 0)
            Fold(open: true);
    }

    private void Fold(bool open)
    {
        SoundController.action?.playNow("ui_button_pinwheel");
        Node.AcceptsInput = open;
        Node.FadeTo(open ? 1 : 0, FoldSeconds);
        Opener.Icon.Node.Swing(open ? -25 : 25, 0, 2 * FoldSeconds).Eased(Ease.OutBack);
        if (open)
            Node.Scaled(0.7f).ScaleTo(1, FoldSeconds).Eased(Ease.OutBack);
    }
}
