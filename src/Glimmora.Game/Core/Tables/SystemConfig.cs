namespace Glimmora.Game.Core;

/// <summary>The table "SystemConfig": one setting a row, with its value in the column "V".</summary>
public static class SystemConfig
{
    private const string Value = "V";

    private static Table Table => DataManager.Instance.dDataSystemConfig;

    public static bool Has(string name) => Table.ContainsKey(name);

    public static string? Find(string name) => Table.Find(name)?.Find(Value);

    public static string Text(string name) => Table[name][Value];

    public static int Int(string name) => Table[name].Int(Value);

    public static float Float(string name) => Table[name].Float(Value);

    /// <inheritdoc cref="Row.Ints"/>
    public static int[] Ints(string name, char separator = '|') => Table[name].Ints(Value, separator);

    /// <inheritdoc cref="Row.Entries"/>
    public static int[][] Entries(string name) => Table[name].Entries(Value);
}
