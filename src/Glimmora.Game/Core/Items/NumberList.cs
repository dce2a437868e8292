using System.Globalization;

namespace Glimmora.Game.Core;

/// <summary>A table cell that holds several numbers, such as "3|50", or several entries of them, such as "30F18|70F19".</summary>
public static class NumberList
{
    public static int[] Parse(string text, char separator) =>
        Array.ConvertAll(Split(text, separator), number => int.Parse(number, CultureInfo.InvariantCulture));

    public static int[][] Parse(string text, char betweenEntries, char withinEntry) =>
        Array.ConvertAll(Split(text, betweenEntries), entry => Parse(entry, withinEntry));

    private static string[] Split(string text, char separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
