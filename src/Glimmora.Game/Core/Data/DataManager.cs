namespace Glimmora.Game.Core;

/// <summary>
/// The game's blackboard: the configuration tables, the layout of the map, the windows of recurring events,
/// and the flags by which one screen tells another what to do next.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The prefix of every save key.</summary>
    public const string SDBNO = "168";

    /// <summary>The floors of the battle pass.</summary>
    public const int maxCeng = 30;

    /// <summary>Where a developer's loose tables and sounds lie.</summary>
    public static string Net_Address => new Uri(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).AbsoluteUri;

    public void SaveUserDate(string name, int value) => Save.Set(name, value);

    public void SaveUserDate(string name, float value) => Save.Set(name, value);

    public void SaveUserDate(string name, string value) => Save.Set(name, value);

    public int GetUserDataI(string name) => Save.Int(name);

    public float GetUserDataF(string name) => Save.Float(name);

    public string GetUserDataS(string name) => Save.Text(name);
}
