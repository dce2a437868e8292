/*
 * Checks the products from three sides: the screens that sell them, the product table, and the
 * trades between coins and diamonds. Screens tells the theory how to open a shop and where its
 * offers lie, and SellsWhatItShows then compares each offer with what it grants. The other tests
 * need no shop screen, so they read the tables from the title.
 */
namespace Glimmora.Tests;

public class ProductTests
{
    private const string PackList = "GameObjectFather";

    /// <summary>Each way to an offer, with the nodes that show its products and the path of the buy button inside them.</summary>
    private static readonly Dictionary<string, (Func<Playtest> Open, string[] Offers, string Button)> Screens = new()
    {
        ["shop packs"] = (() => Playtest.OnMap(60).OpenShop(), [.. "11 22 33 44 55 1 2 3 4".Split().Select(pack => $"{PackList}/S_libao1_{pack}")], ShopLibao.PricePart),
        ["diamonds, first and again"] =
            (() => Playtest.OnMap(60).OpenShop(ShopTab.Diamonds), [.. "112233445566".Select(tier => $"GameObject/zuanshi{tier}")], "buy"),
        ["bomb in a level"] = (() => Playtest.InLevel(60).Tap("SkillBtn1"), ["BuySkillUIChinaPanel/Top"], "Button"),
        ["sword in a level"] = (() => Playtest.InLevel(60).Tap("SkillBtn2"), ["BuySkillUIChinaPanel/Top"], "Button"),
        ["elf in a level"] = (() => Playtest.InLevel(60).Tap("SkillBtn3"), ["BuySkillUIChinaPanel/Top"], "Button"),
    };

    /// <summary>
    /// Only the key travels to the theory, which looks up the delegate, paths and button in Screens
    /// again.
    /// </summary>
    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void What_a_product_displays_is_what_it_grants(string screen)
    {
        var (open, offers, button) = Screens[screen];
        using var game = open().Wait(1);
        // The diamonds entry lists each tier twice in a row, so its second turn meets a tier that
        // was just bought.
        foreach (string path in offers)
        {
            var offer = game.Runtime.Root.Tree().First(node => node.Path.EndsWith("/" + path));
            game.SellsWhatItShows(offer, offer[button]);
        }
    }

    [Fact]
    public void The_product_table_is_sound()
    {
        using var game = Playtest.OnTitle();
        List<Product> all = [.. Product.All];
        Assert.Distinct(all.Select(product => product.PayId));
        Assert.Distinct(all.Select(product => product.Row["iosSKU"]));
        foreach (var pack in all.Where(product => product.Kind is ProductKind.ItemPack or ProductKind.BoosterPack))
        {
            // The lucky item is not among the rewards but counts as one more, so five rewards with
            // a lucky item make 6 and pass.
            Assert.InRange(pack.Rewards.Length + (pack.HasLuckyItem ? 1 : 0), 1, 6);
            Assert.True(pack.BonusHours == 0, $"{pack.Key} would grant its hours twice");
        }
    }

    [Fact]
    public void No_loop_of_trades_makes_a_profit()
    {
        using var game = Playtest.OnTitle();
        List<Article> articles = [.. DataManager.Instance.dDataBuyDaojuList.Rows.Select(row => new Article(int.Parse(row.Key)))];

        // Only coins and diamonds can be paid with, so every loop is made of these four trades. Any row may be the day's coin row.
        double BestRate(int item, bool inCoins) => articles.Where(article => article.Reward.ItemId == item)
            .Max(article => (double)article.Reward.Count / article.Price(inCoins));
        // The product is what one diamond becomes after a trip through coins and back. With 20
        // coins per diamond and 1 diamond per 25 coins it is 20 × 0.04 = 0.8, a loss; at 1 or more
        // the trip could be repeated for free.
        Assert.True(BestRate(ItemId.Coins, inCoins: false) * BestRate(ItemId.Diamonds, inCoins: true) < 1);
        foreach (var article in articles.Where(article => article.Reward.ItemId is ItemId.Coins or ItemId.Diamonds))
        {
            // Tries the article both off and on the day's coin row, because the currency must
            // follow from the reward alone: diamonds cost coins and coins cost diamonds.
            foreach (int coinRow in (int[])[0, article.Number])
            {
                Save.Set(BoosterList.CoinRowKey, coinRow);
                Assert.Equal(article.Reward.ItemId == ItemId.Diamonds, article.IsPaidInCoins);
            }
        }
    }
}
