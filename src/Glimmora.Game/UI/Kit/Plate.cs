namespace Glimmora.Game.Ui;

/// <summary>A picture that carries one text: a ribbon, a chip, a badge.</summary>
public sealed class Plate : Component
{
    public Label Label { get; set; } = null!;

    public string Text { get => Label.Text; set => Label.Text = value; }
}

public sealed class CurrencyBar : Component
{
    public Plate Lives { get; set; } = null!;

    public Plate Coins { get; set; } = null!;

    public Plate Diamonds { get; set; } = null!;

    public void Show(int lives, int coins, int diamonds) =>
        (Lives.Text, Coins.Text, Diamonds.Text) = (ItemIcons.Grouped(lives), ItemIcons.Grouped(coins), ItemIcons.Grouped(diamonds));
}
