namespace Glimmora.Game.Events;

/// <summary>The red lacquer, gilt and lanterns of the New Year's screens, used like the rest of the <see cref="Kit"/>.</summary>
public static class NewYearKit
{
    /// <summary>How the two notices of a won prize begin: two invisible characters make the indent.</summary>
    public const string Indent = "<color=#ffffff00>缩进</color>";

    private const float SwayDegrees = 5;

    public static TextStyle Gilded(float size) =>
        TextStyles.Outlined(size, Color.Hex(0x640C28)) with { Color = Palette.PaleGold, BottomColor = Palette.Gold };

    /// <summary>Content keeps 45 from its edges.</summary>
    public static Node LacquerFrame(this IPlaced parent, string name, float width, float height)
    {
        var frame = parent.Picture(name, "Events/lacquer-frame", width, height).Node;
        frame.BlocksPointer = true;
        frame.Picture("treasureLeft", "Events/treasure-corner").UseNativeOrigin().Pinned(0, 0, 24, 14).ToBack();
        frame.Picture("treasureRight", "Events/treasure-corner").UseNativeOrigin().Pinned(1, 0, -24, 14).Scaled(-1, 1).ToBack();
        return frame;
    }

    /// <summary>A frame under a tiled roof that carries its title. Content keeps 90 from the top.</summary>
    public static Node LacquerDialog(this IPlaced parent, string name, string title, float width, float height,
        string plaque = "plaque", string? lettering = null)
    {
        var dialog = parent.LacquerFrame(name, width, height);
        dialog.Plaque(plaque, title, lettering).At(0, height / 2 + 8);
        dialog.Pendant("lantern", "Events/hanging-lantern").At(-238, height / 2 + 56);
        dialog.Pendant("lantern2", "Events/hanging-lantern").At(238, height / 2 + 56);
        return dialog;
    }

    /// <summary>The title lies on the lacquer, in its own child <paramref name="lettering"/> when one is named.</summary>
    public static Node Plaque(this IPlaced parent, string name, string title, string? lettering = null)
    {
        var plaque = parent.Picture(name, "Events/plaque").Node;
        var holder = lettering is null ? plaque : plaque.Group(lettering).At(0, -20);
        holder.Text("Text", title, Gilded(50), 310, 72).At(0, lettering is null ? -20 : 0);
        return plaque;
    }

    /// <summary>A picture that sways from its top.</summary>
    public static Node Pendant(this IPlaced parent, string name, string picture)
    {
        var pendant = parent.Picture(name, picture).Pivoted(0.5f, 1).Node;
        pendant.Swing(-SwayDegrees, SwayDegrees, Dice.Cosmetic(1.3f, 1.8f)).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return pendant;
    }
}
