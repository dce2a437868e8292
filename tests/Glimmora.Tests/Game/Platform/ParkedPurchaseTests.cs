/*
 * Confirms payments while no screen is asking for the goods, so that they are parked, then plays
 * up to the moment that can use them. Park delivers the host's success messages, and the tests
 * compare what was used with what is left in ParkedPurchases.
 */
namespace Glimmora.Tests;

public class ParkedPurchaseTests
{
    [Fact]
    public void Parked_shots_arrive_one_pack_at_a_time_as_the_launcher_runs_empty()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel());
        Park(game, "BuyBubble1", "BuyBubble1");
        game.Until(() => game.IsReadyToShoot);
        // The shot takes the count from 1 to 0, and a single pack then brings it to 10 while the
        // other stays parked.
        LevelManager.Instance.iBubbleCount = 1;
        game.Fire(-60).Wait(8);

        Assert.Equal((10, 1), (LevelManager.Instance.iBubbleCount, ParkedPurchases.All.Length));
        Assert.Empty(game.Panels);
        Assert.True(game.IsReadyToShoot);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_parked_refill_goes_to_its_own_bucket(int bucket)
    {
        using var game = Playtest.InFixture("buckets 1 2 4 5\nr r Y").Wait(1);
        Park(game, "BuyGang1", "BuyGang2", "BuyGang3", "BuyGang4");
        game.Tap($"MT{bucket}/MT").Wait(3);

        Assert.Equal([game.Field.Bucket(bucket)], game.Field.Buckets.Where(each => each.HasSkill()));
        Assert.Equal(3, ParkedPurchases.All.Length);
        Assert.Empty(game.Panels);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 1)]
    public void A_parked_win_streak_is_spent_only_on_a_streak(int wins, int leftParked)
    {
        using var game = Playtest.OnMap(59).WithWinStreak(wins);
        Park(game, Product.WinStreak, Product.WinStreak);
        // Four wins survive the loss at the price of one parked item; with no wins there is
        // nothing to save, so both stay.
        game.EnterLevel(60).Wait(4).Open("Lose").Wait(3);
        Assert.Equal((wins, leftParked), (WinStreak.Wins, ParkedPurchases.All.Length));
    }

    private static void Park(Playtest game, params string[] keys)
    {
        foreach (string key in keys)
            game.Message("InitAndroid", "onPaySuccessChinaID", $"{Product.Of(key).PayId}");
    }
}
