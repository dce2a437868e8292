using Glimmora.Playtesting;

namespace Glimmora.Tests;

public class FlyInTests
{
    [Theory]
    [InlineData(ItemId.Booster1, 100, "+1")]
    [InlineData(ItemId.Booster1, 150, "+150")]
    [InlineData(ItemId.Coins, 200, "+200")]
    [InlineData(ItemId.LuckPoints, 25000, "2.5w")]
    [InlineData(ItemId.SilverCard, 30, "30天")]
    public void Counts_read_as_what_was_given(int item, int count, string label) => Assert.Equal(label, RewardFlyIn.CountLabel(new Reward(item, count)));

    [Fact]
    public void Overlapping_fly_ins_show_every_item_in_turn_and_leave_nothing_behind()
    {
        using var game = Playtest.OnMap(60);
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|11F3|12F4|13F1|14"));
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|21F3|22"));

        // Granted before the fly-ins, which refresh the counters when they have landed.
        Save.Set("DB_GB", 98765);
        foreach (string count in (string[])["+11", "+12", "+13", "+14", "+21", "+22"])
        {
            game.Until(() => game.ShowsText(count));
            Assert.False(game.ShowsText("+14") && game.ShowsText("+21"));
        }
        game.UntilGone("AwardBg").Wait(2);
        Assert.False(DataManager.bbeibaoFlay);
        Assert.True(game.ShowsText("98,765"));
    }

    [Fact]
    public void A_fly_in_cut_short_by_a_change_of_scene_leaves_the_next_one_free()
    {
        using var game = Playtest.OnMap(60);
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|11F3|12F4|13"));
        game.Wait(0.8f).EnterLevel(12);
        Assert.False(DataManager.bbeibaoFlay);

        BaseUIAnimation.action.ShowProp(Reward.ParseList("4|1"));
        game.Until("AwardBg").UntilGone("AwardBg");
    }
}
