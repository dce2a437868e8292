/*
 * Reaches the game's types by name through reflection, so that the harness does not need them when
 * it is compiled. Named gives null for a type that is absent. The methods that start the game,
 * change scene or open a screen then fall back to another way, while Call does nothing. Both
 * generations of screens are served: Ui.UI takes the newer ones and Ui.UIManager the older.
 */
using System.Reflection;

namespace Glimmora.Playtesting;

// TODO: direct calls in place of this class, once all of these exist.
internal static class Wiring
{
    /// <summary>
    /// OptionalParamBinding lets a call leave out optional arguments, FlattenHierarchy finds a
    /// static Instance that a base class declares, and DoNotWrapExceptions lets the game's own
    /// exception through without a TargetInvocationException around it.
    /// </summary>
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.FlattenHierarchy | BindingFlags.OptionalParamBinding | BindingFlags.DoNotWrapExceptions;

    public static Assembly Game { get; } = Assembly.Load("Glimmora.Game");

    public static void Boot()
    {
        // Only names that are not registered yet get this bare scene with its half-transparent
        // mask.
        foreach (string scene in new[] { "MapScene", "GameScene" }.Except(Scenes.Names).ToList())
            Scenes.Register(scene, root => root.AddCanvas().AddChild("Mask").Stretched().Hide().Add<ColorFill>().Alpha = 0.5f);
        if (Named("Core.Boot")?.GetMethod("Start") is { } start)
            start.Invoke(null, Any, null, [], null);
        else
            Scenes.LoadNow("MapScene");
    }

    public static void SelectLevel(int id) => LevelManager.Instance.iNowSelectLevelIndex = id;

    public static void ChangeScene(string scene)
    {
        if (Named("Core.EnumSceneType") is { } types && Enum.TryParse(types, scene, out object? type))
            Call("Core.MySceneManager", "ChangeScene", type);
        else
            Scenes.Load(scene);
    }

    public static bool Open(string screen)
    {
        // The newer screens are tried before the older, so a name in both enums needs the prefix
        // to reach the older one.
        if (screen.StartsWith("older-"))
            OpenOlder(screen[6..]);
        else if (Named("Ui.UIPanelType") is { } panels && Enum.TryParse(panels, screen, out object? panel))
            Call("Ui.UI", "OpenPanel", panel);
        else if (Enum.TryParse<EnumUIType>(screen, out _))
            OpenOlder(screen);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The method is looked up first because Call returns null only for a missing type; a missing
    /// method would throw.
    /// </summary>
    public static IReadOnlyList<string> Panels() =>
        Named("Ui.UI")?.GetMethod("GetTopPanelType") is not null && Call("Ui.UI", "GetTopPanelType")?.ToString() is { } top and not "NONE" ? [top] : [];

    public static IEnumerable<(string Name, string Path)> PanelTemplates() =>
        Assets.Text("UIPanelType") is not { } json ? []
        : System.Text.Json.Nodes.JsonNode.Parse(json)!["infoList"]!.AsArray().Select(row => ((string)row!["panelTypeString"]!, (string)row["path"]!));

    public static IEnumerable<(string Name, string Path)> OlderTemplates() =>
        Enum.GetValues<EnumUIType>().Select(type => (type.ToString(),
            Named("Ui.UIPathDefines")?.GetMethod("GetPrefabPathByType")?.Invoke(null, [type]) as string ?? "Prefabs/UI/" + type));

    public static void OpenOlder(string screen) => Call("Ui.UIManager", "OpenUI", Enum.Parse<EnumUIType>(screen));

    public static void ClosePanel() => Call("Ui.UI", "ClosePanel");

    private static Type? Named(string name) => Game.GetType("Glimmora.Game." + name);

    /// <summary>
    /// Runs on the type's Instance when it has that property, and as a static call otherwise.
    /// </summary>
    private static object? Call(string type, string method, params object?[] arguments) =>
        Named(type)?.InvokeMember(method, Any | BindingFlags.InvokeMethod, null, Named(type)!.GetProperty("Instance", Any)?.GetValue(null), arguments);
}
