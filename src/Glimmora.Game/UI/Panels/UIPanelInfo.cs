/*
 * Reads the JSON table that UI uses to find the template path of each panel type.
 */
using System.Text.Json;

namespace Glimmora.Game.Ui;

/// <summary>A row of the "UIPanelType" resource: which template a panel type opens.</summary>
public sealed record UIPanelInfo(string panelTypeString, string path)
{
    /// <summary>
    /// Throws when the text names no member of the enum.
    /// </summary>
    public UIPanelType panelType => Enum.Parse<UIPanelType>(panelTypeString);

    public static Dictionary<UIPanelType, string> ParseUIPanelTypeJson(string json)
    {
        // ToDictionary reads every row before the document is disposed, and throws if a type
        // occurs twice.
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty("infoList").EnumerateArray()
            .Select(row => new UIPanelInfo(row.GetProperty(nameof(panelTypeString)).GetString()!, row.GetProperty(nameof(path)).GetString()!))
            .ToDictionary(info => info.panelType, info => info.path);
    }
}
