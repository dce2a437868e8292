/*
 * Follows the stock of life units through the save: what entering a level costs, how time and
 * rewards restore it, and when nothing is charged. DB_LoveCount holds the units and
 * DB_FullLoveTime the moment at which they will be full again, so both have to move together.
 */
namespace Glimmora.Tests;

public class LivesTests
{
    private const int UnitSeconds = 360;

    private static int SecondsToFull => Math.Max(Save.Int("DB_FullLoveTime") - Clock.UnixSeconds, 0);

    /// <summary>
    /// The clock grows by the units taken and not by those missing: 2 units fall to 0 and add 2 *
    /// 360 seconds. From 40 to 35 the stock stays above full and no clock starts.
    /// </summary>
    [Theory]
    [InlineData(30, 25, 5)]
    [InlineData(40, 35, 0)]
    [InlineData(2, 0, 2)]
    public void A_level_takes_five_units_and_never_more_than_there_are(int before, int after, int unitsOnTheClock)
    {
        using var game = Playtest.OnMap(20);
        game.Save.LifeUnits(before).Set("DB_FullLoveTime", 0);
        game.EnterLevel(1, thenWait: 0);

        Assert.Equal(after, Save.Int("DB_LoveCount"));
        Assert.Equal(unitsOnTheClock * UnitSeconds, SecondsToFull, tolerance: 2.0);
    }

    [Fact]
    public void Units_come_back_with_time_and_as_rewards()
    {
        using var game = Playtest.OnMap(20, save => save.LifeUnits(30));
        var level = LevelManager.Instance;
        for (int unit = 0; unit < 5; unit++)
            level.CutLove();

        game.SkipClock(TimeSpan.FromSeconds(2 * UnitSeconds + 60));
        // Of 780 seconds, 720 return two units and 60 count towards the third, leaving 300.
        // RefillLove stands first because it updates the count read after it.
        Assert.Equal((UnitSeconds - 60, 27), (level.RefillLove(), Save.Int("DB_LoveCount")));

        level.AddLove(2);
        // Five units cost 1800 seconds; 780 have passed and the reward takes off 720, which leaves
        // 300.
        Assert.Equal((UnitSeconds - 60, 29), (SecondsToFull, Save.Int("DB_LoveCount")));

        game.SkipClock(TimeSpan.FromHours(1));
        Assert.Equal((0, 30), (level.RefillLove(), Save.Int("DB_LoveCount")));
    }

    [Fact]
    public void Infinite_lives_pay_for_a_level()
    {
        using var game = Playtest.OnMap(20, save => save.LifeUnits(30));
        UserManager.Instance.AddLoveInfinite(1);
        game.EnterLevel(1, thenWait: 0);
        Assert.Equal(30, Save.Int("DB_LoveCount"));
    }
}
