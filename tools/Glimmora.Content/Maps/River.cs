/*
 * Walks the rows from the horizon to the near edge, choosing for each the pair of columns between
 * which the river flows, and builds the whole course in the constructor. Every cliff row ends one
 * reach at the brink and starts the next at its foot, so Falls[i] lies between Reaches[i] and
 * Reaches[i + 1]. Road consults Bends, RunsBetween and Borders to learn where it may go.
 */
namespace Glimmora.Content.Maps;

/// <summary>A page's river, from the horizon to the near edge, falling over every cliff on its way.</summary>
internal sealed class River
{
    private const float FallHalfWidth = 36;
    private const float Meander = 36;

    /// <summary>
    /// Holds the column on the river's left: 2 means that it flows between columns 2 and 3.
    /// </summary>
    private readonly Dictionary<int, int> columnByRow = [];

    public River(Land land, Chance chance)
    {
        int column = chance.Below(land.Columns - 1);
        var swelling = chance.Wave(450);
        List<Vector2> course = [land.At(column + 0.5f, 0) with { Y = land.Horizon - 20 }, land.At(column + 0.5f + chance.Around(0.2f), -0.7f)];
        for (int row = 0; row <= land.LastRow; row++)
        {
            columnByRow[row] = column;
            var middle = land.At(column + 0.5f, row);
            float swing = Meander * chance.Between(0.5f, 1) * chance.Pick([-1, 1]);
            course.AddRange([middle + new Vector2(swing, -80), middle + new Vector2(-swing, 80)]);
            if (land.CliffRows.Contains(row))
            {
                var brink = land.Brink(land.At(column + 0.5f, row + 0.5f).X, row);
                Falls.Add(brink);
                course[^1] = brink - new Vector2(0, 70);
                Flow([.. course, brink - new Vector2(0, 18)]);
                course = [brink + new Vector2(0, Land.CliffHeight)];
                continue;
            }

            // Drifts by at most one column; the cap of Columns - 2 leaves a column on the river's
            // right.
            int next = Math.Clamp(column + chance.Below(3) - 1, 0, land.Columns - 2);
            if (next == column)
                continue;
            // A shift from 2 to 3 passes the near side of column 3, one from 2 to 1 that of column
            // 2: the greater column either way.
            Bends.Add(new Plot(Math.Max(column, next), row));
            course.AddRange([land.At(column + 0.5f, row + 0.42f), land.At(next + 0.5f, row + 0.58f)]);
            column = next;
        }
        Flow(course);

        void Flow(List<Vector2> corners) => Reaches.Add(new Ribbon(Curve.Along(corners), point =>
        {
            float wide = (51 + (swelling(point.Y + point.X) * 12)) * Math.Clamp((point.Y - land.Horizon) / 300, 0.2f, 1);
            float toFall = Vector2.Distance(point, corners[^1]), fromFall = Vector2.Distance(point, corners[0]);
            // Only a reach that starts under a fall gets a pool, 26 wider at the foot and about
            // 3.5 wider at a distance of 100.
            float pool = corners[0].Y > land.Horizon ? 26 * MathF.Exp(-fromFall * fromFall / 5000) : 0;
            return float.Lerp(FallHalfWidth, wide, Math.Min(1, toFall / 140)) + pool;
        }));
    }

    /// <summary>Its stretch on each terrace, farthest first.</summary>
    public List<Ribbon> Reaches { get; } = [];

    public List<Vector2> Falls { get; } = [];

    /// <summary>The plots along whose near side it runs, which the road cannot leave that way.</summary>
    public HashSet<Plot> Bends { get; } = [];

    public bool RunsBetween(Plot one, Plot other) => one.Row == other.Row && columnByRow[one.Row] == Math.Min(one.Column, other.Column);

    public bool Borders(Plot plot) => columnByRow[plot.Row] - plot.Column is 0 or -1;
}
