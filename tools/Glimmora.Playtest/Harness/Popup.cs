namespace Glimmora.Playtesting;

/// <summary>A panel or an older screen that has a template. An older screen that shares a panel's name has "older-" before its own.</summary>
internal sealed record Popup(string Name, string Template)
{
    public static List<Popup> All()
    {
        var panels = Wiring.PanelTemplates().Where(panel => Templates.Has(panel.Path)).ToList();
        var older = Wiring.OlderTemplates().Where(screen => Templates.Has(screen.Path) && panels.All(panel => panel.Path != screen.Path))
            .Select(screen => (Name: Wiring.PanelTemplates().Any(panel => panel.Name == screen.Name) ? "older-" + screen.Name : screen.Name, screen.Path));
        return [.. panels.Concat(older).Select(popup => new Popup(popup.Name, popup.Path))];
    }
}
