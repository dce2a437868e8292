using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Glimmora.Content.Art;

/// <summary>
/// Makes one picture self-contained by copying in all that it refers to. "#coin" names an element of the same file,
/// "#shop.coin" one of library/shop.svg, and "#Map/trees.pine" one of Map/trees.svg.
/// </summary>
internal sealed partial class SvgLinker(IReadOnlyDictionary<string, ArtFile> library)
{
    private static readonly XNamespace Svg = ArtFile.Svg;

    private readonly Dictionary<XElement, string> linkedIds = [];
    private readonly XElement definitions = new(Svg + "defs");

    public string Link(ArtFile file, XElement picture)
    {
        var body = Copy(file, picture);
        // Nothing is clipped to the root: the rasteriser picks its own frame around the origin.
        var root = new XElement(Svg + "svg", new XAttribute("width", 4096), new XAttribute("height", 4096), new XAttribute("viewBox", "-2048 -2048 4096 4096"),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"), definitions, body);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference { get; }

    private XElement Copy(ArtFile file, XElement original)
    {
        var copy = new XElement(original);
        if (copy.Name.LocalName is "symbol" or "svg")
        {
            // Used from another picture, a symbol is a plain group about its own origin.
            copy.Name = Svg + "g";
            copy.Attributes().Where(attribute => attribute.Name.LocalName is "viewBox" or "width" or "height").Remove();
            copy.Elements(Svg + "defs").Remove();
        }

        copy.DescendantsAndSelf().Attributes("id").Remove();
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName == "href"
                ? "#" + Import(file, attribute.Value.TrimStart('#'))
                : UrlReference.Replace(attribute.Value, match => $"url(#{Import(file, match.Groups[1].Value)})");
        }
        return copy;
    }

    private string Import(ArtFile from, string reference)
    {
        var (file, id) = reference.Split('.', 2) is [var name, var rest] && library.TryGetValue(name, out var shared) ? (shared, rest) : (from, reference);
        var element = file.Find(id) ?? throw new ContentException($"art/{from.Name}.svg refers to \"#{reference}\", which does not exist");
        if (linkedIds.TryGetValue(element, out string? known))
            return known;

        string linkedId = linkedIds[element] = $"e{linkedIds.Count}";
        var copy = Copy(file, element);
        copy.SetAttributeValue("id", linkedId);
        definitions.Add(copy);
        return linkedId;
    }
}
