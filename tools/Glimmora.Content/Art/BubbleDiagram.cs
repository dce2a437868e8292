using System.Xml.Linq;

namespace Glimmora.Content.Art;

/// <summary>
/// The drawings' own element "bubbles": its text is rows of cells, laid out like the field's from its x and y. A cell is "." or the
/// ids to draw there, joined by "+".
/// </summary>
internal static class BubbleDiagram
{
    private const int CellWidth = 64;
    private const int RowHeight = 56;
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static void ExpandAll(XElement root)
    {
        foreach (var diagram in root.Descendants(ArtFile.Svg + "bubbles").ToList())
            diagram.ReplaceWith(new XElement(ArtFile.Svg + "g", Cells(diagram)));
    }

    private static IEnumerable<XElement> Cells(XElement diagram) =>
        from row in diagram.Value.Split('\n', Words).Index()
        from cell in row.Item.Split(' ', Words).Index()
        where cell.Item != "."
        from id in cell.Item.Split('+')
        select new XElement(ArtFile.Svg + "use",
            new XAttribute("href", "#" + id),
            new XAttribute("x", ((int?)diagram.Attribute("x") ?? 0) + cell.Index * CellWidth + row.Index % 2 * CellWidth / 2),
            new XAttribute("y", ((int?)diagram.Attribute("y") ?? 0) + row.Index * RowHeight));
}
