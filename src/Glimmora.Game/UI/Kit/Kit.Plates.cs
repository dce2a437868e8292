namespace Glimmora.Game.Ui;

public enum ChipLook { Teal, Gold, Dark }

public static partial class Kit
{
    /// <summary>A small pill of text, such as the heading on a well's top edge.</summary>
    public static Plate Chip(this IPlaced parent, string name, string text, float width = 150, ChipLook look = ChipLook.Teal, string? label = null)
    {
        var chip = parent.Frame(name, look == ChipLook.Teal ? "chip" : $"chip-{look.Lower()}", width, 42);
        var style = look == ChipLook.Gold ? TextStyles.Small.Colored(Palette.Ink) : TextStyles.Outlined(23, Palette.DeepTeal);
        return chip.Plated(chip.Wording(label, text, style, width - 24, 36).At(0, 1));
    }

    /// <summary>A chip with a clock, for the time that is left.</summary>
    public static Plate Countdown(this IPlaced parent, string name, string text = "", float width = 220, string? label = null)
    {
        var chip = parent.Chip(name, text, width, label: label);
        chip.Icon("clock", Icons.Clock, 54).Pinned(0, 0.5f, 14, 3);
        chip.Label.Sized(width - 56, 36).At(15, 1);
        return chip;
    }

    /// <summary>A count on the lower right corner of its parent.</summary>
    public static Plate Badge(this IPlaced parent, string name, string text = "", float width = 42, string? label = null)
    {
        var badge = parent.Frame(name, "badge", width, 42).Pinned(1, 0, -14, 18);
        return badge.Plated(badge.Wording(label, text, TextStyles.Outlined(22, Palette.DeepBerry), width - 4, 34).At(0, 1));
    }

    /// <summary>The seconds until a dialog's close button comes, in its place on the upper right corner.</summary>
    public static Plate CloseCountdown(this IPlaced parent, string name)
    {
        var badge = parent.Badge(name).Sized(66, 66).Pinned(1, 1, -18, -14);
        badge.Label.Sized(56, 56).Style = TextStyles.Outlined(36, Palette.DeepBerry);
        return badge;
    }

    /// <summary>A discount on the upper left corner of its parent.</summary>
    public static Plate Burst(this IPlaced parent, string name, string text, float size = 100, string? label = null)
    {
        var burst = parent.Frame(name, "burst", size, size).Pinned(0, 1, size * 0.34f, -size * 0.32f).Rotated(14);
        var style = TextStyles.Outlined(size * 0.27f, Palette.DeepBerry).Colored(Palette.PaleGold);
        return burst.Plated(burst.Wording(label, text, style, size * 0.7f, size * 0.56f));
    }

    public static Plate PriceTag(this IPlaced parent, string name, string text, float width = 140, string? label = null)
    {
        var tag = parent.Frame(name, "price-tag", width, 48);
        return tag.Plated(tag.Wording(label, text, TextStyles.Outlined(25, Palette.EdgeOf(Tone.Close)), width - 40, 40).At(11, 1));
    }

    /// <summary>The title strip of a card.</summary>
    public static Plate Band(this IPlaced parent, string name, string text, float width, Hue hue = Hue.Teal, string? label = null)
    {
        var band = parent.Frame(name, $"band-{hue.Lower()}", width, 56);
        return band.Plated(band.Wording(label, text, TextStyles.Light.Sized(30), width - 28, 46).At(0, 1));
    }

    /// <summary>A small cream name plate.</summary>
    public static Plate Caption(this IPlaced parent, string name, string text, float width = 96, string? label = null)
    {
        var caption = parent.Frame(name, "caption", width, 32);
        return caption.Plated(caption.Wording(label, text, TextStyles.Body.Sized(20), width - 10, 30));
    }

    /// <summary>A speech bubble whose "tail" points down, or up, <paramref name="tailX"/> from the middle.</summary>
    public static Plate Speech(this IPlaced parent, string name, string text, float width, float height, float tailX = 0, string? label = null,
        bool tailUp = false)
    {
        var bubble = parent.Frame(name, "speech", width, height);
        var tail = bubble.Picture("tail", "Kit/speech-tail").UseNativeOrigin().ToBack();
        if (tailUp)
            tail.Pinned(0.5f, 1, tailX, -1).Scaled(1, -1);
        else
            tail.Pinned(0.5f, 0, tailX, 1);
        return bubble.Plated(bubble.Wording(label, text, TextStyles.Body.Sized(26), width - 44, height - 28).At(0, 3));
    }

    /// <summary>An amount that the player holds. <paramref name="plus"/> names a button to get more.</summary>
    public static Plate Counter(this IPlaced parent, string name, string icon, float width = 200, string? label = null, string? plus = null)
    {
        var counter = parent.Frame(name, "counter", width, 50);
        var amount = counter.Wording(label, "0", TextStyles.Body.Sized(25), width - (plus is null ? 58 : 82), 36).At(plus is null ? 14 : 2, 0);
        counter.Icon("icon", icon, 68).Pinned(0, 0.5f, 10, 0);
        if (plus is not null)
            counter.IconButton(plus, Icons.Round.Plus, 48).Pinned(1, 0.5f, -18, 0);
        return counter.Plated(amount);
    }

    /// <summary>Lives, coins and diamonds along the top of a page, leaving room for its close button.</summary>
    public static CurrencyBar CurrencyBar(this IPlaced page, string name = "currencies")
    {
        var bar = page.Group(name).At(-32, 598).GetOrAdd<CurrencyBar>();
        bar.Lives = bar.Counter("lives", Icons.Life, 170).At(-208, 0);
        bar.Coins = bar.Counter("coins", Icons.Coin, 180).At(0, 0);
        bar.Diamonds = bar.Counter("diamonds", Icons.Diamond, 170).At(212, 0);
        if (bar.Node.InParents<PageCounters>() is { } counters)
            (counters.Lives, counters.Coins, counters.Diamonds) = (bar.Lives.Node, bar.Coins.Node, bar.Diamonds.Node);
        return bar;
    }

    private static Plate Plated(this Node node, Label label) => node.GetOrAdd<Plate>().With(plate => plate.Label = label);
}
