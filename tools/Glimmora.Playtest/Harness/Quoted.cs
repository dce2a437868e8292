namespace Glimmora.Playtesting;

/// <summary>A quoted word of a script keeps its spaces, and \n in it stands for a line break.</summary>
public static class Quoted
{
    /// <summary>What is between the quotes; null when the word is not quoted.</summary>
    public static string? Inside(string word) =>
        word is ['"', .. var text, '"'] ? text.Replace("\\n", "\n", StringComparison.Ordinal) : null;

    /// <summary>The text of the words that end a step: a quoted word's inside, or else the words as they stand.</summary>
    public static string Text(string[] words) => words is [var word] && Inside(word) is { } quoted ? quoted : string.Join(' ', words);
}
