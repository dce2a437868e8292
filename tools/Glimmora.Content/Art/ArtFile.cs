/*
 * Parses one SVG source, expands its bubble diagrams and indexes its elements by id for Find.
 * Pictures then tells which parts of it are to be baked. Broken XML or a repeated id ends in a
 * ContentException that names the source.
 */
using System.Xml;
using System.Xml.Linq;

namespace Glimmora.Content.Art;

/// <summary>A parsed SVG source with its elements by id.</summary>
internal sealed class ArtFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> elements = [];

    public ArtFile(SourceFile source)
    {
        Name = source.Name;
        try
        {
            Root = XElement.Parse(source.ReadText());
        }
        catch (XmlException fault)
        {
            throw new ContentException($"art/{Name}.svg: {fault.Message}", fault);
        }

        // Must come before the index is filled, which would otherwise hold diagrams that are no
        // longer in the tree.
        BubbleDiagram.ExpandAll(Root);
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                throw new ContentException($"art/{Name}.svg has the id \"{id.Value}\" twice");
        }
    }

    public string Name { get; }

    public XElement Root { get; }

    public XElement? Find(string id) => elements.GetValueOrDefault(id);

    /// <summary>Each top-level symbol is a picture in the file's folder. A file without any is one picture itself.</summary>
    public IEnumerable<(string Path, XElement Element)> Pictures()
    {
        // For "ui/shop" the folder is "ui/"; without a slash, -1 + 1 = 0 gives an empty folder.
        string folder = Name[..(Name.LastIndexOf('/') + 1)];
        var symbols = Root.Elements(Svg + "symbol").Select(symbol => (folder + (string?)symbol.Attribute("id"), symbol)).ToList();
        return symbols.Count > 0 ? symbols : [(Name, Root)];
    }
}
