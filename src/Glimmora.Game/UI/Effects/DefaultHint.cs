namespace Glimmora.Game.Ui;

/// <summary>The placeholder of a list: it shows only if the list is still empty a moment after it opens.</summary>
public sealed class DefaultHint : Component
{
    private const float FillSeconds = 0.1f;

    protected override void OnStart()
    {
        Node.Hide();
        After(FillSeconds, () => Node.Show(!Node.Parent!.Children.Any(sibling => sibling.IsShown)));
    }
}
