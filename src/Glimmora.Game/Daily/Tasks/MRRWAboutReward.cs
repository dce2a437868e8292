/*
 * Shows a bubble above the given chest, as wide as its contents need, and hides it after a moment.
 */
namespace Glimmora.Game.Daily;

/// <summary>The bubble that tells for a moment what a chest holds.</summary>
public sealed class MRRWAboutReward : Component
{
    private const float ShowSeconds = 1.5f;
    private const float TileSize = 84, Rise = 110, Margin = 20;

    public static MRRWAboutReward Build(Node panel) => panel.Group("aboutReward").Hide().Add<MRRWAboutReward>();

    public void ShowReward(Reward[] contents, Node chest)
    {
        float width = contents.Length * (TileSize + 10) + 2 * Margin, reach = (Screen.Width - width) / 2 - Margin;
        Node.Show().WorldPosition = chest.WorldPosition;
        float chestX = Node.X;
        // Three rewards make the bubble 322 wide; on a screen 750 wide, reach is 194, so a chest
        // at 300 puts the bubble at 194 with its tail 106 to the right. reach must not be
        // negative, or Math.Clamp throws.
        Node.At(Math.Clamp(chestX, -reach, reach), Node.Y + Rise);
        Node.Speech("", "", width, 120, tailX: chestX - Node.X);
        Node.Rewards("items", width, TileSize, framed: false).At(0, 4).ShowTimes(contents);

        // Ends an earlier call's timer, which would otherwise hide this bubble too soon.
        StopSequences();
        After(ShowSeconds, () => Node.Hide());
    }
}
