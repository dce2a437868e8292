/*
 * Checks what the backpack lists, how it describes an item and how it hands out privilege packs.
 * The tests write items straight into the save, open the backpack and address its cells by
 * position, so they depend on the order in which the cells are filled. The last one calls the
 * claim directly, without the screen.
 */
namespace Glimmora.Tests;

public class BackpackTests
{
    [Fact]
    public void Timed_boosters_come_first_and_count_down_and_a_tap_describes_an_item()
    {
        // The bomb's 150.5 minutes read as 02:30, and the spare half minute keeps that text steady
        // while the backpack opens; 60 seconds later 149.5 minutes read as 02:29. The sword's
        // single minute gets no time among the first four cells.
        using var game = Playtest.OnMap(60, save => save.Boosters(Booster.BucketFill, 2).Set("DB_dazhequan_101", 1).Set("DB_NianshouShenmidaoju", 1)
            .TimedBooster(Booster.Bomb, TimeSpan.FromMinutes(150.5)).TimedBooster(Booster.Sword, TimeSpan.FromSeconds(60))).OpenBackpack();
        Assert.Equal(["02:30", "x2", "x1", "x1"], Enumerable.Range(0, 4).Select(cell => game.TextOf("cell" + cell)));
        Assert.Equal((true, false), (game.Shows("cell5"), game.Shows("cell6")));

        Assert.Equal("能量桶", game.Tap("cell1").TextOf("Remark/Title"));
        Assert.False(game.Tap("cell5").Shows("Remark"));
        Assert.Equal("02:29", game.Wait(60).TextOf("cell0"));
    }

    [Fact]
    public void A_description_stays_inside_the_list_over_or_under_its_cell_and_goes_when_the_list_moves()
    {
        using var game = Playtest.OnMap(60, save =>
        {
            Enumerable.Range(0, ItemId.BoosterTypes).ToList().ForEach(type => save.Boosters(type, 1));
            Enumerable.Range(ItemId.FirstCoupon, ItemId.LastCoupon - ItemId.FirstCoupon + 1).ToList().ForEach(coupon => save.Set("DB_dazhequan_" + coupon, 1));
            save.Set("libao_400levels", 1).Set("libao_800levels", 1).Set("libao_1200levels", 1);
        }).OpenBackpack();
        var list = game.Find("bg (2)").Require<ScrollView>();
        string[] Described() => [.. game.Find("group").Children.Where(cell => cell["Remark"].IsShown).Select(cell => cell.Name)];

        // The 1000 of the last case is cut down to MaxOffset, which puts the list at its very end.
        foreach (var (cell, isUnder, offset) in new[] { ("cell1", true, 0f), ("cell4", false, 0f), ("cell7", true, 162f + 60), ("cell5", false, 0f), ("cell12", false, 1000f) })
        {
            list.Offset = Math.Min(offset, list.MaxOffset);
            game.Wait(0.1f).Tap(cell);
            var (remark, box, edge) = (game.Find(cell + "/Remark"), game.Find(cell + "/Remark").ScreenRect, list.Node.ScreenRect);
            Assert.Equal([cell], Described());
            Assert.True(edge.Min.Y <= box.Min.Y && box.Max.Y <= edge.Max.Y, $"the list's edge cuts the description of {cell}");
            Assert.True(edge.Min.X <= box.Min.X && box.Max.X <= edge.Max.X, $"the list's side cuts the description of {cell}");
            // Screen Y grows upwards here, so a description lies under its cell when its top edge
            // is below the cell's centre.
            Assert.Equal(isUnder, box.Max.Y < game.Find(cell).ScreenRect.Centre.Y);
            Assert.True(remark.SortOrder > game.Find("PackSkillIconUIPanel").SortOrder, "the next row would cover the description");
        }
        list.Offset -= 80;
        game.Wait(0.1f);
        Assert.Empty(Described());
    }

    [Fact]
    public void Each_tap_claims_one_privilege_pack_until_none_is_left()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0).Set("libao_400levels", 2).Set("DB_dazhequan_101", 1)).OpenBackpack();
        int diamonds = Product.Of("400levels").Diamonds;
        // Two packs are held, so the third tap must add nothing: the total stays at twice the
        // diamonds of one pack.
        foreach (int claimed in (int[])[1, 2, 2])
        {
            game.Tap("cell1").UntilRewardsLand();
            Assert.Equal(claimed * diamonds, PayManager.Diamonds);
        }
        Assert.Equal(1, Coupons.Count(ItemId.FirstCoupon));
    }

    [Fact]
    public void A_privilege_pack_whose_delivery_fails_stays_to_be_claimed()
    {
        const string key = "a row of a later version";
        using var game = Playtest.OnMap(60, save => save.Set("libao_" + key, 1));
        // The key belongs to no product, so the claim has to fail. Taking the pack off the count
        // before its delivery succeeded would lose it for the player.
        Assert.ThrowsAny<KeyNotFoundException>(() => Backpack.Claim(key));
        Assert.Equal(1, Save.Int("libao_" + key));
    }
}
