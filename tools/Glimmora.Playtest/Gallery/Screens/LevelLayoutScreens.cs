/*
 * Draws pages of level layouts from the level book, one page for levels without a recipe and one
 * for a single sample of each recipe family.
 */
using Glimmora.Content;
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

internal static class LevelLayoutScreens
{
    /// <summary>The hand-made levels, and the first level of every family.</summary>
    [Shows("LevelLayouts")]
    private static void Layouts(Studio studio)
    {
        var levels = LevelBook.Read(ContentFolders.Find());
        studio.OnMap();
        LevelSheet.SavePage(levels.Where(level => level.Recipe is null), studio.NextFile("hand-made"));
        // DistinctBy keeps the first level it meets per family, so the order of the book decides
        // which sample is drawn.
        LevelSheet.SavePage(levels.Where(level => level.Recipe is not null).DistinctBy(level => level.Recipe!.Family), studio.NextFile("families"));
    }
}
