/*
 * Draws only from the Random passed in; Pick throws on an empty list.
 */
namespace Glimmora.Playtesting;

internal static class Chances
{
    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;

    public static T Pick<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
