/*
 * Parses the SVG sources in parallel, gathers the pictures of those outside "library/", then links
 * and bakes these in parallel too. Bake reads the sizes from the element's attributes, has
 * Rasteriser draw the picture unless the cache holds it, and writes the result through the
 * context.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Glimmora.Content.Art;

/// <summary>Bakes every picture under content/art to WebP and lists their sizes, origins and slices in "pictures.txt".</summary>
internal sealed class ArtStage : IContentStage
{
    private const string LibraryFolder = "library/";
    private const float DefaultDensity = 2;

    public string Name => "Art";

    public void Build(StageContext context)
    {
        var files = context.Sources("art", "*.svg").AsParallel().Select(source => new ArtFile(source)).ToLookup(file => file.Name.StartsWith(LibraryFolder));
        // Holds the drawings outside the library as well, so "library/x" and "x" must not both
        // exist: ToDictionary throws on a repeated key.
        var library = files.SelectMany(group => group).ToDictionary(file => file.Name.Replace(LibraryFolder, ""));
        var pictures = files[false].SelectMany(file => file.Pictures().Select(picture => (file, picture.Path, picture.Element))).ToList();
        Parallel.ForEach(Partitioner.Create(pictures, loadBalance: true), picture =>
            Bake(context, picture.Path, picture.Element, new SvgLinker(library).Link(picture.file, picture.Element)));
    }

    private static void Bake(StageContext context, string path, XElement element, string svg)
    {
        try
        {
            SKSize? size = (Numbers(element, "width"), Numbers(element, "height")) is ([var width], [var height]) ? new SKSize(width, height) : null;
            // Without a viewBox the frame is the size laid out from 0,0; without either it stays
            // null, and Rasteriser trims to what is drawn.
            SKRect? frame = Numbers(element, "viewBox") is [var x, var y, var w, var h] ? SKRect.Create(x, y, w, h) : size is { } whole ? SKRect.Create(whole) : null;
            float density = Numbers(element, "data-density") is [var given] ? given : DefaultDensity;
            float[] slices = Numbers(element, "data-slices") is { Length: 4 } four ? four : new float[4];

            // The key holds everything that Rasteriser.Bake is given, so a change to one of these
            // inputs bakes the picture anew.
            var baked = BakedPicture.FromBytes(context.Cached($"{frame}{size}{density}{svg}", () => Rasteriser.Bake(svg, frame, size, density).ToBytes()));
            var (shown, logical) = (baked.Frame, size ?? baked.Frame.Size);
            // The place of the drawing's 0,0 as a fraction of the picture, with y counted up from
            // the bottom. A frame from -32,-48 to 32,16 gives 32/64 = 0.5 and 16/64 = 0.25.
            var origin = new Vector2(-shown.Left / shown.Width, shown.Bottom / shown.Height);
            context.WritePicture(new PictureEntry(path, new Vector2(logical.Width, logical.Height), origin, slices), baked.WebP);
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            throw new ContentException($"picture {path}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// A missing attribute gives an empty array, which fails the callers' length patterns and so
    /// selects their defaults.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        [.. ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
}
