namespace Glimmora.Content.Levels.Generation;

/// <summary>A pattern that gives every cell an ink. Cells of one ink get one colour.</summary>
internal delegate int Weave(Spot spot);

/// <summary>Symmetric patterns whose patches are three to seven bubbles, the size that makes a good match.</summary>
internal static class Weaves
{
    // Keeps the dividends positive, so that division rounds the same way all over the field.
    private const int Offset = 120;

    public static Weave Any(LevelDice dice) => dice.Pick(
        Diamonds(2, 2), Diamonds(2, 2), Diamonds(3, 2), Diamonds(2, 3), Diamonds(1, 4), Diamonds(4, 1), Bricks(2, 4), Bricks(2, 6), Bricks(3, 4),
        Bricks(1, 8), Triangles, Chevrons(1), Chevrons(-1), Ribbons);

    /// <summary>Tiles whose sides follow the two diagonals.</summary>
    public static Weave Diamonds(int across, int along) =>
        spot => (spot.Row + spot.Out) / (2 * across) + 2 * ((spot.Row - spot.Out + Offset) / (2 * along));

    /// <param name="width">In half bubbles.</param>
    public static Weave Bricks(int rows, int width) => spot => spot.Row / rows * 2 + (spot.Out + width / 2) / width;

    /// <summary>Single lines in a V: point down for a slope of 1, up for -1.</summary>
    public static Weave Chevrons(int slope) => spot => (spot.Row + slope * spot.Out + Offset) / 2;

    public static int Triangles(Spot spot) => spot.Row / 2 * 2 + (spot.Out + 1) / 3;

    public static int Ribbons(Spot spot) => (spot.Out + 1) / 2 + spot.Row / 8 * 2;

    /// <summary>Rings around a centre. The larger ones are cut into an upper arc, two sides and a lower arc.</summary>
    public static Weave Arcs(Spot centre) => spot =>
    {
        int ring = spot.DistanceTo(centre);
        int rows = Math.Abs(spot.Row - centre.Row);
        return centre.Row + Math.Max(ring, 1) + (ring > 1 && rows == ring ? 2 : 0);
    };
}
