using System.Globalization;

namespace Glimmora.Game.Core;

/// <summary>One row of a <see cref="Table"/>. Cells are text, and are converted where they are read.</summary>
public sealed class Row
{
    private readonly Table table;
    private readonly string[] fields;

    internal Row(Table table, string[] fields) => (this.table, this.fields) = (table, fields);

    public string Key => fields[0];

    public string this[string column] => Find(column) ?? throw new KeyNotFoundException($"{this} has no column \"{column}\"");

    public bool Has(string column) => Find(column) != null;

    /// <summary>The cell, or null when the row lacks that column. A line's last field is never a cell.</summary>
    public string? Find(string column) => table.Columns.TryGetValue(column, out int index) && index < fields.Length - 1 ? fields[index] : null;

    public string Text(string column) => this[column];

    public int Int(string column) =>
        int.TryParse(this[column], CultureInfo.InvariantCulture, out int value) ? value : throw NotANumber(column);

    public float Float(string column) =>
        float.TryParse(this[column], CultureInfo.InvariantCulture, out float value) ? value : throw NotANumber(column);

    /// <summary>A fraction that must come out exact, as 0.9 in a product that is cut to a whole number.</summary>
    public decimal Decimal(string column) =>
        decimal.TryParse(this[column], NumberStyles.Float, CultureInfo.InvariantCulture, out decimal value) ? value : throw NotANumber(column);

    /// <summary>A cell such as "2|500F3|10" as its entries, each a list of numbers.</summary>
    public int[][] Entries(string column) => NumberList.Parse(this[column], betweenEntries: 'F', withinEntry: '|');

    public override string ToString() => $"row \"{Key}\" of table \"{table.Name}\"";

    private FormatException NotANumber(string column) => new($"{this} has \"{this[column]}\" for the number \"{column}\"");
}
