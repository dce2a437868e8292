namespace Glimmora.Content.Levels.Generation;

/// <summary>SplitMix64. The runtime's own generator is not promised to stay the same, and a level must.</summary>
internal sealed class LevelDice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Between(int least, int most)
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return least + (int)((bits ^ (bits >> 31)) % (ulong)(most - least + 1));
    }

    public bool OneIn(int chances) => Between(1, chances) == 1;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [.. items];
        for (int i = shuffled.Count - 1; i > 0; i--)
        {
            int other = Between(0, i);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        return shuffled;
    }
}
