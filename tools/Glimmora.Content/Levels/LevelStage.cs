/*
 * Reads the level book, validates each level and writes it as a text file, then writes a table of
 * the main set. Levels travel in batches of 50 that run in parallel, and each batch is cached as
 * one block of text with a line per level. GoalAndFile makes such a line, and the private Build
 * splits it again into the table's goal and the file's content.
 */
using System.Text;

namespace Glimmora.Content.Levels;

/// <summary>Turns the grids and recipes of content/levels into the level files that the game loads, and lists the main levels in a table.</summary>
public sealed class LevelStage : IContentStage
{
    private const int BatchSize = 50;
    private const string TableTitle = "Main levels. uID: 1 normal, 2 hard. sRemark: the elves to free";

    public string Name => "Levels";

    /// <summary>Where the game looks for a level. Only the sets "nian1" to "nian3" and "elf1" to "elf7" have folders of their own.</summary>
    public static string ResourceName(string set, int id)
    {
        // For example, 101 gives Level_101, 102 gives Level_102_1, 10001 gives Level_10001 and
        // 100001 gives Level_100001_1.
        string file = id is (> 101 and <= 10000) or > 100000 ? $"Level_{id}_1" : $"Level_{id}";
        return set switch
        {
            ['n', 'i', 'a', 'n', var number] => $"Data/nianshou{number}/{file}",
            ['e', 'l', 'f', var number] => $"Data/levelyl/{number}/{file}",
            _ => $"Data/level/{file}",
        };
    }

    public void Build(StageContext context)
    {
        // AsOrdered keeps the table in the book's order although batches finish in any order.
        // ToList drives the lazy iterator, and so the writing of the files.
        var built = LevelBook.Read(context.Folders).Chunk(BatchSize).AsParallel().AsOrdered().SelectMany(batch => Build(context, batch)).ToList();
        var rows = built.Where(each => each.Level.Set == LevelSource.MainSet)
            .Select(each => $"{each.Level.Id},{(each.Level.IsHard ? 2 : 1)},{each.Goal},");
        context.Write("Data/levelTypeAndRemark.txt", string.Join('\n', [TableTitle, "id,uID,sRemark,", .. rows]));
    }

    private static IEnumerable<(LevelSource Level, string Goal)> Build(StageContext context, LevelSource[] batch)
    {
        // The cache key must hold all that shapes the output: a recipe's line carries its id,
        // shots and stars, while a hand-made grid needs the id put before it.
        string sources = string.Join('\n', batch.Select(level => level.Set + (level.Recipe is null ? level.Id + level.Grid() : level.Line())));
        byte[] made = context.Cached(sources, () => Encoding.UTF8.GetBytes(string.Join('\n', batch.Select(GoalAndFile))));
        // Levels and lines are paired by position, so the written JSON may contain neither a line
        // break nor a tab.
        foreach (var (level, line) in batch.Zip(Encoding.UTF8.GetString(made).Split('\n')))
        {
            string[] parts = line.Split('\t');
            context.Write(level.ResourceName + ".txt", parts[1]);
            yield return (level, parts[0]);
        }
    }

    private static string GoalAndFile(LevelSource level)
    {
        try
        {
            var design = level.Design();
            // Only the first fault is reported. It is thrown inside the try so that the catch
            // below adds the level's name, as it does for parse errors.
            return LevelValidator.Faults(level, design).FirstOrDefault() is { } fault
                ? throw new FormatException(fault)
                : $"{design.Goal}\t{LevelJson.Write(design)}";
        }
        catch (FormatException fault)
        {
            throw new ContentException($"level {level.Name}: {fault.Message}", fault);
        }
    }
}
