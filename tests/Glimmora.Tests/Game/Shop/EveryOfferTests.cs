namespace Glimmora.Tests;

/// <summary>
/// Every pack of every festival and weekend, every skin, tier and pass, reached as a player reaches it and bought on its own screen.
/// The narrower tests beside this one look at how each screen behaves; this one makes sure that each product that a screen sells can
/// be cancelled there with nothing changed, and is then sold for the price and the contents that the screen shows.
/// </summary>
public class EveryOfferTests
{
    /// <summary>A player who has spent this much sees the cheapest packs; one who has spent more sees the dearest.</summary>
    private const int ModestSpender = 30, BigSpender = 50;

    public static TheoryData<string, int> FestivalDays()
    {
        var days = new TheoryData<string, int>();
        using (Playtest.OnMap(60))
        {
            foreach (string start in Util.jiaRiKeys.Where(key => key.EndsWith("Start")))
            {
                foreach (int paid in (int[])[ModestSpender, BigSpender])
                    days.Add($"{Dates.Parse(SystemConfig.Text(start)):yyyy-MM-dd}", paid);
            }
        }
        return days;
    }

    [Theory]
    [MemberData(nameof(FestivalDays))]
    public void Each_pack_of_a_festival_is_sold_on_its_screen_as_it_shows_it(string firstDay, int paid)
    {
        string[] onOffer;
        using (OnDate(firstDay, paid))
        {
            Assert.True(Util.isjiarilibao(), firstDay);
            onOffer = [.. PackSeries.Festival.OnOffer.Select(product => product.Key)];
        }
        SellsEveryCard(firstDay, paid, onOffer);
    }

    [Theory]
    [InlineData("2027-01-30", ModestSpender, "zhoumo1libao", 1)]
    [InlineData("2027-01-31", BigSpender, "zhoumo1libao", 3)]
    [InlineData("2027-02-06", ModestSpender, "zhoumo2libao", 1)]
    [InlineData("2027-02-07", BigSpender, "zhoumo2libao", 3)]
    [InlineData("2027-02-13", ModestSpender, "zhoumo3libao", 1)]
    [InlineData("2027-02-14", BigSpender, "zhoumo3libao", 3)]
    [InlineData("2027-02-20", ModestSpender, "zhoumo4libao", 1)]
    [InlineData("2027-02-21", BigSpender, "zhoumo4libao", 3)]
    public void Each_weekend_pack_is_sold_on_its_screen_as_it_shows_it(string day, int paid, string head, int first) =>
        SellsEveryCard(day, paid, [.. Enumerable.Range(first, 3).Select(number => head + number)]);

    /// <summary>The wardrobe's tab on which each skin can be found.</summary>
    private static readonly string[] ShelfOf = ["热卖", "热卖", "热卖", "折扣", "上新", "热卖", "上新", "上新", "热卖", "热卖"];

