/*
 * Holds the table of timbres that turns a name in a score or recipe into an Instrument. Score and
 * Recipes call Find while they read notes and put the result in each Note; Studio later calls Play
 * on it. An entry is built once and shared by the notes that name it, which is why Studio can use
 * the instance itself as part of its key for reusing a rendered note. The entries hold settings
 * alone, so playing one note leaves nothing behind for the next.
 */
namespace Glimmora.Content.Audio;

/// <summary>The instruments that scores and recipes can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// A Partial is written as ratio, gain, decay; without a decay it holds its level until the
    /// release, as in the pad. Harmonics fills in a series: the harp's second partial has gain 0.8
    /// / 2^1.7, about 0.25, and decay 0.7 / 2^0.8, about 0.4 s. An entry with no partials sounds
    /// through its Noise alone. Attack must stay above zero where Swell is zero, as Play divides by
    /// Attack + Swell * length and the first sample would be 0/0.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // Struck and plucked: they ring on after the note.
        ["musicbox"] = new(new(1, 1, 0.55), new(2, 0.18, 0.3), new(4, 0.1, 0.12), new(6.27, 0.07, 0.04)) { Release = 0.9 },
        ["bell"] = new(new(1, 0.8, 0.7), new(1.003, 0.25, 0.9), new(2, 0.3, 0.4), new(3.01, 0.16, 0.22), new(5.4, 0.08, 0.08)) { Release = 1.2 },
        ["glass"] = new(new(1, 1, 0.12), new(2.32, 0.4, 0.07), new(4.25, 0.2, 0.03)) { Attack = 0.001, Release = 0.3 },
        ["marimba"] = new(new(1, 1.2, 0.24), new(2, 0.08, 0.12), new(4, 0.3, 0.05), new(9.9, 0.05, 0.012)) { Release = 0.4 },
        ["harp"] = new(Harmonics(8, rolloff: 1.7, decay: 0.7)) { Attack = 0.004, Release = 0.7 },
        ["pluck"] = new(Harmonics(10, rolloff: 1.3, decay: 0.28)) { Release = 0.12 },
        ["zither"] = new(Harmonics(12, rolloff: 1.15, decay: 0.8)) { Release = 0.7, Bend = (0.25, 0.03), Vibrato = (0.07, 5) },
        ["bass"] = new(new(1, 1, 0.9), new(2, 0.5, 0.5), new(3, 0.22, 0.25), new(4, 0.09, 0.12)) { Attack = 0.008, Release = 0.09 },

        // Blown, bowed and sung: they last as long as the note.
        ["flute"] = new(new(1, 0.7, 4), new(2, 0.2, 2), new(3, 0.08, 2), new(4, 0.02, 1))
        {
            Attack = 0.04,
            Release = 0.12,
            Vibrato = (0.12, 5.2),
            Noise = new(2, 0.05, 0.3),
            Resonance = 3,
        },
        ["reed"] = new(new(1, 0.7, 2), new(2, 0.06, 2), new(3, 0.3, 1), new(5, 0.12, 0.6), new(7, 0.04, 0.4)) { Attack = 0.02, Bend = (-0.4, 0.02) },
        ["horn"] = new(Harmonics(7, rolloff: 1.4, decay: 4, gain: 0.6)) { Attack = 0.03, Release = 0.14, Bend = (-0.3, 0.03), Vibrato = (0.06, 5.5) },
        ["pad"] = new(new(1, 0.5), new(0.997, 0.2), new(1.004, 0.2), new(2.003, 0.18), new(1.995, 0.1), new(3.002, 0.08), new(4.005, 0.03))
        {
            Attack = 0.3,
            Release = 0.6,
        },
        ["voice"] = new(new(1, 0.7), new(2, 0.35), new(3, 0.14), new(4, 0.08, 0.2), new(5, 0.03, 0.1))
        {
            Attack = 0.02,
            Bend = (-2, 0.025),
            Vibrato = (0.4, 7),
        },
        ["chirp"] = new(new(1, 0.8), new(2, 0.1)) { Attack = 0.012, Release = 0.04, Bend = (-3, 0.015), Vibrato = (0.7, 13) },

        // Percussion and effects.
        ["drum"] = new(new(1, 1.3, 0.11), new(1.6, 0.25, 0.04)) { Release = 0.25, Bend = (14, 0.018) },
        ["block"] = new(new(1, 1, 0.028), new(2.57, 0.35, 0.012)) { Attack = 0.001, Noise = new(2, 0.2, 0.005) },
        ["shaker"] = new() { Attack = 0.008, Noise = new(1, 1, 0.03), Resonance = 1.4 },
        ["snap"] = new() { Attack = 0.001, Release = 0.1, Noise = new(1, 1.2, 0.04), Resonance = 0.8 },
        ["bubble"] = new(new(1, 1.2, 0.045), new(2, 0.12, 0.02)) { Attack = 0.002, Release = 0.1, Bend = (-12, 0.016) },
        ["spring"] = new(new(1, 1, 0.2), new(2, 0.3, 0.12), new(3, 0.15, 0.08)) { Release = 0.15, Vibrato = (5, 19) },
        ["zap"] = new(Harmonics(8, rolloff: 1.1, decay: 0.8, gain: 0.6)) { Vibrato = (2.5, 47) },
        ["whoosh"] = new() { Swell = 0.7, Release = 0.16, Noise = new(1, 0.8), Resonance = 1.6 },
        ["blast"] = new() { Attack = 0.004, Release = 0.4, Noise = new(1, 1.4, 0.22), Resonance = 0.6 },
    };

    /// <summary>
    /// Names match by exact case. An unknown one throws FormatException, the type that Line.Read
    /// catches, so the error reaches the author with the place of the line that was being read.
    /// </summary>
    public static Instrument Find(string name) => Instruments.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is not an instrument");

    /// <summary>A string or a pipe: each higher harmonic is weaker and dies sooner.</summary>
    private static Partial[] Harmonics(int count, double rolloff, double decay, double gain = 0.8) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n, gain / Math.Pow(n, rolloff), decay / Math.Pow(n, 0.8)))];
}
