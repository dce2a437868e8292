using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Glimmora.Engine;

/// <summary>
/// The built content, in folders of which the first to have a file wins. One store can serve many games in turn.
/// A text's file ends in ".txt" and a picture's in ".webp"; resource paths leave that out.
/// </summary>
public sealed class ResourceStore(params string[] folders)
{
    private const string PictureIndex = "pictures";
    private const string Manifest = "manifest";

    private readonly ConcurrentDictionary<(Type, string), object?> parsed = new();

    public IReadOnlyList<string> Folders => folders;

    public IReadOnlyDictionary<string, Picture> Pictures => field ??= ReadPictureIndex();

    /// <summary>The store beside a published game, or that of the repository that it was built in; null when there is none.</summary>
    public static string? FindBuiltContent() =>
        new[] { "content", "../../../content" }
            .Select(folder => Path.GetFullPath(folder, AppContext.BaseDirectory))
            .FirstOrDefault(folder => File.Exists(Path.Combine(folder, PictureIndex + ".txt")));

    /// <summary>
    /// The first table or index that is missing, or differs from what the build noted in its manifest. A fault in one would
    /// otherwise show far away, as a screen that never answers. Levels and pictures are many, and are checked as they are read.
    /// </summary>
    public string? FindDamagedTable() =>
        (from line in (Text(Manifest) ?? "").Split('\n', StringSplitOptions.TrimEntries)
         let cells = line.Split('\t')
         where cells is [var name, _] && name.EndsWith(".txt") && Path.GetDirectoryName(name) is "" or "Data"
         where Locate(cells[0]) is not { } file || Convert.ToHexString(SHA1.HashData(File.ReadAllBytes(file))) != cells[1]
         select cells[0]).FirstOrDefault();

    /// <summary>Where a resource lies on disk, given its path with the extension.</summary>
    public string? Locate(string file) => folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists);

    public string? Text(string path) => Locate(path + ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>A text turned into something that is never changed, parsed once for all games that use this store.</summary>
    public T? Parsed<T>(string path, Func<string, T> parse) where T : class =>
        (T?)(parsed.TryGetValue((typeof(T), path), out object? known) ? known : parsed[(typeof(T), path)] = Text(path) is { } text ? parse(text) : null);

    /// <summary>
    /// Frees the pixels of the pictures that have been neither drawn nor looked up since the store last started afresh. A scene starts
    /// afresh as it begins, which keeps the pictures of the one before it for its first moments, and calls again once it has settled.
    /// </summary>
    public void ReleaseIdlePictures(bool startAfresh)
    {
        foreach (var picture in Pictures.Values)
        {
            if (!picture.WasUsed)
                picture.ReleasePixels();
            if (startAfresh)
                picture.WasUsed = false;
        }
    }

    private Dictionary<string, Picture> ReadPictureIndex()
    {
        Dictionary<string, Picture> pictures = [];
        foreach (string line in (Text(PictureIndex) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] cells = line.Split('\t');
            string path = cells[0];
            float[] n = [.. cells.Skip(1).Select(float.Parse)];
            pictures[path] = new Picture(path, new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), new Slices(n[4], n[5], n[6], n[7]),
                () => File.ReadAllBytes(Locate(path + ".webp") ?? throw new FileNotFoundException($"the picture \"{path}\" has no file")));
        }
        return pictures;
    }
}

/// <summary>The running game's resources by path.</summary>
public static class Assets
{
    private static ResourceStore Store => Runtime.Current.Options.Resources;

    /// <summary>Null when there is no such text.</summary>
    public static string? Text(string path) => Store.Text(path);

    /// <inheritdoc cref="ResourceStore.Parsed"/>
    public static T? Parsed<T>(string path, Func<string, T> parse) where T : class => Store.Parsed(path, parse);

    public static bool HasPicture(string path) => Store.Pictures.ContainsKey(path);

    /// <summary>A missing picture is a logged error.</summary>
    public static Picture? Picture(string path)
    {
        if (!Store.Pictures.TryGetValue(path, out var picture))
            Log.Error($"no picture \"{path}\"");
        picture?.Prepare(Runtime.Current.SurfaceScale);
        return picture;
    }

    /// <summary>Gets the pictures of a folder ready in the background, for those that are wanted at no notice.</summary>
    public static void PreparePictures(string folder)
    {
        if (Runtime.Current.SurfaceScale is not (> 0 and var scale))
            return;
        foreach (var picture in Store.Pictures.Values.Where(picture => picture.Path.StartsWith(folder, StringComparison.Ordinal)))
            picture.Prepare(scale);
    }
}
