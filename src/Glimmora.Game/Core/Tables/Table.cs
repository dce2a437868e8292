namespace Glimmora.Game.Core;

/// <summary>A configuration table: rows by key, in the order of their file. docs/content.md describes the format.</summary>
public sealed class Table
{
    private const int HeaderLine = 1;
    private const string CellError = "--------- error";

    private readonly OrderedDictionary<string, Row> rows = [];

    private Table(string name) => Name = name;

    /// <summary>Stands in for a table until it is loaded.</summary>
    public static Table Empty { get; } = new("(not loaded)");

    public string Name { get; }

    public int Count => rows.Count;

    public IReadOnlyList<string> Keys => rows.Keys;

    public IReadOnlyList<Row> Rows => rows.Values;

    internal Dictionary<string, int> Columns { get; } = [];

    public Row this[string key] => Find(key) ?? throw new KeyNotFoundException($"table \"{Name}\" has no row \"{key}\"");

    public Row this[int key] => this[key.ToString()];

    public bool ContainsKey(string key) => rows.ContainsKey(key);

    public Row? Find(string key) => rows.GetValueOrDefault(key);

    public Row? Find(int key) => Find(key.ToString());

    /// <exception cref="TableException">The text has no header, or a row key twice.</exception>
    public static Table Parse(string name, string text)
    {
        char separator = name is "Language" or "LanguageLogin" ? '|' : ',';
        string[] lines = text.Split('\n');
        if (lines.Length <= HeaderLine)
            throw new TableException(name, "has no header line");

        var table = new Table(name);
        string[] header = lines[HeaderLine].Split(separator);
        for (int index = 1; index < header.Length - 1; index++)
        {
            if (!table.Columns.TryAdd(header[index], index))
                Log.Error($"{CellError} table \"{name}\" has the column \"{header[index]}\" twice");
        }

        foreach (string line in lines.AsSpan(HeaderLine + 1))
        {
            string[] fields = line.Split(separator);
            var row = new Row(table, fields);
            if (fields.Length > header.Length)
                Log.Error($"{CellError} {row} has more cells than the table has columns");
            if (!table.rows.TryAdd(row.Key, row))
                throw new TableException(name, $"has the row \"{row.Key}\" twice");
        }
        return table;
    }
}

/// <summary>A table that is missing or malformed. The game cannot start without it.</summary>
public sealed class TableException(string table, string fault) : Exception($"The table \"{table}\" {fault}.");
