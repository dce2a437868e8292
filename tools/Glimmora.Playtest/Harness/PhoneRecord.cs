using System.Globalization;

namespace Glimmora.Playtesting;

/// <summary>
/// One of the phone's records as a script reads it: the calls that the game made to it, the toasts that it was given, or the
/// lines of the game's event log. A reader sees only what came after its last mark.
/// </summary>
internal abstract class PhoneRecord(string checkedAs, string printedAs)
{
    /// <summary>The word that names one entry in a check, such as "toast".</summary>
    public string CheckedAs => checkedAs;

    /// <summary>The word that prints them all, such as "toasts".</summary>
    public string PrintedAs => printedAs;

    public static PhoneRecord Calls() => new Kept<HostCall>("call", "calls", game => game.HostCalls, CallText.Fits, CallText.Of);

    /// <summary>Entries of text, which a pattern fits when they contain its words.</summary>
    public static PhoneRecord Texts(string checkedAs, string printedAs, Func<Playtest, IReadOnlyList<string>> entries) =>
        new Kept<string>(checkedAs, printedAs, entries, (text, pattern) => text.Contains(string.Join(' ', pattern), StringComparison.Ordinal), text => text);

    public abstract void Mark(Playtest game);

    /// <summary>The entries since the mark that fit the pattern, oldest first, as text. An empty pattern fits all.</summary>
    public abstract string[] Since(Playtest game, string[] pattern);

    private sealed class Kept<T>(string checkedAs, string printedAs, Func<Playtest, IReadOnlyList<T>> entries, Func<T, string[], bool> fits,
        Func<T, string> text) : PhoneRecord(checkedAs, printedAs)
    {
        private int mark;

        public override void Mark(Playtest game) => mark = entries(game).Count;

        // A long run forgets its oldest entries, and the mark with them.
        public override string[] Since(Playtest game, string[] pattern)
        {
            var all = entries(game);
            return [.. all.Skip(Math.Min(mark, all.Count)).Where(entry => fits(entry, pattern)).Select(text)];
        }
    }

    /// <summary>A call as a script writes it: SERVICE.METHOD and its arguments, a text with a blank in quotes.</summary>
    private static class CallText
    {
        public static string Of(HostCall call) =>
            string.Join(' ', call.Arguments.Select(Argument).Select(word => word.Length == 0 || word.Contains(' ') ? $"\"{word}\"" : word)
                .Prepend($"{call.Service}.{call.Method}"));

        /// <summary>
        /// The pattern's first word is the method, with or without its service, or the service alone; each further one is among
        /// its arguments.
        /// </summary>
        public static bool Fits(HostCall call, string[] pattern)
        {
            if (pattern is [])
                return true;
            if (!((string[])[call.Method, call.Service, $"{call.Service}.{call.Method}"]).Contains(pattern[0]))
                return false;

            string[] arguments = [.. call.Arguments.Select(Argument)];
            return pattern[1..].All(arguments.Contains);
        }

        private static string Argument(object? argument) => argument switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            DateTime time => time.ToString("s", CultureInfo.InvariantCulture),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{argument}",
        };
    }
}
