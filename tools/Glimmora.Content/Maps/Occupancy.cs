/*
 * Keeps a grid of 10-unit cells centred on the origin, in which claiming and asking both go
 * through one walk over a disc, so that an answer depends on what was claimed before it.
 */
namespace Glimmora.Content.Maps;

[Flags]
internal enum Use : byte
{
    Road = 1,
    Water = 2,
    Cliff = 4,
    Prop = 8,

    /// <summary>Nothing tall may stand in front of this.</summary>
    InView = 16,
    Taken = Road | Water | Cliff | Prop,
}

/// <summary>A coarse record of what each spot of a page is used for.</summary>
internal sealed class Occupancy(Vector2 reach)
{
    private const float CellSize = 10;

    private readonly Use[,] cells = new Use[(int)(2 * reach.Y / CellSize), (int)(2 * reach.X / CellSize)];

    public void Claim(Vector2 centre, float radius, Use use) => Visit(centre, radius, add: use);

    public bool Touches(Vector2 centre, float radius, Use uses) => (Visit(centre, radius, add: 0) & uses) != 0;

    private Use Visit(Vector2 centre, float radius, Use add)
    {
        Use found = 0;
        var middle = (centre + reach) / CellSize;
        float span = radius / CellSize;
        for (int y = Math.Max(0, (int)(middle.Y - span)); y <= Math.Min(cells.GetLength(0) - 1, middle.Y + span); y++)
        {
            // Half the disc's width at the middle of this row. The clamp to 0 keeps the root real
            // where that middle lies outside the disc; such a row still visits the cell under the
            // centre.
            float half = MathF.Sqrt(Math.Max(0, (span * span) - ((y + 0.5f - middle.Y) * (y + 0.5f - middle.Y))));
            for (int x = Math.Max(0, (int)(middle.X - half)); x <= Math.Min(cells.GetLength(1) - 1, middle.X + half); x++)
                found |= cells[y, x] |= add;
        }
        return found;
    }
}
