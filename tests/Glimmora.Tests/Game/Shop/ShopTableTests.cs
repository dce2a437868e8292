using System.Globalization;

namespace Glimmora.Tests;

/// <summary>The rules that the shop's tables must keep, which no screen would show broken until a player paid for the fault.</summary>
public class ShopTableTests
{
    /// <summary>What an item is worth in diamonds, as the packs' list prices count it; ten diamonds make a yuan.</summary>
    private static readonly Dictionary<int, float> DiamondsPer = new()
    {
        [ItemId.Diamonds] = 1,
        [ItemId.Lives] = 1,
        [ItemId.Coins] = 1 / 25f,
        [ItemId.Booster0] = 30,
        [ItemId.Booster1] = 30,
        [ItemId.Booster2] = 30,
        [ItemId.Booster3] = 30,
        [ItemId.Booster4] = 40,
        [ItemId.Booster5] = 40,
        [ItemId.Booster6] = 40,
        [ItemId.InfiniteLivesHour] = 30,
        [ItemId.InfiniteLivesHalfHour] = 15,
    };

    /// <summary>Handed out by the game rather than sold. Anything else at no price would be a present to every player.</summary>
    private static readonly string[] Free = [Product.RealNameReward, "400levels", "800levels", "1200levels", "meizhou3", "lianxuqiandao"];

    /// <summary>Priced by the screen that sells them, so their cells may hold fractions of a yuan.</summary>
    private static readonly string[] PricedByTheirScreen = [Product.WinStreak, "jiesuogaojihuayuan", .. SkinKeys];

    private static IEnumerable<string> SkinKeys => Enum.GetNames<EnumHuanFuGameBgType>().Skip(1);

    /// <summary>The keys that the game names, apart from the festival and weekend packs, whose own tests buy each one.</summary>
    private static IEnumerable<string> NamedKeys =>
    [
        .. from tier in Enumerable.Range(1, 6) from head in (string[])["DBubble_GOLD", "Bubble_GOLD"] select head + tier,
        .. Enumerable.Range(1, 8).Select(pack => "Bubble_LB" + pack),
        Product.FirstPurchase, "Live_Pack", "Any_Way_Pack_1", "Any_Way_Pack_2", "Any_Way_Pack_3", Product.OneYuanPack,
        .. from yuan in (int[])[6, 12, 30, 68, 128, 328] from head in (string[])["Pack_Pass_", "Pack_Pass_Double_"] select head + yuan,
        "VIP1", "VIP2", "VipPlayer", "fzgz1", "fzgz2", "fzgz3", Product.AdRemoval, .. PricedByTheirScreen,
        "chunjielibao1", "chunjielibao2", "chunjielibao3", "qingrenjie1", "qingrenjie2", "qingrenjie3",
        "xianshilibao4", "xianshilibao5", "xianshilibao6",
        "BuyGang1", "BuyGang2", "BuyGang3", "BuyGang4", "GameSkill4", "GameSkill5", "GameSkill6",
        "BuyBubble1", "BuyBubble2", "BuyBubbleRank2", "BuyBubbleRank3", .. Free,
    ];

    private static Table Products => DataManager.Instance.dDataChinaPay;

    [Fact]
    public void Every_product_that_the_game_names_has_a_full_row_and_only_its_gifts_are_free()
    {
        using var game = Playtest.OnTitle();
        Assert.DoesNotContain(NamedKeys, key => !Products.ContainsKey(key));
        foreach (var row in Products.Rows)
        {
            Assert.All(Products.Columns.Keys, column => Assert.False(string.IsNullOrWhiteSpace(row.Find(column)), $"{row}: {column}"));
            Assert.InRange(row.Int("iType"), 1, 4);
            foreach (string price in (string[])["iMoney", "iMoneyios"])
            {
                bool isWholeYuan = int.TryParse(row[price], CultureInfo.InvariantCulture, out _);
                Assert.True(isWholeYuan || PricedByTheirScreen.Contains(row.Key), $"{row}: {price} is not whole yuan");
                Assert.True(Free.Contains(row.Key) == (row.Float(price) == 0), $"{row}: {price} {row[price]}");
            }
        }
    }

