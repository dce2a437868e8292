using System.Reflection;
using Glimmora.Content;

namespace Glimmora.Tests;

public class BindingTests
{
    private const int Bases = 46;

    private static readonly MethodInfo Create = typeof(BasePanel).GetMethod("Create", BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// Each binding base is built as the game builds it: from the registered template of the panel that derives from it,
    /// else from that panel's or the base's own view. Then every field must be found, and every button wired.
    /// </summary>
    [Fact]
    public void Every_binding_base_finds_all_its_nodes_and_wires_all_its_buttons()
    {
        using var game = Playtest.OnMap(60);
        var bases = BuiltBases();
        Assert.Equal(Bases, bases.Count);
        Assert.Empty(bases.SelectMany(built => Faults(built.Root.Require<BoundPanel>(), built.Binding)));
    }

    /// <summary>
    /// A tree that follows its view away from the panel's own layout still binds, so each base is held to the nodes its panel
    /// is known to have: the record's fields in their order, and where each one is found.
    /// </summary>
    [Fact]
    public void Every_listed_binding_base_keeps_its_panels_nodes_in_their_places()
    {
        using var game = Playtest.OnMap(60);
        var bases = BuiltBases().ToDictionary(built => built.Binding.Name[..^"Base".Length]);
        var listed = ListedTrees();
        Assert.NotEmpty(listed);

        var faults = listed.SelectMany(tree =>
            Departures(tree.Key, tree.Value, bases[tree.Key].Binding, bases[tree.Key].Root)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Of_two_nodes_with_one_name_the_outer_or_later_one_keeps_the_field()
    {
        using var game = Playtest.Unbooted();
        var detail = BareAdList.Bound().detail;
        Assert.EndsWith("/lineObj/Title", detail.Title_Text.Node.Path);
        Assert.EndsWith("/bg/Image", detail.Image_Image.Node.Path);
    }

    [Fact]
    public void A_missing_node_stops_the_binding_there_with_one_logged_error_and_leaves_the_panel_inert()
    {
        using var game = Playtest.Unbooted();
        var root = Create.MakeGenericMethod(typeof(BareAdList)).Invoke(null, null) as Node;
        root!["bg/Image (1)"].Name = "lost";
        root.SetParent(UI.Instance.CanvasTransform);
        game.Frames(2);

        var panel = root.Require<BareAdList>();
        Assert.Single(game.Errors, error => error.StartsWith("UI error :"));
        game.ExpectError("UI error :");
        Assert.NotNull(panel.detail.remarktext1_Text);
        Assert.Null(panel.detail.Title_Text);
        Assert.Null(root["bg/CloseButton"].Get<BtnAnimationBase>());
        Assert.False(panel.IsFilled);
    }

    /// <summary>The sale offer alone starts without the guard, so that its fault is the engine's to report, not a panel's.</summary>
    [Fact]
    public void A_fault_in_the_sale_offers_start_up_is_not_caught_as_a_panel_s()
    {
        using var game = Playtest.Unbooted();
        var root = (Node)Create.MakeGenericMethod(typeof(FaultySale)).Invoke(null, null)!;
        root.SetParent(UI.Instance.CanvasTransform);
        game.Frames(2);

        Assert.Single(game.Errors, error => error.Contains(FaultySale.Fault) && !error.StartsWith("UI error :"));
        game.ExpectError(FaultySale.Fault);
    }

    [Fact]
    public void The_gift_code_panel_binds_fully_without_its_title_which_its_record_keeps_from_the_view()
    {
        using var game = Playtest.OnMap(60);
        var root = (Node)Create.MakeGenericMethod(typeof(cdkeyUIPanel)).Invoke(null, null)!;
        var detail = root.Require<cdkeyUIPanel>().detail;
        Component[] title = [detail.TitleBg_Image, detail.cdkeyUITitle_Text, detail.cdkeyUITitle_Shadow, detail.cdkeyUITitle_ContentSizeFitter];
        Assert.All(title, component => Assert.StartsWith(root.Path + "/bg/TitleBg", component.Node.Path));
        root["bg/TitleBg"].Name = "lost";
        root.SetParent(UI.Instance.CanvasTransform);
        game.Frames(2);

        Assert.Empty(game.Errors);
        Assert.Equal(title, [detail.TitleBg_Image, detail.cdkeyUITitle_Text, detail.cdkeyUITitle_Shadow, detail.cdkeyUITitle_ContentSizeFitter]);
        Assert.NotNull(root["bg/bg1/Button"].Get<BtnAnimationBase>()?.action);
        Assert.False(detail.err_Text.Node.Active);
    }

    /// <summary>
    /// Each binding base, built as the game builds it: from the registered template of the panel that derives from it,
    /// else from that panel's or the base's own view.
    /// </summary>
    private static List<(Type Binding, Node Root)> BuiltBases()
    {
        var templates = UI.Instance.panelPathDict.Values.Where(Templates.Has).Select(path => Templates.Build(path))
            .Where(root => root.Get<BoundPanel>() is not null).ToDictionary(root => root.Require<BoundPanel>().GetType());
        return [.. typeof(BoundPanel).Assembly.GetTypes().Where(type => type.BaseType == typeof(BoundPanel)).Select(binding =>
        {
            var panelClass = binding.Assembly.GetTypes().FirstOrDefault(type => type.IsSubclassOf(binding) && !type.IsAbstract) ?? binding;
            return (binding, templates.GetValueOrDefault(panelClass) ?? (Node)Create.MakeGenericMethod(panelClass).Invoke(null, null)!);
        })];
    }

    /// <summary>The trees of panel-trees.txt: each base's nodes as paths with their kinds, and its fields that are not looked up.</summary>
    private static Dictionary<string, List<(string Path, string[] Kinds)>> ListedTrees()
    {
        var trees = new Dictionary<string, List<(string Path, string[] Kinds)>>();
        List<(string, string[])> tree = [];
        foreach (string line in File.ReadLines(Path.Combine(ContentFolders.Find().Root, "tests/Glimmora.Tests/Game/UI/panel-trees.txt")))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            if (line[0] == '[')
                trees[line[1..^1]] = tree = [];
            else if (line[0] == '=')
                tree.Add(("", Words(line[1..])));
            else
                tree.Add((line.Split(':')[0], Words(line.Contains(':') ? line.Split(':')[1] : "")));
        }
        return trees;

        static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    private static IEnumerable<string> Departures(string name, List<(string Path, string[] Kinds)> tree, Type binding, Node root)
    {
        static string FieldOf(string path, string kind) =>
            path.Split('/')[^1].Replace(" ", "").Replace("(", "").Replace(")", "") + "_" + kind;

        var expected = tree.SelectMany(node => node.Path == "" ? node.Kinds : node.Kinds.Select(kind => FieldOf(node.Path, kind)))
            .Distinct().ToList();
        var detailType = binding.GetField("detail")!.FieldType;
        var fields = detailType.GetFields().Select(field => field.Name).ToList();
        int at = Enumerable.Range(0, Math.Max(expected.Count, fields.Count))
            .FirstOrDefault(index => index >= expected.Count || index >= fields.Count || expected[index] != fields[index], -1);
        if (at >= 0)
            yield return $"{name}: field {at + 1} of the record is {fields.ElementAtOrDefault(at) ?? "missing"}, where the list has {expected.ElementAtOrDefault(at) ?? "no more"}";

        // A name that two nodes share is held by the one looked up last: children come before their parent, so that is the later
        // of two, unless it lies inside the other.
        var panel = root.Require<BoundPanel>();
        panel.SetAllMemberValue();
        object detail = binding.GetField("detail")!.GetValue(panel)!;
        var holders = tree.Where(node => node.Path != "")
            .SelectMany(node => node.Kinds.Select(kind => (node.Path, Field: FieldOf(node.Path, kind))))
            .GroupBy(lookup => lookup.Field, lookup => lookup.Path)
            .Select(paths => (Field: paths.Key, Path: paths.Aggregate((held, next) => next.StartsWith(held + "/") ? held : next)));
        foreach (var (field, path) in holders)
        {
            if (detailType.GetField(field)?.GetValue(detail) is Component { Node: var node } && !node.Path.EndsWith("/" + path))
                yield return $"{name}: {field} is found at {node.Path}, not at {path}";
        }
        foreach (var (path, _) in tree.Where(node => node.Path != "" && root.Find(node.Path) is null))
            yield return $"{name}: the panel has no {path}";
    }

    private static IEnumerable<string> Faults(BoundPanel panel, Type binding)
    {
        panel.SetAllMemberValue();
        object detail = binding.GetField("detail")!.GetValue(panel)!;
        var fields = detail.GetType().GetFields();
        foreach (var field in fields.Where(field => field.GetValue(detail) is null))
            yield return $"{binding.Name}: {field.Name} is not found";

        // A button's handler must be reached through its press, and a name beginning "S_" keeps it still.
        foreach (var field in fields.Where(field => field.Name.EndsWith("_Button")))
        {
            if (field.GetValue(detail) is not Button { Node: var node })
                continue;
            if (node.Get<BtnAnimationBase>() is not { } press)
                yield return $"{binding.Name}: {node.Path} has no press";
            else if (press.action is null && binding.GetMethod("On" + field.Name[..^"_Button".Length]) is { } handler && !IsLeftUnbound(binding, node))
                yield return $"{binding.Name}: {node.Path} is not wired to {handler.Name}";
        }

        // And every handler of the base is what some press of the panel calls, also for a node that is pressed without being a button.
        var called = panel.Node.Tree().Select(node => node.Get<BtnAnimationBase>()?.action?.Method.Name).ToHashSet();
        var handlers = binding.GetMethods().Where(method => method.DeclaringType == binding && method.IsVirtual && method.Name.StartsWith("On"));
        foreach (var handler in handlers.Where(handler => !called.Contains(handler.Name) && !IsLeftUnbound(binding, handler.Name[2..])))
            yield return $"{binding.Name}: no press calls {handler.Name}";
    }

    private static bool IsLeftUnbound(Type binding, Node node) => IsLeftUnbound(binding, node.Name);

    private static bool IsLeftUnbound(Type binding, string button) => binding.Name == "PlayPanelBase" && button.StartsWith("velkoAdBtn");

    private sealed class FaultySale : SaleAdUIPanelBase
    {
        public const string Fault = "the offer has no price";

        public override void InitUI() => throw new InvalidOperationException(Fault);
    }

    private sealed class BareAdList : AdShowPanelBase
    {
        public bool IsFilled { get; private set; }

        public static BareAdList Bound() => Create<BareAdList>().Require<BareAdList>().With(panel => panel.SetAllMemberValue());

        public override void InitUI() => IsFilled = true;
    }
}
