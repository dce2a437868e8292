using System.Reflection;
using Glimmora.Playtesting;

namespace Glimmora.Tests;

public class BindingTests
{
    [Fact]
    public void Every_bound_panel_finds_all_its_nodes()
    {
        using var game = Playtest.OnMap(60);
        var panels = UI.Instance.panelPathDict.Values.Where(Templates.Has).Select(path => Templates.Build(path).Get<BoundPanel>()).OfType<BoundPanel>().ToList();
        Assert.NotEmpty(panels);
        Assert.Empty(panels.SelectMany(UnboundFields));
    }

    [Fact]
    public void Of_two_nodes_with_one_name_the_outer_or_later_one_keeps_the_field()
    {
        using var game = Playtest.Unbooted();
        var detail = BareAdList.Bound().detail;
        Assert.EndsWith("/lineObj/Title", detail.Title_Text.Node.Path);
        Assert.EndsWith("/bg/Image", detail.Image_Image.Node.Path);
    }

    private static IEnumerable<string> UnboundFields(BoundPanel panel)
    {
        panel.SetAllMemberValue();
        object detail = panel.GetType().GetField("detail", BindingFlags.Instance | BindingFlags.Public)!.GetValue(panel)!;
        return detail.GetType().GetFields().Where(field => field.GetValue(detail) is null).Select(field => $"{panel.GetType().Name}.{field.Name}");
    }

    private sealed class BareAdList : AdShowPanelBase
    {
        public static BareAdList Bound() => Create<BareAdList>().Require<BareAdList>().With(panel => panel.SetAllMemberValue());
    }
}