    [Theory]
    [InlineData("skill1", ItemId.Booster1)]
    [InlineData("skill2", ItemId.Booster2)]
    [InlineData("skill3", ItemId.Booster3)]
    [InlineData("skill4", ItemId.Booster5)]
    [InlineData("skill5", ItemId.Booster6)]
    [InlineData("skill6", ItemId.Booster4)]
    [InlineData("skill7", ItemId.Booster0)]
    [InlineData("iLoveInfinite", ItemId.InfiniteLivesHour)]
    [InlineData("iLoveInfinite05", ItemId.InfiniteLivesHalfHour)]
    public void Each_column_of_a_pack_grants_its_own_item(string column, int item)
    {
        using var game = Playtest.OnTitle();
        string header = string.Join(',', Products.Columns.OrderBy(pair => pair.Value).Select(pair => pair.Key));
        string cells = string.Join(',', Products.Columns.OrderBy(pair => pair.Value).Select(pair => pair.Key == column ? "2" : pair.Key == "iType" ? "2" : "0"));
        var pack = new Product(Table.Parse("ChinaPay", $"Products\nid,{header},\ntest,{cells},")["test"]);
        Assert.Equal([new Reward(item, 2)], pack.Rewards);
    }

    [Fact]
    public void Payid_ranges_hold_exactly_the_products_that_they_give_a_meaning()
    {
        using var game = Playtest.OnTitle();
        foreach (var product in Product.All)
        {
            bool isDailyPass = product.Key.StartsWith("Pack_Pass_", StringComparison.Ordinal);
            Assert.True(isDailyPass == product.IsThreeChoicePack, $"{product.Key} has payid {product.PayId}");
            Assert.True(!isDailyPass || product.Kind == ProductKind.Diamonds, $"{product.Key} must be a diamond pack to bring its picks");
            bool isSpringPack = product.Key.StartsWith("chunjielibao") || product.Key.StartsWith("qingrenjie") || product.Key.StartsWith("xianshilibao");
            Assert.True(isSpringPack == product.HasLuckyItem, $"{product.Key} has payid {product.PayId}");
            Assert.True(!isSpringPack || product.Kind is ProductKind.ItemPack or ProductKind.BoosterPack, $"{product.Key} would lose its lucky item");

            // A diamond tier shows its hours of lives, and only the payid's range grants them; a pack grants them as items already.
            float hours = product.Row.Float("iLoveInfinite");
            float expectedBonus = product.Kind == ProductKind.Diamonds ? hours : 0;
            Assert.True(product.BonusHours == expectedBonus, $"{product.Key} would grant {product.BonusHours} of its {hours} hours once more");
        }

        // A pack that a shop button sells in the map's rotation moves the rotation on only above this payid.
        Assert.All((string[])[Product.FirstPurchase, "Live_Pack", "Any_Way_Pack_1", "Any_Way_Pack_2", "Any_Way_Pack_3"],
            key => Assert.True(Product.Of(key).PayId > 32, key));
    }

    [Fact]
    public void A_list_price_is_what_the_contents_are_worth_and_the_dearer_of_a_family_is_the_better_deal()
    {
        using var game = Playtest.OnTitle();
        List<Product> sold = [.. Product.All.Where(product => product is { Kind: not ProductKind.InLevel, Price: > 0 })];
        foreach (var product in sold.Where(product => product.Key != Product.AdRemoval))
        {
            Assert.Equal((product.Key, Math.Round(Worth(product) / 10)), (product.Key, (double)product.Row.Float("cost")));
            if (product.Row["discount"] is var discount && discount != "-")
            {
                double shown = double.Parse(discount.TrimEnd('折'), CultureInfo.InvariantCulture);
                Assert.Equal((product.Key, Math.Round(10.0 * product.Price / product.Row.Float("cost"), 1)), (product.Key, shown));
            }
        }
        Assert.Equal(180, Worth(Product.Of(Product.AdRemoval)));

        foreach (var family in sold.GroupBy(product => product.Key.TrimEnd("0123456789".ToCharArray())))
        {
            var deals = family.OrderBy(product => product.Price).ThenBy(Worth).Select(product => Worth(product) / product.Price).ToList();
            Assert.True(deals.Order().SequenceEqual(deals), $"{family.Key}: {string.Join(" ", deals)}");
        }
    }

    [Fact]
    public void Each_tier_of_the_piggy_bank_is_configured_and_a_closed_panel_pays_a_full_bank()
    {
        using var game = Playtest.OnTitle();
        var tiers = SystemConfig.Entries("feizhu1");
        int from = SystemConfig.Int("feizhu2") + 1;
        Assert.NotEmpty(tiers);
        for (int tier = 1; tier <= tiers.Length; tier++)
        {
            int full = SystemConfig.Int($"feizhu{tier}_e");
            Assert.InRange(SystemConfig.Int($"feizhu{tier}_s"), 1, full);
            Assert.Equal(full, Product.Of("fzgz" + tier).Diamonds);

            // Every level that saves into this tier is paid for by exactly one row.
            var rows = DataManager.Instance.dDatafeizhustar.Rows.Where(row => row.Has("lv") && row.Int("lv") == tier).ToList();
            Assert.All(rows, row => Assert.True(row.Int("p") > 0, $"{row}"));
            for (int level = from; level <= LevelManager.iMaxLevelID; level++)
                Assert.Single(rows, row => row.Int("startlv") <= level && level <= row.Int("endlv"));
        }
    }

