/*
 * Sums up the examined levels for the console and, in Save, for a folder of files. Table groups by
 * kind the levels that have runs, and Row turns each group into percentages; Line writes a row for
 * each level, with or without runs.
 */
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>The bot's results as a table by kind of level, a line for each level, the difficulty curve and contact sheets.</summary>
internal sealed class LevelReport(IReadOnlyList<LevelResult> results, Difficulties difficulties)
{
    public string Table()
    {
        // A level played only until won can have no runs, and Row divides by their number.
        var kinds = results.Where(result => result.Runs.Count > 0).GroupBy(result => Difficulties.KindOf(result.Level)).ToList();
        return kinds.Count == 0 ? "" : "kind       levels  runs   won  aimed  shots  stars: 0    1    2    3\n" + string.Concat(kinds.Select(Row));
    }

    public void Save(string folder)
    {
        LevelSheet.Save(results.Select(result => result.Level), folder);
        File.WriteAllText(Path.Combine(folder, "summary.txt"), Table());
        File.WriteAllLines(Path.Combine(folder, "levels.csv"), ["level,kind,family,shots,aimed,runs,wins,shots needed,scores", .. results.Select(Line)]);
        // The chart needs runs in each level and two ids to span its axis.
        List<LevelResult> onMap = [.. results.Where(result => result is { Level.Set: LevelSource.MainSet, Runs.Count: > 0 })];
        if (onMap.Count > 1)
            new DifficultyChart(onMap, difficulties).Save(Path.Combine(folder, "difficulty.png"));
    }

    private string Row(IGrouping<string, LevelResult> kind)
    {
        List<Outcome> runs = [.. kind.SelectMany(result => result.Runs)], wins = runs.FindAll(run => run.Won);
        // Shares of the wins, not of the runs: 3 three-star wins among 6 give 50%. Max avoids a
        // division by zero when nothing was won.
        var stars = Enumerable.Range(0, 4).Select(count => $"{100.0 * wins.Count(win => win.Stars == count) / Math.Max(wins.Count, 1),4:0}%");
        // The win rate pools the runs, while the aim and the shots are averaged over levels.
        return $"{kind.Key,-10} {kind.Count(),6} {runs.Count,5} {100.0 * wins.Count / runs.Count,4:0}% "
            + $"{100 * kind.Average(result => difficulties.WinRateOf(result.Level)),5:0}% {kind.Average(result => result.Level.Shots),6:0}     {string.Concat(stars)}\n";
    }

    private string Line(LevelResult result)
    {
        var (level, wins) = (result.Level, result.Runs.Where(run => run.Won).ToList());
        // Shots and scores are joined by spaces to keep each list in one column; a level without a
        // recipe has an empty family.
        return $"{level.Name},{Difficulties.KindOf(level)},{level.Recipe?.Family},{level.Shots},{difficulties.WinRateOf(level):0.00},{result.Runs.Count},"
            + $"{wins.Count},{string.Join(' ', wins.Select(win => win.ShotsNeeded))},{string.Join(' ', wins.Select(win => win.Score))}";
    }
}
