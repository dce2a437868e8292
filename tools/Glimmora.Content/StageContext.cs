using System.Security.Cryptography;
using System.Text;

namespace Glimmora.Content;

/// <summary>A hand-written file. <paramref name="Name"/> is its path below the folder asked for, without the extension.</summary>
public sealed record SourceFile(string Name, string FullPath)
{
    public string ReadText() => File.ReadAllText(FullPath);
}

/// <summary>A picture's line in "pictures.txt": its logical size, its origin as a pivot (y up) and its four slices.</summary>
public sealed record PictureEntry(string Path, Vector2 Size, Vector2 Origin, float[] Slices)
{
    public string IndexLine => string.Join('\t', Path, Size.X, Size.Y, Origin.X, Origin.Y, string.Join('\t', Slices));
}

/// <summary>What a stage reads from and writes to. Safe to use from many threads.</summary>
public sealed class StageContext
{
    private readonly ContentBuild build;
    private readonly string codeHash;

    internal StageContext(ContentBuild build, string stageName)
    {
        this.build = build;
        string codeFolder = Path.Combine(build.Folders.Root, "tools", "Glimmora.Content", stageName);
        codeHash = Hash(string.Concat(FilesIn(codeFolder, "*.cs").Select(file => file.ReadText())));
    }

    public ContentFolders Folders => build.Folders;

    /// <summary>The files below content/<paramref name="folder"/>, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern) => FilesIn(Path.Combine(Folders.Sources, folder), pattern);

    public void Write(string path, byte[] bytes) => build.Write(path, bytes);

    public void Write(string path, string text) => build.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The pictures written so far: all of the art, for a stage that runs last.</summary>
    public IReadOnlyDictionary<string, PictureEntry> Pictures => build.Pictures;

    public void WritePicture(PictureEntry picture, byte[] webP)
    {
        build.Write(picture.Path + ".webp", webP);
        build.Pictures[picture.Path] = picture;
    }

    /// <summary>Runs <paramref name="make"/> unless it has run before on the same input with the same stage code.</summary>
    public byte[] Cached(string input, Func<byte[]> make)
    {
        string file = Path.Combine(Folders.Cache, Hash(codeHash + input));
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        byte[] bytes = make();
        string draft = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
        return bytes;
    }

    private static string Hash(string text) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    private static List<SourceFile> FilesIn(string folder, string pattern) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(file => new SourceFile(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), file))
            .OrderBy(file => file.Name, StringComparer.Ordinal),
    ];
}
