namespace Glimmora.Game.Core;

/// <summary>A table cell that holds several entries of several numbers, such as "30F18|70F19".</summary>
public static class NumberList
{
    public static int[][] Parse(string text, char betweenEntries, char withinEntry) =>
    [
        .. text.Split(betweenEntries, StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(withinEntry).Select(int.Parse).ToArray()),
    ];
}
