namespace Glimmora.Content.Maps;

/// <summary>A line of content/maps/pages.txt.</summary>
internal sealed record PageRecipe(string Name, string EnglishName, string Region, string Landmark, int Seed)
{
    private const int OtherLanguages = 9;

    /// <summary>The keys under which the map's title and the page list look a page's name up.</summary>
    private static readonly string[] NameKeys = ["MapNameRemark", "MapIconUIMapName"];

    public static List<PageRecipe> ReadAll(StageContext context) =>
        [.. File.ReadLines(Path.Combine(context.Folders.Sources, "maps", "pages.txt")).Where(line => line is [not '#', ..]).Select(Parse)];

    /// <summary>The pages' rows of the table "Language". Every language but Chinese uses the English name.</summary>
    public static IEnumerable<string> NameRows(StageContext context) =>
        from page in ReadAll(context).Index()
        from key in NameKeys
        select $"{key}{page.Index + 1}|{page.Item.Name}|{string.Concat(Enumerable.Repeat(page.Item.EnglishName + "|", OtherLanguages))}";

    private static PageRecipe Parse(string line) =>
        line.Split(',', StringSplitOptions.TrimEntries) is [var name, var english, var region, var landmark, var digits] && int.TryParse(digits, out int seed)
            ? new PageRecipe(name, english, region, landmark, seed)
            : throw new ContentException($"maps/pages.txt: \"{line}\" is not \"name, English name, region, landmark, seed\"");
}
