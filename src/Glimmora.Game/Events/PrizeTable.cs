namespace Glimmora.Game.Events;

/// <summary>The prizes of a draw. Each takes the rolls above the one before it, up to its own number; the first roll is 1.</summary>
public sealed class PrizeTable(params (int UpTo, int ItemId, int Count)[] rows)
{
    public Reward[] Prizes => [.. rows.Select(row => PrizeOf(row.UpTo))];

    public Reward Draw() => PrizeOf(Dice.Range(1, rows[^1].UpTo + 1));

    public Reward PrizeOf(int roll)
    {
        var (_, itemId, count) = rows.First(row => roll <= row.UpTo);
        return new Reward(itemId, count);
    }
}
