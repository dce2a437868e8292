namespace Glimmora.Game.Level;

/// <summary>A number that counts up to its target.</summary>
public sealed class CountingLabel : Component
{
    private int shown;

    public int Target { get; set; }

    public string Prefix { get; init; } = "";

    /// <summary>The share of what is missing that a step adds. A step adds at least one.</summary>
    public float Haste { get; init; }

    public void JumpTo(int value) => Display(Target = value);

    protected override void OnStart() => Display(shown);

    protected override void OnFrame()
    {
        if (shown < Target)
            Display(shown + Math.Max(1, (int)((Target - shown) * Haste)));
    }

    private void Display(int value) => Node.Require<Label>().Text = Prefix + ItemIcons.Grouped(shown = value);
}
