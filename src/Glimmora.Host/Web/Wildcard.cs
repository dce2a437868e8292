using System.Text.RegularExpressions;

namespace Glimmora.Host;

/// <summary>A pattern in which a star stands for any text, and the rest for itself.</summary>
public static class Wildcard
{
    /// <summary>Matches a whole text.</summary>
    public static Regex Of(string pattern) =>
        new($"^{string.Join(".*", pattern.Split('*').Select(Regex.Escape))}$", RegexOptions.CultureInvariant | RegexOptions.Singleline);
}
