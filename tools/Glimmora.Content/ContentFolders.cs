namespace Glimmora.Content;

/// <summary>Where the build reads and writes, given the repository's root.</summary>
public sealed record ContentFolders(string Root)
{
    public string Sources => Path.Combine(Root, "content");

    public string Store { get; init; } = Path.Combine(Root, "artifacts", "content");

    /// <summary>Slow results by the hash of their input. Several checkouts can share one through GLIMMORA_CACHE.</summary>
    public string Cache { get; init; } = Environment.GetEnvironmentVariable("GLIMMORA_CACHE") ?? Path.Combine(Root, "artifacts", "cache");

    public static ContentFolders Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Glimmora.slnx")))
                return new ContentFolders(folder.FullName);
        }
        throw new ContentException("the content tool must run from inside the repository");
    }
}
