namespace Glimmora.Content.Audio;

/// <summary>A note's key number (60 is middle C) at its start, half way and at its end.</summary>
internal readonly record struct Pitch(double First, double Middle, double Last)
{
    public const int Octave = 12;
    private const int ConcertKey = 69;
    private const double ConcertHertz = 440;
    private const string Letters = "C D EF G A B";

    public Pitch(double key) : this(key, key, key) { }

    /// <summary>Reads "F#5", a frequency such as "880", or a glide through two or three of them: "C5>G5>E5".</summary>
    public static Pitch Parse(string text) => text.Split('>').Select(Key).ToArray() switch
    {
        [var only] => new(only),
        [var first, var last] => new(first, (first + last) / 2, last),
        [var first, var middle, var last] => new(first, middle, last),
        _ => throw new FormatException($"the glide \"{text}\" has more than three pitches"),
    };

    /// <summary>Splits a leading note name off a text: "Bbm7" gives 10 semitones above C and "m7".</summary>
    public static (int Semitone, string Suffix) SplitName(string text)
    {
        if (text is not [>= 'A' and <= 'G', .. var suffix])
            throw new FormatException($"\"{text}\" is not a note");

        int natural = Letters.IndexOf(text[0]);
        return suffix switch
        {
            ['#', ..] => (natural + 1, suffix[1..]),
            ['b', ..] => (natural - 1, suffix[1..]),
            _ => (natural, suffix),
        };
    }

    public static double Hertz(double key) => ConcertHertz * Math.Pow(2, (key - ConcertKey) / Octave);

    public double KeyAt(double progress) =>
        progress < 0.5 ? double.Lerp(First, Middle, progress * 2) : double.Lerp(Middle, Last, Math.Min(progress * 2 - 1, 1));

    private static double Key(string text)
    {
        if (double.TryParse(text, out double hertz))
            return ConcertKey + Octave * Math.Log2(hertz / ConcertHertz);

        var (semitone, octave) = SplitName(text);
        return (int.Parse(octave) + 1) * Octave + semitone;
    }
}
