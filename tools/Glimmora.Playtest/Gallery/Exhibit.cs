using System.Reflection;

namespace Glimmora.Playtesting;

/// <summary>
/// Marks a static <c>void Method(Studio studio)</c> as a situation for the gallery. Named after a panel type, an older screen
/// or a scene, it takes the place of that screen's plain picture. Under any other name it adds a picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ShowsAttribute(string screen) : Attribute
{
    public string Screen => screen;
}

/// <summary>One situation of the gallery. When it is about a pop-up, <paramref name="Template"/> is that pop-up's.</summary>
internal sealed record Exhibit(string Name, string? Template, Action<Studio> Stage)
{
    private const string SheetFolder = "Gallery/";

    /// <summary>Every screen that the game has registered, so that none can be left out, and the situations written for them.</summary>
    public static List<Exhibit> All(GameSetup setup)
    {
        using var game = Playtest.Unbooted(setup);
        List<Exhibit> plain =
        [
            .. Scenes.Names.Order().Select(scene => new Exhibit(scene, null, studio => studio.OnMap().Open(scene, Studio.SettleSeconds))),
            .. Popup.All().Select(popup => new Exhibit(popup.Name, popup.Template, studio => OpenOverMap(popup, studio))),
            .. Templates.Paths.Where(path => path.StartsWith(SheetFolder)).Order().Select(path =>
                new Exhibit(path[SheetFolder.Length..].Replace('/', '-'), null, studio => studio.Sheet(sheet => Hang(path, sheet)))),
        ];
        var written = Written().ToLookup(situation => situation.Name);
        return
        [
            .. plain.SelectMany(screen => written[screen.Name].Select(situation => situation with { Template = screen.Template }).DefaultIfEmpty(screen)),
            .. written.ExceptBy(plain.Select(screen => screen.Name), group => group.Key).SelectMany(group => group),
        ];
    }

    private static IEnumerable<Exhibit> Written() =>
        from type in typeof(Exhibit).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from shows in method.GetCustomAttributes<ShowsAttribute>()
        select new Exhibit(shows.Screen, null, method.CreateDelegate<Action<Studio>>());

    /// <summary>A banner that leaves by itself is opened again, to be caught half-way through its stay.</summary>
    private static void OpenOverMap(Popup popup, Studio studio)
    {
        var game = studio.OnMap().Open(popup.Name, thenWait: 0.1f);
        float openedAt = Time.Now;
        if (game.Await(() => studio.Subject is null, Studio.SettleSeconds) && Time.Now - openedAt is > 0 and var stay)
            studio.OnMap().Open(popup.Name, thenWait: stay / 2);
    }

    private static void Hang(string template, Node sheet)
    {
        var root = Templates.Make(template, sheet);
        root.Scale *= root.PixelsPerUnit;
    }
}
