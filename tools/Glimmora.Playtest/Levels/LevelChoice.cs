/*
 * Turns the command's list into levels of the book. Of splits it at the commas, Named resolves
 * each item, and the names found are collected in a set, so overlapping items give a level once
 * and the result keeps the book's order.
 */
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>Picks levels by a list such as "1-200,80001,nian2,elf3/5,sample,unproven".</summary>
internal static class LevelChoice
{
    /// <summary>
    /// Without a list the whole book is chosen.
    /// </summary>
    public static List<LevelSource> Of(IReadOnlyList<LevelSource> book, string? list, IReadOnlyDictionary<string, Proof> proofs)
    {
        HashSet<string> names = [.. (list?.Split(',').SelectMany(item => Named(book, item, proofs)) ?? book).Select(level => level.Name)];
        return [.. book.Where(level => names.Contains(level.Name))];
    }

    /// <summary>Every hand-made level, and the first and the last generated one of each mechanic, goal and set.</summary>
    public static IEnumerable<LevelSource> Sample(IReadOnlyList<LevelSource> book) =>
    [
        .. book.Where(level => level.Recipe is null),
        .. book.Where(level => level.Recipe is not null)
            .SelectMany(level => level.Recipe!.Mechanics.Cast<object>().Append(level.Recipe.Quest).Append(level.Set), (level, topic) => (level, topic))
            .GroupBy(each => each.topic, each => each.level)
            .SelectMany(levels => new[] { levels.First(), levels.Last() }),
    ];

    private static IEnumerable<LevelSource> Named(IReadOnlyList<LevelSource> book, string item, IReadOnlyDictionary<string, Proof> proofs)
    {
        // A level without an entry gets a default Proof, whose null fingerprint matches no file.
        // Each level is designed anew to compare its present file, hence the parallel query; Of
        // restores the order. An empty result is allowed here.
        if (item == "unproven")
            return book.AsParallel().Where(level => !proofs.GetValueOrDefault(level.Name).IsFor(LevelJson.Write(level.Design())));

        // Ranges go by id across the sets, except those that start with "elf". Anything else must
        // equal a level's name or a whole set's.
        List<LevelSource> found = [.. item.Split('-') switch
        {
            ["sample"] => Sample(book),
            [var from, var to] when int.TryParse(from, out int first) && int.TryParse(to, out int last) =>
                book.Where(level => level.Id >= first && level.Id <= last && !level.Set.StartsWith("elf")),
            _ => book.Where(level => level.Name == item || level.Set == item),
        }];
        return found.Count > 0 ? found : throw new PlaytestException($"there is no level \"{item}\"");
    }
}
