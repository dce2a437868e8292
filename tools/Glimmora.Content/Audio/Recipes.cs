/*
 * Turns each unindented "sound" line into a Piece and the indented lines below it into its notes,
 * with Line locating faults and Orchestra and Pitch resolving the names.
 */
namespace Glimmora.Content.Audio;

/// <summary>Reads a file of sound recipes: "sound KEY", then a layer a line. See docs/content.md.</summary>
internal static class Recipes
{
    private const double UsualReverb = 0.15;

    public static IEnumerable<Piece> Read(SourceFile file) => Line.Blocks(file).Select(Sound);

    private static Piece Sound(Line head)
    {
        if (head.Words is not ["sound", var key] || head.Body.Count == 0)
            throw head.Fault("expected \"sound KEY\" with its layers below");

        // Layer is lazy, so ToList must run it inside Read; run later, its FormatException would
        // escape without the line's place.
        List<Note> notes = [.. head.Body.SelectMany(line => line.Read(() => Layer(line).ToList()))];
        return new Piece(key, head.ToString(), notes, head.Number("level", 0), head.Number("reverb", UsualReverb));
    }

    private static IEnumerable<Note> Layer(Line line)
    {
        if (line.Words is not [var start, var instrument, var length, .. { Length: > 0 } pitches])
            throw line.Fault("expected START INSTRUMENT LENGTH PITCH...");

        var (time, gap, volume) = (double.Parse(start), line.Number("every", 0), line.Number("volume", 1));
        int count = pitches.Length * (int)line.Number("times", 1);
        for (int i = 0; i < count; i++)
        {
            double pan = line.Number("spread", 0) * (i % 2 == 0 ? -1 : 1);
            yield return new Note(Orchestra.Find(instrument), time, double.Parse(length), Pitch.Parse(pitches[i % pitches.Length]), volume, pan);
            // With every=0.2 and slow=1.5 the notes start 0, 0.2 and 0.5 s after START; without
            // "every" they all start together.
            time += gap;
            gap *= line.Number("slow", 1);
            volume *= line.Number("fade", 1);
        }
    }
}
