/*
 * Builds the kit's item tiles, reward grids, progress bars and scrolling lists, each as nodes
 * under a parent plus one component that keeps references to them. Child names are parameters, and
 * a name may be a path, so the same calls can dress a differently nested tree. Rewards lays its
 * tiles out through Grid. List and GridList both go through Scrolling, which sets up the view, its
 * content and the layout; GridList then adjusts that layout.
 */
namespace Glimmora.Game.Ui;

public static partial class Kit
{
    /// <summary>An item's picture over its count.</summary>
    public static ItemTile ItemTile(this IPlaced parent, string name, float size = 112, bool framed = true, string icon = "icon", string count = "count")
    {
        var node = framed ? parent.Frame(name, "tile", size, size) : parent.Group(name, size, size);
        var tile = node.GetOrAdd<ItemTile>();
        tile.Icon = node.Icon(icon, ItemIcons.Of(ItemId.Coins), size * 0.68f).At(0, size * 0.1f);
        var style = TextStyles.Count.Sized(Math.Max(TextStyle.SmallestSize + 1, size * 0.22f)) with { Wrap = false };
        // The box stops shrinking with tiles under 87.5, where 0.32 of the size falls below 28.
        tile.Count = node.Text(count, "", style, size, Math.Max(28, size * 0.32f));
        // A count nested under the icon is positioned relative to it, so the icon's own offset is
        // taken off. At size 112 the count belongs at -34.72; inside an icon raised by 11.2 that
        // becomes -45.92. The icon must therefore be placed first.
        tile.Count.At(new Vector2(0, -size * 0.31f) - (tile.Count.Node.Parent == tile.Icon.Node ? tile.Icon.Node.Position : Vector2.Zero));
        return tile;
    }

    /// <summary>Room for some item tiles, centred, in as many lines as the width needs.</summary>
    public static RewardTiles Rewards(this IPlaced parent, string name, float width, float tileSize = 112, bool framed = true)
    {
        var tiles = parent.Grid(name, width, tileSize, tileSize, tileSize, spacing: 10).GetOrAdd<RewardTiles>();
        (tiles.TileSize, tiles.IsFramed) = (tileSize, framed);
        return tiles;
    }

    /// <summary>Code may also set the fill of the image <paramref name="fill"/> itself.</summary>
    public static ProgressBar Progress(this IPlaced parent, string name, float width = 400, float height = 40, string? icon = null,
        Tone tone = Tone.Go, string fill = "fill", string? label = null)
    {
        var track = parent.Frame(name, "progress-track", width, height);
        var bar = track.GetOrAdd<ProgressBar>();
        // The fill is inset by 0.35 of the height both ways: 386 by 26 in a 400 by 40 track. It
        // goes to the back so that the label stays readable over it.
        bar.Bar = track.Picture(fill, $"Kit/progress-{tone.Lower()}", width - height * 0.35f, height * 0.65f).ToBack();
        bar.Label = track.Wording(label, "", TextStyles.Count.Sized(Math.Max(TextStyle.SmallestSize, height * 0.55f)), 0, 0);
        bar.Value = 0;
        if (icon is not null)
            track.Icon("icon", icon, height * 1.6f).Pinned(0, 0.5f, 2, 2);
        return bar;
    }

    /// <summary>A node whose children are centred in equal cells.</summary>
    public static Node Grid(this IPlaced parent, string name, float width, float height, float cellWidth, float cellHeight, float spacing = 12)
    {
        var grid = parent.Group(name, width, height).GetOrAdd<GridLayout>();
        (grid.CellSize, grid.Spacing) = (new Vector2(cellWidth, cellHeight), new Vector2(spacing));
        return grid.Node;
    }

    /// <summary>A scrolling column of rows of any height.</summary>
    public static ScrollList List(this IPlaced parent, string name, float width, float height, float spacing = 12, string content = "Content") =>
        parent.Scrolling<ColumnLayout>(name, width, height, spacing, content);

    /// <summary>A scrolling grid with as many columns as fit.</summary>
    public static ScrollList GridList(this IPlaced parent, string name, float width, float height, float cellWidth, float cellHeight, float spacing = 12,
        string content = "Content")
    {
        var list = parent.Scrolling<GridLayout>(name, width, height, spacing, content);
        var grid = list.Content.Require<GridLayout>();
        grid.CellSize = new Vector2(cellWidth, cellHeight);
        // A row of n cells has only n - 1 gaps, so one spacing is added to the width before
        // dividing. Width 700 with cells of 160 and spacing 12 gives 712 / 172, so 4 columns. A
        // cell wider than the list still gets one.
        grid.Columns = Math.Max(1, (int)((width + spacing) / (cellWidth + spacing)));
        grid.CentresLastRow = false;
        return list;
    }

    private static ScrollList Scrolling<T>(this IPlaced parent, string name, float width, float height, float spacing, string content)
        where T : Layout, new()
    {
        var view = parent.Group(name, width, height).GetOrAdd<ScrollView>();
        // With its pivot on its top edge, placed at the view's top, the content grows downwards as
        // rows are added.
        view.Content = view.Node.Child(content).Pivoted(0.5f, 1).At(0, height / 2);
        // Nodes between the view and the content take the view's size. With a plain name there are
        // none, and the loop does nothing.
        for (var viewport = view.Content.Parent!; viewport != view.Node; viewport = viewport.Parent!)
            viewport.Sized(width, height);

        var layout = view.Content.GetOrAdd<T>();
        (layout.Spacing, layout.Padding, layout.FitsNode) = (new Vector2(spacing), new Vector2(0, spacing), true);
        return view.Node.GetOrAdd<ScrollList>();
    }
}
