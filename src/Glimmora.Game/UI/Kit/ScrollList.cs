namespace Glimmora.Game.Ui;

public sealed class ScrollList : Component
{
    public ScrollView View => Node.Require<ScrollView>();

    /// <summary>The node that takes the rows or cells.</summary>
    public Node Content => View.Content!;
}
