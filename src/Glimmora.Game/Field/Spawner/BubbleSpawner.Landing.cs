namespace Glimmora.Game.Field;

// A settled shot nudges into its cell, and a ripple runs through the two rings around it.
public sealed partial class BubbleSpawner
{
    private const float OvershootSeconds = 0.05f;
    private const float SlotInSeconds = 0.15f;

    private static readonly Bump FirstRing = new(0.24f, 0.1f, 0.35f);
    private static readonly Bump SecondRing = new(0.12f, 0.12f, 0.3f);

    private readonly record struct Bump(float Distance, float OutSeconds, float BackSeconds);

    /// <summary>Hands a shot that is entered in its cell to the matcher, and lands it by way of a point just beyond its contact.</summary>
    /// <param name="key">The colour that a magic elf has chosen, else "".</param>
    public void HitAnim(BubbleObj shot, Vector2 endpos, string key)
    {
        var impact = shot.Node.Position;
        RemoveController.Instance?.CheckRemove(shot, key);
        if (shot.isFall || shot.Node.IsDoomed)
            return;
        if (key != "")
        {
            shot.ResetPos();
            return;
        }

        var node = shot.Node.AtDepth(FieldDepth.Landing);
        node.Timeline()
            .Append(node.MoveTo(endpos, OvershootSeconds))
            .Append(node.MoveTo(shot.Cell.Centre, SlotInSeconds))
            .Call(() => node.Z = FieldDepth.Grid);

        foreach (var neighbour in BubblesAround(shot.Cell))
            PlayHitAnim(impact, neighbour, FirstRing);
        foreach (var neighbour in BubblesIn(HexGrid.GetAnimList(shot.Cell, cell => this[cell] is not null)))
            PlayHitAnim(impact, neighbour, SecondRing);
    }

    private static void PlayHitAnim(Vector2 impact, BubbleObj bubble, Bump bump)
    {
        var home = bubble.Cell.Centre;
        if (bubble.isFall || bubble.isRemove || home == impact)
            return;

        var node = bubble.Node;
        node.Timeline()
            .Append(node.MoveTo(home + Vector2.Normalize(home - impact) * bump.Distance, bump.OutSeconds))
            .Append(node.MoveTo(home, bump.BackSeconds));
    }
}
