/*
 * Checks the shared pieces that panels are built from (item captions, pictures, priced buttons,
 * reward tiles, a tabbed page) and then whole dialogs in a running game. The tests of the pieces
 * use an unbooted Playtest and build bare nodes in it, while the dialog tests start on the map or
 * in a level and work through taps. Both dialog tests capture the pixels of a strip at the top of
 * the screen, hide a node and capture again, so anything that node drew over the strip shows up as
 * a difference.
 */
using SkiaSharp;

namespace Glimmora.Tests;

public class KitTests
{
    /// <summary>
    /// The caption depends on item and count together: 3 of Booster4 reads ×3, but 200 of it reads
    /// as a two-hour limit, while 200 of Lives stays a plain ×200. Timed lives multiply their span,
    /// so three half hours read 1.5 hours, and a single one stays in minutes.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Coins, 12860, "12,860")]
    [InlineData(ItemId.Diamonds, 100, "100")]
    [InlineData(ItemId.Booster4, 3, "×3")]
    [InlineData(ItemId.Booster0, 100, "限24小时")]
    [InlineData(ItemId.Booster4, 200, "限2小时")]
    [InlineData(ItemId.Lives, 200, "×200")]
    [InlineData(ItemId.InfiniteLivesHalfHour, 1, "30分钟")]
    [InlineData(ItemId.InfiniteLivesHalfHour, 3, "1.5小时")]
    [InlineData(ItemId.InfiniteLivesTwoHours, 2, "4小时")]
    [InlineData(ItemId.GoldCard, 30, "30天")]
    public void An_item_is_counted_in_its_own_unit(int itemId, int count, string shown) => Assert.Equal(shown, ItemIcons.Amount(itemId, count));

    [Fact]
    public void Every_item_and_named_icon_has_a_picture()
    {
        using var game = Playtest.Unbooted();
        // The ids are written out by hand, 24 + 6 + 6 + 5 = 41 of them, so a new item is checked
        // only once its id is added here.
        int[] items = [.. Enumerable.Range(1, 24), .. Enumerable.Range(101, 6), 201, 202, 203, 204, 209, 210, .. Enumerable.Range(1001, 5)];
        // GetNestedTypes goes one level down and leaves out Icons itself, hence the Append.
        // GetValue(null) and the cast need each public field there to be a static string; another
        // kind would throw here.
        var named = typeof(Icons).GetNestedTypes().Append(typeof(Icons)).SelectMany(type => type.GetFields()).Select(field => (string)field.GetValue(null)!);

        Assert.All(named.Concat(items.Select(ItemIcons.Of)), path => Assert.True(Assets.HasPicture(path), path));
    }

    [Fact]
    public void Dressing_a_bound_button_keeps_its_nodes_and_components()
    {
        using var game = Playtest.Unbooted();
        var root = new Node("panel");
        // Button and label exist before the dialog is dressed, as when other code already holds
        // them. The asserts below fail if dressing replaces either one or adds a second label.
        var button = root.Child("bg/paybtn").Add<Button>();
        var label = root.Child("bg/paybtn/PayText").Add<Label>();

        Assert.Same(button, root.Dialog("bg", 600, 640).PriceButton("paybtn", PriceIn.Yuan, 6));
        Assert.Same(label, Assert.Single(root.AllInTree<Label>()));
        Assert.Equal("6元", label.Text);
    }

    [Fact]
    public void A_shorter_reward_leaves_no_tile_of_the_one_before()
    {
        using var game = Playtest.Unbooted();
        // The longer list goes first so that the second has tiles to clear away. Old tiles may
        // stay in the tree if they are inactive, which is why the check filters on Active.
        var tiles = new Node("panel").Rewards("items", 400).Show(Reward.ParseList("2|500F3|10F7|1")).Show(Reward.ParseList("8|2"));

        Assert.Equal(["×2"], tiles.Node.AllInTree<ItemTile>().Where(tile => tile.Node.Active).Select(tile => tile.Count.Text));
    }

    [Fact]
    public void A_page_switches_tabs_and_scrolls_to_its_last_pack()
    {
        using var game = Playtest.Unbooted();
        var page = Templates.Make("Gallery/KitPage", Node.Spawn("gallery").AddCanvas());
        var tabs = page.InTree<TabBar>()!;
        List<int> chosen = [];
        tabs.Chosen += chosen.Add;

        // The list of chosen tabs must end up as exactly one 2, so neither the scroll nor the taps
        // on the packs may raise Chosen again.
        game.Tap("tab2").Tap("pack0/buy").Wheel(-20).Wait(1).Tap("pack4/buy");

        Assert.Equal([2], chosen);
        Assert.Equal([false, false, true], tabs.Tabs.Select(tab => tab.IsOn));
    }

