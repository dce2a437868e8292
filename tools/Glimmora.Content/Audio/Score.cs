/*
 * Reads a score into a Piece whose notes carry absolute times in seconds. The constructor takes
 * the tempo, swing and chords first, since each part is then laid against them. Steps turns a
 * part's bars into steps with positions counted in bars, Pitches finds the keys of each from the
 * chord at that position, and Seconds converts positions to time. The number of chord bars sets
 * the loop's length.
 */
namespace Glimmora.Content.Audio;

/// <summary>Reads a looping track: a "track" line, its chords, and a part for each player. See docs/content.md.</summary>
internal sealed class Score
{
    private const double UsualReverb = 0.3;
    private const double OffbeatVolume = 0.8;
    private const double Slack = 1e-6;

    private readonly double beatsPerBar;
    private readonly double secondsPerBeat;
    private readonly double swing;
    private readonly Chord[][] chords;

    private Score(Line track, Line harmony)
    {
        beatsPerBar = track.Number("beats", 4);
        secondsPerBeat = 60 / track.Number("tempo", 120);
        swing = track.Number("swing", 0);
        chords = harmony.Read(() => Bars(harmony).Select(bar => bar.Select(Chord.Parse).ToArray()).ToArray());
    }

    public static Piece Read(SourceFile file)
    {
        if (Line.Blocks(file) is not [{ Words: ["track"] } track, { Words: ["chords"] } harmony, .. var parts])
            throw new ContentException($"the score {file.Name} must begin with \"track\" and \"chords\"");

        var score = new Score(track, harmony);
        List<Note> notes = [.. parts.SelectMany(part => part.Read(() => score.Notes(part).ToList()))];
        double seconds = score.Seconds(score.chords.Length);
        return new Piece(file.Name, file.ReadText(), notes, track.Number("level", 0), track.Number("reverb", UsualReverb), seconds);
    }

    /// <summary>
    /// A line's end closes a bar just as '|' does, so a bar cannot run on to the next line.
    /// </summary>
    private static string[][] Bars(Line block) =>
    [
        .. block.Body.SelectMany(line => string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    private IEnumerable<Note> Notes(Line part)
    {
        if (part.Words is not ["part", var name])
            throw part.Fault("expected \"part INSTRUMENT\"");

        var instrument = Orchestra.Find(name);
        var lowest = Pitch.Parse(part.Option("low") ?? "C4");
        foreach (var (step, from, to) in Steps(part))
        {
            double start = Seconds(from);
            double length = (Seconds(to) - start) * part.Number("hold", 1);
            // Slack on both sides of a whole beat absorbs rounding. In a bar of eight steps and
            // four beats, the second step falls on beat 0.5 and gets 0.8 of the volume.
            double volume = part.Number("volume", 1) * ((from * beatsPerBar + Slack) % 1 < 2 * Slack ? 1 : OffbeatVolume);
            foreach (var pitch in Pitches(step, from, lowest))
                yield return new Note(instrument, start, length, pitch, volume, part.Number("pan", 0));
        }
    }

    /// <summary>The part's sounding steps, repeated over its stretch of the track, each with its start and end in bars.</summary>
    private List<(string Step, double From, double To)> Steps(Line part)
    {
        string[][] bars = Bars(part);
        var (first, last) = ((int)part.Number("from", 1) - 1, (int)part.Number("to", chords.Length));
        if (bars.Length == 0 || last > chords.Length || (last - first) % bars.Length != 0)
            throw part.Fault($"{bars.Length} bars do not fill bars {first + 1} to {last} of {chords.Length}");

        List<(string Step, double From, double To)> steps = [];
        for (int bar = first; bar < last; bar++)
        {
            string[] written = bars[(bar - first) % bars.Length];
            foreach (var (index, step) in written.Index())
            {
                double end = bar + (index + 1.0) / written.Length;
                // A dash lengthens the step before it, even across a bar line. One that opens the
                // part is kept as a step, and Pitch.Parse then rejects it.
                if (step == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { To = end };
                else
                    steps.Add((step, bar + (double)index / written.Length, end));
            }
        }
        // Rests go only now: were they dropped earlier, a dash after one would lengthen the note
        // before the rest.
        steps.RemoveAll(step => step.Step == ".");
        return steps;
    }

    private IEnumerable<Pitch> Pitches(string step, double position, Pitch lowest)
    {
        if (step == "x")
            return [lowest];

        var bar = chords[(int)position];
        // Slack keeps a product that rounds to just under a whole number from truncating to the
        // chord before.
        var chord = bar[(int)(position % 1 * bar.Length + Slack)];
        // Chord steps win over pitches: "8" is the chord's root an octave up, not 8 Hz.
        return chord.Keys(step, (int)lowest.First)?.Select(key => new Pitch(key)) ?? [Pitch.Parse(step)];
    }

    /// <summary>When a position in bars falls. Swing delays the middle of each beat by that share of it.</summary>
    private double Seconds(double position)
    {
        double beats = position * beatsPerBar;
        // With swing 0.2, beat 1.5 moves to 1.7, while whole beats stay put.
        return (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * secondsPerBeat;
    }
}
