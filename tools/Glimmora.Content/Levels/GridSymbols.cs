/*
 * Ties the words of the text grid to the kind keys that end up in the level JSON. LevelGrid looks
 * a bubble up in Kinds and the marks behind it in Overlays and Glows, and LevelSheet searches the
 * same tables backwards, from key to symbol, so no two symbols of a table may share a key. Bubbles
 * and overlays stay in separate tables because their keys overlap: "L" belongs to the bubble F and
 * also to the mark &.
 */
namespace Glimmora.Content.Levels;

/// <summary>The alphabet of the text grid. docs/content.md lists it for designers.</summary>
public static class GridSymbols
{
    public const string Empty = ".";
    public const string BigBubblePart = "=";
    public const string FlyingElf = "V";

    /// <summary>In the order of the colour types 1 to 5.</summary>
    public const string ColourLetters = "rybgp";

    public const string BigElfKey = "P";
    public const string BossKey = "HBoss";
    public const string FlyingElfKey = "JY";

    private const string ColourKeys = "ABCDE";

    /// <summary>
    /// Must stand above Kinds, which reads it: static initialisers run from top to bottom. A symbol
    /// that a colour family already has, such as "R", would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, string> Specials = new()
    {
        ["?"] = "@",
        ["M"] = "F",
        ["O"] = "G",
        ["X"] = "H",
        ["^"] = "I",
        ["H"] = "J",
        ["K"] = "K",
        ["I"] = "II",
        ["D"] = "RS",
        ["S"] = "GR",
        ["U"] = "TC",
        ["C"] = "JYGD",
        ["F"] = "L",
        ["Z"] = "M",
        ["N"] = "N",
        ["W"] = "O",
        ["L"] = "BBB",
        ["E"] = BigElfKey,
        ["Q"] = BossKey,
    };

    /// <summary>Symbol to kind key, with the colour (1 to 5, else 0) of that kind.</summary>
    public static IReadOnlyDictionary<string, (string Key, int Colour)> Kinds { get; } =
        Enumerable.Range(1, ColourLetters.Length).SelectMany(ColourFamily)
            .Concat(Specials.Select(special => (Symbol: special.Key, Key: special.Value, Colour: 0)))
            .ToDictionary(kind => kind.Symbol, kind => (kind.Key, kind.Colour));

    public static IReadOnlyDictionary<char, string> Overlays { get; } = new Dictionary<char, string>
    {
        ['%'] = "S",
        ['&'] = "L",
        ['$'] = "Suo",
        ['*'] = "bingkuai",
        ['!'] = "YunDian",
        [']'] = "Men",
        ['['] = "Men1",
    };

    /// <summary>By the number of the bucket that the glow charges.</summary>
    public static IReadOnlyDictionary<char, string> Glows { get; } =
        new Dictionary<char, string> { ['1'] = "MF1", ['2'] = "MF2", ['4'] = "MF3", ['5'] = "MF4" };

    /// <summary>
    /// Takes 1 to 5, so 2 gives "B". The 0 of a colourless kind is out of range and throws.
    /// </summary>
    public static string ColourKey(int colour) => ColourKeys[colour - 1].ToString();

    public static bool IsBig(string key) => key is BigElfKey or BossKey;

    /// <summary>
    /// Matches exactly two characters: "AJ" passes, but "JA" (from r-) and the lone "J" (from H) do
    /// not.
    /// </summary>
    public static bool IsSmallElf(string key) => key is [>= 'A' and <= 'E', 'J'];

    /// <summary>
    /// Colour 1 gives r = A, R = AJ, r~ = A1, r+ = AA and r- = JA.
    /// </summary>
    private static (string Symbol, string Key, int Colour)[] ColourFamily(int colour)
    {
        string letter = ColourLetters[colour - 1].ToString();
        string key = ColourKey(colour);
        return
        [
            (letter, key, colour),
            (letter.ToUpperInvariant(), key + "J", colour),
            (letter + "~", key + "1", colour),
            (letter + "+", "A" + key, colour),
            (letter + "-", "J" + key, colour),
        ];
    }
}
