namespace Glimmora.Content.Levels.Generation;

/// <summary>Turns a sketch's inks into colours, numbered from 0.</summary>
internal static class Colouring
{
    public static SpotMap<int> Of(Sketch sketch, int colourCount, int largestPatch)
    {
        // Inks take the colours in turn, which keeps a pattern regular, unless that would melt two neighbours into one patch.
        var colours = new SpotMap<int>();
        foreach (var ink in sketch.Inks.Spots.GroupBy(spot => sketch.Inks[spot]!.Value).OrderBy(ink => ink.Key))
        {
            int colour = LeastAround(ink, colours, Enumerable.Range(ink.Key, colourCount).Select(turn => turn % colourCount));
            foreach (var spot in ink)
                colours[spot] = colour;
        }

        if (!sketch.IsPicture)
            BreakUpLargePatches(colours, colourCount, largestPatch);
        return colours;
    }

    private static int LeastAround(IEnumerable<Spot> spots, SpotMap<int> colours, IEnumerable<int> choices)
    {
        List<int?> around = [.. spots.SelectMany(spot => spot.Around).Select(spot => colours[spot])];
        return choices.MinBy(choice => around.Count(colour => colour == choice));
    }

    private static void BreakUpLargePatches(SpotMap<int> colours, int colourCount, int largestPatch)
    {
        List<(List<Spot> Spots, int Colour)> stripes = [];
        foreach (var patch in Spot.Groups(colours.Spots, (a, b) => colours[a] == colours[b]).Where(patch => patch.Count > largestPatch))
        {
            bool isTall = 2 * (patch.Max(spot => spot.Row) - patch[0].Row) >= patch.Max(spot => spot.X) - patch.Min(spot => spot.X);
            var stripe = patch.FindAll(spot => (isTall ? (spot.Row - patch[0].Row) / 3 : (spot.Out + 2) / 5) % 2 == 1);
            var others = Enumerable.Range(colours[patch[0]]!.Value + 1, colourCount - 1).Select(turn => turn % colourCount);
            stripes.Add((stripe, LeastAround(stripe, colours, others)));
        }

        // Painted only now, so that a patch and its mirror image have chosen from the same surroundings.
        foreach (var (spots, colour) in stripes)
            spots.ForEach(spot => colours[spot] = colour);
    }
}
