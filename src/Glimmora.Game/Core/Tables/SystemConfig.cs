namespace Glimmora.Game.Core;

/// <summary>The table "SystemConfig": one setting a row, with its value in the column "V".</summary>
public static class SystemConfig
{
    private const string Value = "V";

    private static Table Table => DataManager.Instance.dDataSystemConfig;

    public static string Text(string name) => Table[name][Value];

    public static int Int(string name) => Table[name].Int(Value);

    /// <inheritdoc cref="Row.Entries"/>
    public static int[][] Entries(string name) => Table[name].Entries(Value);
}
