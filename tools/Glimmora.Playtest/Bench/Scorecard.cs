/*
 * Checks each figure against its target as it comes in, prints it as one aligned line, and keeps
 * the names of those that miss. Verdict is worked out from these names at each read, so read it
 * after the last figure.
 */
namespace Glimmora.Playtesting;

/// <summary>Prints figures beside their targets, and remembers those that fall short.</summary>
internal sealed class Scorecard
{
    private readonly List<string> shortfalls = [];

    public Verdict Verdict => new(shortfalls is [], shortfalls is [] ? "every figure meets its target" : $"short in {string.Join("; ", shortfalls)}");

    public void AtMost(string what, double figure, double target, string unit, string remark = "") =>
        Print(what, figure, unit, $"<= {target}", figure <= target, remark);

    public void AtLeast(string what, double figure, double target, string unit, string remark = "") =>
        Print(what, figure, unit, $">= {target}", figure >= target, remark);

    private void Print(string what, double figure, string unit, string target, bool isMet, string remark)
    {
        // A figure equal to its target passes, while NaN fails either comparison and counts as
        // short.
        if (!isMet)
            shortfalls.Add(what);
        Console.WriteLine($"{what,-42}{figure,9:0.##} {unit,-7}{target,-9}{(isMet ? "ok" : "SHORT"),-7}{remark}".TrimEnd());
    }
}