    [Fact]
    public void The_side_tables_have_the_rows_that_their_screens_read()
    {
        using var game = Playtest.OnTitle();
        var data = DataManager.Instance;

        // The booster tab: three tiers of item p + 1 at each position p, a cheaper unit in each dearer tier, and a day's booster of each type.
        for (int position = 0; position < BoosterList.Positions; position++)
        {
            var tiers = Enumerable.Range(3 * position + 1, 3).Select(row => new Article(row)).ToList();
            Assert.All(tiers, article => Assert.Equal(position + 1, article.Reward.ItemId));
            foreach (bool inCoins in (bool[])[false, true])
            {
                var unitPrices = tiers.Select(article => (float)article.Price(inCoins) / article.Reward.Count).ToList();
                Assert.True(unitPrices.OrderDescending().SequenceEqual(unitPrices), $"position {position}: {string.Join(" ", unitPrices)}");
            }
        }
        for (int type = 1; type < ItemId.BoosterTypes; type++)
            Assert.Equal(new Reward(ItemId.OfBooster(type), TimedBoosters.ForOneDay), new Article(ItemId.OfBooster(type) + 30).Reward);
        foreach (var row in data.dDataBuyDaojuList.Rows)
        {
            foreach (var (price, old) in new[] { ("money", "oldmoney"), ("gold", "oldgold") })
            {
                int sale = row["sale"] == "0" ? 10 : row.Int("sale");
                Assert.Equal((row.Key, sale), (row.Key, (int)Math.Round(10.0 * row.Int(price) / row.Int(old))));
            }
        }

        // The backpack names every booster type, the mystery item and the coupons.
        Assert.All([.. Enumerable.Range(3, ItemId.BoosterTypes), 24, .. Enumerable.Range(ItemId.FirstCoupon, 6)],
            id => Assert.NotEmpty(data.dDataBuyDaojuRemark[id]["name"] + data.dDataBuyDaojuRemark[id]["remark"]));

        // The lives shop: three offers, each the better deal, with a badge only where there is a former price above the new one.
        var lives = Enumerable.Range(1, 3).Select(index => data.dDataChinaBuyLive[index]).ToList();
        var unitsPerDiamond = lives.Select(row => (float)row.Int("ilove") / row.Int("iGold")).ToList();
        Assert.True(unitsPerDiamond.Order().SequenceEqual(unitsPerDiamond), string.Join(" ", unitsPerDiamond));
        Assert.All(lives, row => Assert.True(row.Int("saleIcon") == -1 || row.Int("iOldMoney") > row.Int("iGold"), $"{row}"));

        // Boosters before a level: the panel sells types 0 to 3 for diamonds or coins, each bigger pack cheaper by the unit.
        for (int type = 0; type < ItemId.BoosterTypes; type++)
        {
            var prices = data.dDataSkillPriceChina[type];
            Assert.True(type > 3 || prices.Int("buyType") is 1 or 2, $"{prices} would need a product to be sold for money");
            Assert.True(prices.Int("numb1") >= prices.Int("numb3") / 3f && prices.Int("numb3") / 3f >= prices.Int("numb9") / 9f, $"{prices}");
        }

        // The map shop's videos: nine rows of three rewards that a player can see.
        for (int row = 1; row <= 9; row++)
        {
            string[][] entries = [.. data.dDataadReward[row]["reward"].Split('F').Select(entry => entry.Split('|'))];
            Assert.Equal(3, entries.Length);
            Assert.All(entries, entry =>
                Assert.True(entry[0] != "" && DiamondsPer.ContainsKey(int.Parse(entry[1])) && int.Parse(entry[2]) > 0, string.Join("|", entry)));
        }

        // A bucket's worth, and the lucky item's odds among the six fragments.
        Assert.All(Enumerable.Range(1, 4), type => Assert.True(SystemConfig.Int("Gang" + type) > 0));
        var odds = NumberList.Parse(SystemConfig.Text("libaogailv"), '|', 'F');
        Assert.InRange(odds.Sum(entry => entry[0]), 1, 100);
        Assert.All(odds, entry => Assert.True(ItemId.IsFragment(entry[1]), $"{entry[1]}"));
    }

    private static float Worth(Product product) => product.Rewards.Sum(reward => reward.Count * DiamondsPer[reward.ItemId]);
}
