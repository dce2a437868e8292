/*
 * Builds the world map: one scenery file per page, and two tables with the cells of the level
 * buttons and of the dots between them. Build gathers regions, reward levels and recipes, then
 * composes the pages in parallel through the cache. The tables are written last, because they need
 * the cells of all pages in page order.
 */
using Glimmora.Engine;

namespace Glimmora.Content.Maps;

/// <summary>Composes each line of content/maps/pages.txt into a page of the world map, and writes the tables that lay its buttons out.</summary>
internal sealed class MapStage : IContentStage
{
    private const int DotsPerLevel = 3;
    private const string NoCell = "0";

    public string Name => "Maps";

    /// <summary>
    /// Pages count from 0 in code but from 1 in file names, with two digits: page 0 becomes map_01.
    /// </summary>
    public static string SceneryPath(int page) => $"Map/mapmax/map_{page + 1:00}{Scenery.Extension}";

    public void Build(StageContext context)
    {
        var regions = context.Sources("maps/regions", "*.json").ToDictionary(file => file.Name);
        var rewardLevels = context.Sources("tables", "Mapicon.txt").SelectMany(file => File.ReadLines(file.FullPath)).Select(row => row.Split(',')[0]).ToHashSet();
        var recipes = PageRecipe.ReadAll(context);
        // A page's position sets its column and its levels' row numbers in the tables, so the
        // order must survive the parallel run.
        MapPage[] pages = [.. recipes.AsParallel().AsOrdered().Select(Compose)];
        context.Write("Data/MapBtnConfig.txt", ButtonTable(pages));
        context.Write("Data/MapBtnConfig_min.txt", DotTable(pages));

        MapPage Compose(PageRecipe recipe, int index)
        {
            var region = regions.GetValueOrDefault(recipe.Region) ?? throw new ContentException($"maps/pages.txt names the unknown region \"{recipe.Region}\"");
            var geometry = PageGeometry.Of(index);
            bool[] hasReward = [.. Enumerable.Range(geometry.FirstLevel, geometry.Levels).Select(level => rewardLevels.Contains($"{level}"))];
            // The key joins everything that Compose depends on, including which levels have
            // rewards, so a changed reward redraws its page. Scenery and cells are cached together
            // to keep buttons on their road.
            var page = MapPage.FromBytes(context.Cached($"{index}{recipe}{string.Concat(hasReward)}{region.ReadText()}",
                () => MapPage.Compose(index, Region.Read(region), recipe.Landmark, recipe.Seed, hasReward).ToBytes()));
            context.Write(SceneryPath(index), page.Scenery);
            return page;
        }
    }

    /// <summary>
    /// Each page is a column and each level position a row. Shorter pages are padded with "0", and
    /// one extra row of "0" closes the table: pages of 5 and 10 levels give 11 rows.
    /// </summary>
    private static string ButtonTable(MapPage[] pages) => Table(
        "Level buttons of each map page", pages.Select((_, page) => $"map{page + 1}"),
        Enumerable.Range(0, pages.Max(page => page.Cells.Length) + 1).Select(row => pages.Select(page => page.Cells.ElementAtOrDefault(row)?[0] ?? NoCell)));

    /// <summary>
    /// Rows run on through all pages. Cell 0 is the button, so dots start at 1; a page's last level
    /// has none and gets "0" three times.
    /// </summary>
    private static string DotTable(MapPage[] pages) => Table(
        "Path dots that lead on from each level", Enumerable.Range(1, DotsPerLevel).Select(dot => $"Pos{dot}"),
        pages.SelectMany(page => page.Cells).Select(cells => Enumerable.Range(1, DotsPerLevel).Select(dot => cells.ElementAtOrDefault(dot) ?? NoCell)));

    private static string Table(string title, IEnumerable<string> columns, IEnumerable<IEnumerable<string>> rows) =>
        string.Join('\n', [title, $"id,{string.Join(',', columns)},", .. rows.Select((cells, row) => $"{row + 1},{string.Join(',', cells)},")]);
}