    [Theory]
    [InlineData("SignRewardUI", false)]
    [InlineData("SignRewardUI", true)]
    [InlineData("yuekaPanel", false)]
    [InlineData("yuekaPanel", true)]
    [InlineData("LotteryUI", false)]
    [InlineData("LotteryUI", true)]
    [InlineData("CollectForDuihuanPanel", false)]
    [InlineData("CollectForDuihuanPanel", true)]
    [InlineData("DareUI", false)]
    [InlineData("DareUI", true)]
    public void A_tall_dialog_draws_nothing_over_the_counters_and_stays_on_the_screen(string panel, bool isNotched)
    {
        // A day on which the exchange is open.
        using var game = Playtest.OnMap(60, setup: new() { Date = new DateTime(2021, 7, 3, 10, 0, 0) });
        // Set before the panel opens, so that its layout runs with the flag already in force.
        DataManager.Instance.bLiuhai = isNotched;
        game.Open(panel).Wait(1);
        // An older screen dims the map itself, under its panel.
        var root = UI.Instance.Top?.Node ?? game.Find($"{panel}/Panel");
        // TopBarFoot is measured up from the middle of the screen, pixel rows down from its top.
        // On a screen 1280 high, a foot at 500 would make the strip rows 0 to 140.
        var counters = new SKRectI(0, 0, Screen.Width, (int)(Screen.Height / 2 - MapUI.TopBarFoot));

        var seen = game.Pixels(counters);
        root.Hide();
        Assert.Equal(game.Pixels(counters), seen);
        // The query below skips nodes that are not shown, so with the root still hidden it could
        // pass without having looked at anything.
        root.Show();

        // ScreenRect counts up from the bottom edge, so a negative Min.Y means a node sunk below
        // the screen. Full-screen nodes and those with a Rig are left out.
        var off = from node in root.Tree()
                  where node.IsShown && node.Size != Screen.Size && node.Get<Rig>() is null
                  let box = node.ScreenRect
                  where box.Min.Y < 0 || box.Min.X < 0 || box.Max.X > Screen.Width
                  select node.Path;
        Assert.Empty(off);
    }

    [Theory]
    [InlineData("LosePanel", false)]
    [InlineData("LosePanel", true)]
    [InlineData("NowBuyBubbleUIPanel", false)]
    [InlineData("NowBuyBubbleUIPanel", true)]
    [InlineData("PauseUI", false)]
    [InlineData("PauseUI", true)]
    [InlineData("jl2Panel", false)]
    [InlineData("jl2Panel", true)]
    public void The_heroine_over_a_panel_in_a_level_stands_below_its_top_bar(string panel, bool isNotched)
    {
        bool isSideMode = panel == "jl2Panel";
        var setup = isSideMode ? new GameSetup { Content = Playtest.ShortSideLevels() } : Playtest.WithFixture(Playtest.ShortLevel(), Playtest.FixtureLevel);
        using var game = Playtest.OnMap(isSideMode ? 60 : Playtest.FixtureLevel - 1, setup: setup);
        DataManager.Instance.bLiuhai = isNotched;
        // Leaving the side level brings up jl2Panel by itself, so the switch below has nothing to
        // do for it; the other panels start from a level that is ready to shoot.
        if (isSideMode)
            game.EnterSideMode("youlin").Tap("level1").StartSideLevel().WasteShots().Tap("closeBtn").Until("S_exit").Wait(1);
        else
            game.EnterLevel(Playtest.FixtureLevel).Until(() => game.IsReadyToShoot);
        _ = panel switch
        {
            "LosePanel" => game.LoseShortLevel(),
            "NowBuyBubbleUIPanel" => game.WasteShots().Wait(1),
            "PauseUI" => game.Tap("PauseBtn").Wait(1),
            _ => game,
        };
        var heroine = game.Find("heroine");
        // Makes sure the heroine found belongs to the panel under test, or the pixels would be
        // compared for some other screen.
        Assert.Equal(panel, heroine.Parent!.Parent!.Name);
        var bar = new SKRectI(0, 0, Screen.Width, (int)(Screen.Height / 2 - GameUI.TopBarFoot));

        var seen = game.Pixels(bar);
        // Only the heroine is hidden, so whatever else the panel draws over the bar is in both
        // captures and does not count.
        heroine.Hide();
        Assert.Equal(game.Pixels(bar), seen);
    }
}
