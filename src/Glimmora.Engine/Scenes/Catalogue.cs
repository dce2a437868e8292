using System.Reflection;

namespace Glimmora.Engine;

/// <summary>Registers a static <c>Node Build()</c> as the template at a resource path. With several paths it may take the path as its argument.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers a static <c>void Build(Node scene)</c> as a scene. What it puts under that node becomes the top level.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The templates and scenes that a game has.</summary>
internal sealed class Catalogue
{
    private static readonly Dictionary<Assembly, Catalogue> ByAssembly = [];

    public Catalogue(Assembly? game)
    {
        if (game is null)
            return;
        if (!ByAssembly.TryGetValue(game, out var scanned))
            scanned = ByAssembly[game] = new Catalogue(null).Scan(game);
        Templates = new(scanned.Templates);
        Scenes = new(scanned.Scenes);
    }

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    public Dictionary<string, Action<Node>> Scenes { get; } = [];

    private Catalogue Scan(Assembly game)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in game.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            foreach (string path in method.GetCustomAttributes<TemplateAttribute>().Select(template => template.Path))
                Templates.Add(path, method.GetParameters().Length == 0 ? method.CreateDelegate<Func<Node>>() : method.CreateDelegate<Func<Node>>(path));
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Add(scene.Name, method.CreateDelegate<Action<Node>>());
        }
        return this;
    }
}

/// <summary>Makes objects from the templates registered under resource paths.</summary>
public static class Templates
{
    public static IReadOnlyCollection<string> Paths => All.Keys;

    private static Dictionary<string, Func<Node>> All => Runtime.Current.Catalogue.Templates;

    public static bool Has(string path) => All.ContainsKey(path);

    public static void Register(string path, Func<Node> build) => All[path] = build;

    /// <summary>Builds it without a parent, so that it can be set up before it wakes.</summary>
    public static Node Build(string path)
    {
        var root = All.TryGetValue(path, out var build) ? build() : throw new KeyNotFoundException($"no template \"{path}\"");
        root.Template = path;
        return root;
    }

    /// <summary>Builds it under a parent, or at the top level for null, keeping its local placement.</summary>
    public static Node Make(string path, Node? parent) => Build(path).SetParent(parent);
}
