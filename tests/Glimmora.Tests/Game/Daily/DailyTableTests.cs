namespace Glimmora.Tests;

public sealed class DailyTableTests
{
    /// <summary>
    /// A video doubles the week's sign-in, and a claim sums the battle pass's floors by item. A timed booster's count would turn into
    /// a pile of counted ones, and an odd number of half-hours of infinite lives would lose one of them.
    /// </summary>
    [Theory]
    [InlineData("Signmap7", true)]
    [InlineData("tthyConfig", false)]
    public void The_summed_tables_hold_no_timed_booster_and_whole_hours_of_lives(string table, bool allowsOneHalfHour)
    {
        using var game = Playtest.OnTitle();
        var rewards = table == "Signmap7"
            ? DataManager.Instance.dDataSignmap7.Rows.SelectMany(row => Reward.ParseList(row["reward"]))
            : DataManager.Instance.tthyConfig.Rows.SelectMany(row =>
                (Reward[])[new(row.Int("type1"), row.Int("amount1")), new(row.Int("type2"), row.Int("amount2"))]);

        Assert.All(rewards, reward => Assert.False(reward.IsTimedBooster, $"{reward}"));
        Assert.All(rewards.Where(reward => reward.ItemId == ItemId.InfiniteLivesHalfHour),
            reward => Assert.True(reward.Count % 2 == 0 || (allowsOneHalfHour && reward.Count == 1), $"{reward}"));
    }
}
