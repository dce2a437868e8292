using Glimmora.Content.Maps;

namespace Glimmora.Content.Tables;

/// <summary>
/// Ships content/tables/NAME.txt as "Data/NAME". A large table may keep further rows in a folder of the same name,
/// one file per topic. Blank lines and lines that begin with '#' are dropped, since the game would read them as rows.
/// </summary>
internal sealed class TableStage : IContentStage
{
    private const int HeadLines = 2;

    public string Name => "Tables";

    public void Build(StageContext context)
    {
        foreach (var table in context.Sources("tables", "*.txt").GroupBy(file => file.Name.Split('/')[0]))
        {
            if (table.First().Name != table.Key)
                throw new ContentException($"tables/{table.Key}/ has no tables/{table.Key}.txt with its header");

            string[] lines = [.. table.SelectMany(file => File.ReadLines(file.FullPath)), .. table.Key == "Language" ? PageRecipe.NameRows(context) : []];
            string[] rows = [.. lines.Skip(HeadLines).Where(line => line.Length > 0 && line[0] != '#')];
            RejectRepeatedKeys(table.Key, rows);
            context.Write($"Data/{table.Key}.txt", string.Join('\n', lines.Take(HeadLines).Concat(rows)));
        }

        foreach (var file in context.Sources("tables", "*.json"))
            context.Write($"{file.Name}.txt", file.ReadText());
    }

    private static void RejectRepeatedKeys(string table, string[] rows)
    {
        if (rows.CountBy(row => row.Split(',', '|')[0]).FirstOrDefault(key => key.Value > 1).Key is { } repeated)
            throw new ContentException($"table {table} has the row \"{repeated}\" twice");
    }
}
