namespace Glimmora.Content.Maps;

/// <summary>A line of content/maps/pages.txt.</summary>
internal sealed record PageRecipe(string Name, string EnglishName, string Region, string Landmark, int Seed)
{
    public static List<PageRecipe> ReadAll(StageContext context) =>
        [.. File.ReadLines(Path.Combine(context.Folders.Sources, "maps", "pages.txt")).Where(line => line is [not '#', ..]).Select(Parse)];

    private static PageRecipe Parse(string line) =>
        line.Split(',', StringSplitOptions.TrimEntries) is [var name, var english, var region, var landmark, var digits] && int.TryParse(digits, out int seed)
            ? new PageRecipe(name, english, region, landmark, seed)
            : throw new ContentException($"maps/pages.txt: \"{line}\" is not \"name, English name, region, landmark, seed\"");
}
