namespace Glimmora.Content.Levels;

/// <summary>Reads and rewrites the sources of all levels: the grids levels/SET/ID.txt and the lines of levels/SET.recipes.</summary>
public static class LevelBook
{
    private const string RecipesExtension = ".recipes";

    /// <summary>The main levels in order, and then the other sets.</summary>
    public static IReadOnlyList<LevelSource> Read(ContentFolders folders) =>
    [
        .. Directory.GetFiles(Folder(folders), "*", SearchOption.AllDirectories).SelectMany(ReadFile)
            .OrderBy(level => level.Set != LevelSource.MainSet).ThenBy(level => level.Set, StringComparer.Ordinal).ThenBy(level => level.Id),
    ];

    /// <summary>Puts the <paramref name="changed"/> levels in the place of those with the same set and id, and keeps all others.</summary>
    public static void Write(ContentFolders folders, IEnumerable<LevelSource> changed)
    {
        var all = Read(folders);
        foreach (var set in changed.GroupBy(level => level.Set))
        {
            foreach (var level in set.Where(level => level.Recipe is null))
                File.WriteAllText(Path.Combine(Folder(folders), set.Key, $"{level.Id:0000}.txt"), level.Grid());

            string[] lines =
            [
                .. set.UnionBy(all.Where(level => level.Set == set.Key), level => level.Id)
                    .Where(level => level.Recipe is not null).OrderBy(level => level.Id).Select(level => level.Line()),
            ];
            if (lines.Length > 0)
                File.WriteAllText(Path.Combine(Folder(folders), set.Key + RecipesExtension), string.Join('\n', [LevelSource.Heading, .. lines, ""]));
        }
    }

    private static string Folder(ContentFolders folders) => Path.Combine(folders.Sources, "levels");

    private static LevelSource[] ReadFile(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        try
        {
            return Path.GetExtension(file) switch
            {
                ".txt" => [LevelSource.FromGrid(Path.GetFileName(Path.GetDirectoryName(file))!, int.Parse(name), File.ReadAllText(file))],
                RecipesExtension => [.. File.ReadLines(file).Where(line => line is [not '#', ..]).Select(line => LevelSource.FromLine(name, line))],
                _ => [],
            };
        }
        catch (FormatException fault)
        {
            throw new ContentException($"{file}: {fault.Message}", fault);
        }
    }
}
