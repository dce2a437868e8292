/*
 * Buys boosters before a level and bucket charges within one. Both tests try the purchase that
 * must fail first, for want of money or by a cancelled payment, and then repeat it successfully
 * from the same state.
 */
namespace Glimmora.Tests;

public class BoosterOfferTests
{
    [Theory]
    [InlineData(Booster.BucketFill, PayManager.DiamondsKey, "zuanshiobj")]
    [InlineData(Booster.AimLine, PayManager.CoinsKey, "daojuobj")]
    [InlineData(Booster.ThreeColour, PayManager.CoinsKey, "daojuobj")]
    [InlineData(Booster.ExtraShots, PayManager.CoinsKey, "daojuobj")]
    public void A_pack_before_a_level_leads_to_the_shop_until_the_player_can_pay(int type, string wallet, string shopTab)
    {
        using var game = Playtest.OnMap(60).Tap("LevelBtn_61/BtnObj").Wait(1);
        foreach (int count in (int[])[1, 3, 9])
        {
            game.Save.Boosters(type, 0);
            string button = $"BuySkillSon{count}/PayBtn";
            int price = int.Parse(game.Tap("Skill" + type).Until(button).TextOf(button));

            // One short of the price must lead to the shop and leave wallet and boosters alone;
            // the exact price below must be enough and leave 0.
            Save.Set(wallet, price - 1);
            game.Tap(button).Until(shopTab).Tap("BG2/CloseButton");
            Assert.Equal((0, price - 1), (PayManager.action.GetSkillCount(type), Save.Int(wallet)));

            Save.Set(wallet, price);
            game.Tap(button);
            Assert.Equal((count, 0), (PayManager.action.GetSkillCount(type), Save.Int(wallet)));
            Assert.Equal(["Play"], game.Panels);
            // The boosters just bought are cleared before the level's panel opens again, so the
            // next pack size starts from none.
            game.Tap("CloseButton").Save.Boosters(type, 0);
            game.Tap("LevelBtn_61/BtnObj").Wait(1);
        }
    }

    [Theory]
    [InlineData(1, "BuyGang1")]
    [InlineData(2, "BuyGang2")]
    [InlineData(4, "BuyGang3")]
    [InlineData(5, "BuyGang4")]
    public void The_tapped_bucket_is_filled_when_its_charge_is_paid_for(int bucket, string payKey)
    {
        using var game = Playtest.InFixture("buckets 1 2 4 5\nr r Y").Tap($"MT{bucket}/MT");
        game.Tap("PayGangBtn").Host.CancelPayment();
        Assert.False(game.Field.Bucket(bucket).HasSkill());

        game.Tap("PayGangBtn").Host.ConfirmPayment();
        Assert.Equal([bucket], game.Wait(1).Field.Buckets.Where(filled => filled.HasSkill()).Select(filled => filled.mtIndex));
        Assert.True(Product.Of(payKey).IsBought);
        Assert.Empty(game.Panels);
    }
}
