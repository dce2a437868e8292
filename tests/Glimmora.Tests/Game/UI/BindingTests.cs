using System.Reflection;
using Glimmora.Playtesting;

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
        var templates = UI.Instance.panelPathDict.Values.Where(Templates.Has).Select(path => Templates.Build(path))
            .Where(root => root.Get<BoundPanel>() is not null).ToDictionary(root => root.Require<BoundPanel>().GetType());
        var bases = typeof(BoundPanel).Assembly.GetTypes().Where(type => type.BaseType == typeof(BoundPanel)).ToList();
        Assert.Equal(Bases, bases.Count);

        var faults = bases.SelectMany(binding =>
        {
            var panelClass = binding.Assembly.GetTypes().FirstOrDefault(type => type.IsSubclassOf(binding) && !type.IsAbstract) ?? binding;
            var root = templates.GetValueOrDefault(panelClass) ?? (Node)Create.MakeGenericMethod(panelClass).Invoke(null, null)!;
            return Faults(root.Require<BoundPanel>(), binding);
        });
        Assert.Empty(faults);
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

    private sealed class BareAdList : AdShowPanelBase
    {
        public bool IsFilled { get; private set; }

        public static BareAdList Bound() => Create<BareAdList>().Require<BareAdList>().With(panel => panel.SetAllMemberValue());

        public override void InitUI() => IsFilled = true;
    }
}
