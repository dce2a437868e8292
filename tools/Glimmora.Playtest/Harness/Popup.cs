namespace Glimmora.Playtesting;

/// <summary>A panel or an older screen that has a template. An older screen that shares a panel's name has "older-" before its own.</summary>
internal sealed record Popup(string Name, string Template, Action Open)
{
    public static List<Popup> All()
    {
        var panels = UI.Instance.panelPathDict.Select(row => new Popup(row.Key.ToString(), row.Value, () => UI.Instance.OpenPanel(row.Key)))
            .Where(panel => Templates.Has(panel.Template)).ToList();
        var older =
            from type in Enum.GetValues<EnumUIType>()
            let template = UIPathDefines.GetPrefabPathByType(type)
            where Templates.Has(template) && panels.All(panel => panel.Template != template)
            let name = panels.Any(panel => panel.Name == type.ToString()) ? $"older-{type}" : type.ToString()
            select new Popup(name, template, () => UIManager.Instance.OpenUI(type));
        return [.. panels, .. older];
    }
}
