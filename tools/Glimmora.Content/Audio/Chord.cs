namespace Glimmora.Content.Audio;

/// <summary>A chord symbol such as "Am7" or "G/B". Root and bass are semitones above C, and the intervals semitones above the root.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text)
    {
        string[] halves = text.Split('/');
        var (root, quality) = Pitch.SplitName(halves[0]);
        int[] intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"\"{text}\" is not a chord");
        return new Chord(root, Pitch.SplitName(halves[^1]).Semitone, intervals);
    }

    /// <summary>The keys that a step of an accompaniment stands for, none below <paramref name="lowest"/>; null for any other step.</summary>
    public int[]? Keys(string step, int lowest)
    {
        int Above(int semitone) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;

        return step switch
        {
            "*" => [.. Intervals.Select(interval => Above(Root + interval))],
            "b" => [Above(Bass)],
            "1" or "3" or "5" => [Above(Root) + Intervals[int.Parse(step) / 2]],
            "8" or "10" or "12" => [Above(Root) + Pitch.Octave + Intervals[(int.Parse(step) - 8) / 2]],
            _ => null,
        };
    }
}