    [Fact]
    public void Each_skin_is_sold_on_the_wardrobe_for_its_price()
    {
        for (int id = 1; id < Skin.Count; id++)
        {
            using var game = Playtest.OnMap(60).TapSideButton("HuanFUIcon").TapText(ShelfOf[id]).Tap("PF_" + id);
            var skin = new Skin(id);
            game.Tap("buyBtn").Host.CancelPayment();
            Assert.False(skin.IsOwned, $"{skin.Name} after a cancelled payment");
            Assert.Equal(0, InitAndroid.action.GetPayAmount());

            game.Wait(1).Tap("buyBtn").Host.ConfirmPayment();
            Assert.True(skin.IsOwned, $"{skin.Name} after its payment");
            Assert.Equal(skin.Product.Charge, InitAndroid.action.GetPayAmount());
        }
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 12)]
    [InlineData(3, 30)]
    [InlineData(4, 68)]
    [InlineData(5, 128)]
    [InlineData(6, 328)]
    public void The_plain_daily_pass_is_sold_once_its_double_was_bought(int tier, int yuan)
    {
        using var game = Playtest.OnMap(60, save => save.LifeUnits(0).Set("PAYPack_Pass_Double_" + yuan, 1)
            .Set("DB_iNowDaySaleAd3" + save.Today, tier));
        game.Open("SaleAd3UI").Wait(1);
        Assert.Equal("Pack_Pass_" + yuan, DailyPass.Draw().Key);

        var (shown, before) = (Offers.ShownOn(UI.Instance.Top!.Node), Offers.Holdings());
        game.Tap("PayBtn").Host.CancelPayment();
        Assert.Empty(Offers.ChangeSince(before));
        game.Wait(1).Tap("PayBtn").Host.ConfirmPayment();
        Assert.Equal(shown, Offers.ChangeSince(before));
        Assert.Equal((true, yuan), (Product.Of("Pack_Pass_" + yuan).IsBought, InitAndroid.action.GetPayAmount()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_tier_of_the_piggy_bank_pays_out_what_it_holds_for_its_price(int tier)
    {
        int full = 0;
        using (Playtest.OnMap(60, save => save.PiggyBank(diamonds: 0, tier)))
            full = PiggyBank.Capacity;
        using var game = Playtest.OnMap(60, save => save.Diamonds(5).PiggyBank(diamonds: full, tier)).TapSideButton("feizhu");
        game.Tap("paybtn").Host.CancelPayment();
        Assert.Equal((5, full, tier, 0), (PayManager.Diamonds, PiggyBank.Savings, PiggyBank.Tier, InitAndroid.action.GetPayAmount()));

        int price = Product.Of("fzgz" + tier).Charge;
        Assert.True(game.ShowsText(price + "元"), $"tier {tier} shows no price of {price}元");
        game.Wait(1).Tap("paybtn").Host.ConfirmPayment();
        Assert.Equal((5 + full, 0, price), (PayManager.Diamonds, PiggyBank.Savings, InitAndroid.action.GetPayAmount()));
    }

    [Fact]
    public void Each_offer_of_more_shots_in_a_level_is_sold_for_the_price_that_it_shows()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(), 60, stock => stock.Set("DB_XINSHOULIBAO", 1));
        int paid = 0;
        // The dearer packs load the sword at once, and the third keeps the elf for the shot after.
        foreach (var (key, sword, elvesWaiting) in (ValueTuple<string, bool, int>[])[("BuyBubble1", false, 0), ("BuyBubbleRank2", true, 0), ("BuyBubbleRank3", true, 1)])
        {
            var product = Product.Of(key);
            game.WasteShots();
            Assert.Equal($"{product.Price} 元", game.TextOf("priceText"));
            game.Tap("buyBtn").Host.CancelPayment();
            Assert.Equal((0, paid), (LevelManager.Instance.iBubbleCount, InitAndroid.action.GetPayAmount()));

            game.Wait(1).Tap("buyBtn").Host.ConfirmPayment();
            paid += product.Charge;
            Assert.Equal((10, paid, true), (LevelManager.Instance.iBubbleCount, InitAndroid.action.GetPayAmount(), product.IsBought));
            game.Wait(2);
            Assert.Equal((sword, elvesWaiting), (game.Field.ready_1!.skilljiang, game.Field.skillTypeList.Count(item => item == BubbleSpawner.BoughtMagicElf)));
        }
    }

    /// <summary>
    /// Buys each card in a game of its own: a purchase closes the screen, and may lift the player into the segment that is offered
    /// the dearer packs.
    /// </summary>
    private static void SellsEveryCard(string day, int paid, string[] keys)
    {
        foreach (string key in keys)
        {
            using var game = OnDate(day, paid).TapSideButton("allLibao").Wait(1);
            List<Node> cards = [.. UI.Instance.Top!.Node.Tree().Where(node => keys.Contains(node.Name) && node.IsShown)];
            Assert.True(keys.SequenceEqual(cards.Select(card => card.Name)), $"{UI.Instance.Top.Node.Path} shows {string.Join(" ", cards.Select(card => card.Name))}");

            var card = cards.Single(card => card.Name == key);
            if (card.Get<QingMingJieLiBaoItem>() is { } hidden)
                game.Tap(hidden);
            var buy = card.Tree().FirstOrDefault(node => node.Name == "buyBtn") ?? throw new InvalidOperationException($"{card.Path} has no buy button");
            game.SellsWhatItShows(card, buy);
        }
    }

    private static Playtest OnDate(string date, int paid) =>
        Playtest.OnMap(60, save => save.Paid(paid).LifeUnits(0), new GameSetup { Date = DateTime.Parse(date + " 10:00") });
}
