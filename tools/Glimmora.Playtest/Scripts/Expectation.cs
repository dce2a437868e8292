using System.Globalization;

namespace Glimmora.Playtesting;

/// <summary>
/// What a script expects of a text, read from the words after what it names: the text itself, a bound (&gt;= N, &lt;= N, &gt; N, &lt; N),
/// a number within a tolerance (N ± T, or ~ N T), or a part of it (contains TEXT). A quoted text keeps its spaces, and \n in it
/// stands for a line break.
/// </summary>
public sealed class Expectation
{
    private static readonly Dictionary<string, Func<double, double, bool>> Bounds = new()
    {
        [">="] = (actual, bound) => actual >= bound,
        ["<="] = (actual, bound) => actual <= bound,
        [">"] = (actual, bound) => actual > bound,
        ["<"] = (actual, bound) => actual < bound,
    };

    /// <summary>So that a number on the edge of a tolerance, as the script writes both, is within it: 1.3 is 1.25 ± 0.05.</summary>
    private const double Slack = 1e-9;

    private readonly Func<string, bool> holds;

    private Expectation(Func<string, bool> holds) => this.holds = holds;

    public static Expectation Parse(string[] words) => words switch
    {
        [var bound, var number] when Bounds.TryGetValue(bound, out var compare) => Bound(compare, Number(number)),
        [var number, "±", var tolerance] => Within(Number(number), Number(tolerance)),
        ["~", var number, var tolerance] => Within(Number(number), Number(tolerance)),
        ["contains", .. var part] when part.Length > 0 => Containing(Quoted.Text(part)),
        _ => Exactly(Quoted.Text(words)),
    };

    /// <summary>Line breaks of any kind count as one.</summary>
    public bool IsMetBy(string actual) => holds(actual.ReplaceLineEndings("\n"));

    private static Expectation Exactly(string text) => new(actual => actual == text);

    private static Expectation Containing(string part) => new(actual => actual.Contains(part, StringComparison.Ordinal));

    private static Expectation Bound(Func<double, double, bool> compare, double bound) => Numeric(actual => compare(actual, bound));

    private static Expectation Within(double number, double tolerance) =>
        tolerance >= 0
            ? Numeric(actual => Math.Abs(actual - number) <= tolerance + Slack)
            : throw new FormatException($"a tolerance of {tolerance} is below 0");

    /// <summary>A text that is not a number meets no comparison of numbers.</summary>
    private static Expectation Numeric(Func<double, bool> holds) => new(actual => Parsed(actual) is { } number && holds(number));

    private static double Number(string word) => Parsed(word) ?? throw new FormatException($"{word} is not a number");

    /// <summary>No thousands separators: a comma parts the numbers of a list, such as a scale of 1.2,0.8.</summary>
    private static double? Parsed(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number : null;
}
