namespace Glimmora.Game.Ui;

/// <summary>A picture that carries one text: a ribbon, a chip, a badge.</summary>
public sealed class Plate : Component
{
    public Label Label { get; set; } = null!;

    public string Text { get => Label.Text; set => Label.Text = value; }
}

/// <summary>Marks the ribbon of a dialog or the sign of a page: the title of a screen, which what is laid over the screen stands clear of.</summary>
public sealed class ScreenTitle : Component;

/// <summary>A page's own counters. A page covers the map and its counters, so a reward flies to these instead, if it has one for it.</summary>
public sealed class PageCounters : Component
{
    public Node? Lives { get; set; }

    public Node? Coins { get; set; }

    public Node? Diamonds { get; set; }
}

public sealed class CurrencyBar : Component
{
    public Plate Lives { get; set; } = null!;

    public Plate Coins { get; set; } = null!;

    public Plate Diamonds { get; set; } = null!;

    public void Show(int lives, int coins, int diamonds) =>
        (Lives.Text, Coins.Text, Diamonds.Text) = (ItemIcons.Grouped(lives), ItemIcons.Grouped(coins), ItemIcons.Grouped(diamonds));
}
