namespace Glimmora.Content.Maps;

/// <summary>Seeded chance: the same seed always composes the same page.</summary>
internal sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float least, float most) => least + (random.NextSingle() * (most - least));

    public float Around(float reach) => Between(-reach, reach);

    public int Below(int limit) => random.Next(limit);

    public bool Hits(float share) => random.NextSingle() < share;

    public Vector2 Offset(float reach) => new(Around(reach), Around(reach));

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => random.Next())];

    /// <summary>A smooth curve within ±1 that turns about once in <paramref name="wavelength"/> and never quite repeats.</summary>
    public Func<float, float> Wave(float wavelength)
    {
        float pace = MathF.Tau / wavelength * Between(0.85f, 1.15f), first = Around(MathF.PI), second = Around(MathF.PI);
        return x => (0.68f * MathF.Sin((x * pace) + first)) + (0.32f * MathF.Sin((x * pace * 2.3f) + second));
    }
}
