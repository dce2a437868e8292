namespace Glimmora.Tests;

public class FlyInTests
{
    /// <summary>When each item pops up, from the grant: the list form goes on to six.</summary>
    private static readonly float[] PopSeconds = [0.1f, 0.5f, 1, 1.5f, 2, 2.5f];

    private const float OneFrame = 1f / Time.FramesPerSecond;
    private const string Map = "map", Level = "level", Garden = "garden";

    [Theory]
    [InlineData(ItemId.Booster1, 100, "+1")]
    [InlineData(ItemId.Booster1, 150, "+150")]
    [InlineData(ItemId.Coins, 200, "+200")]
    [InlineData(ItemId.LuckPoints, 25000, "2.5w")]
    [InlineData(ItemId.SilverCard, 30, "30天")]
    [InlineData(ItemId.InfiniteLivesHour, 2, "2小时")]
    [InlineData(ItemId.InfiniteLivesHalfHour, 1, "30分钟")]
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Each_item_pops_up_at_its_moment_from_the_grant_or_from_the_end_of_the_fly_in_before(int items)
    {
        var rewards = Enumerable.Range(1, items).Select(count => new Reward(ItemId.Coins, count)).ToArray();
        var due = PopSeconds[..items];
        using (var map = Playtest.OnMap(60))
        {
            BaseUIAnimation.action.ShowProp(rewards);
            AssertWithinAFrame(due, PopTimes(map, items));
        }

        // A panel that grants as it closes holds none of them back as it slides away.
        using (var closing = Playtest.OnMap(60).Open("Play").Wait(1))
        {
            UI.Instance.ClosePanel();
            BaseUIAnimation.action.ShowProp(rewards);
            AssertWithinAFrame(due, PopTimes(closing, items));
        }

        using var behind = Playtest.OnMap(60);
        BaseUIAnimation.action.ShowProp(ItemId.Diamonds, 5);
        BaseUIAnimation.action.ShowProp(rewards);
        behind.Until(() => BaseUIAnimation.action.bgmaskObj is not null).Until(() => BaseUIAnimation.action.bgmaskObj is null);
        AssertWithinAFrame(due, PopTimes(behind, items));
    }

    [Fact]
    public void The_newcomer_s_gift_pops_up_at_its_moments_from_the_claim_and_the_free_gift_is_offered_over_the_veil_once_the_last_has_landed()
    {
        using var game = Playtest.OnMap(8);
        var firstStart = Clock.Now.AddSeconds(Save.Int("DB_24hRewardTime") - Util.GetNowTime());
        game.SetClock(firstStart.AddDays(1).AddSeconds(30)).ComeBack().TapSideButton("Time24libao").Wait(1);
        var (panel, claim) = (UI.Instance.Top!, Playtest.Flip(game.Find("lingquButton").ScreenRect.Centre));
        int diamonds = PayManager.Diamonds;
        game.Press(claim.X, claim.Y).Release(claim.X, claim.Y).Until(() => PayManager.Diamonds > diamonds);

        // The panel closes as it grants, and slides away under the backdrop.
        int granted = Time.Frame;
        AssertWithinAFrame([0.1f, 0.5f, 1], PopTimes(game, 3, atFirstPop: () => AssertDrawnUnderTheBackdrop(game, panel)));
        game.Until(() => game.Panels.Contains("AdFreeGiftPanel"));
        // The last item pops up for 0.9 s and flies for 0.5 s.
        AssertWithinAFrame([2.4f], [Seconds(Time.Frame - granted)]);

        // The veil lifts for a while yet, beneath the offer, which takes a tap as soon as it has slid in.
        game.Wait(0.4f);
        Assert.True(game.Shows("AwardBg"));
        Assert.Null(game.Find("receiveBtn").Obstacle());
    }

    [Theory]
    [InlineData(false, 0.3f, 0.6f, 0.9f, 1.4f, 1.6f)] // a coin flies into its counter
    [InlineData(true, 0.3f, 0.6f, 0.9f, 0.9f, 1.1f)] // in a level, a booster has its time where it popped
    public void An_item_swells_shrinks_and_settles_then_flies_or_stays_and_goes_soon_after_it_lands(
        bool inLevel, float swelled, float shrunk, float settled, float landed, float gone)
    {
        // 0.3 s each to swell to 1.5, shrink to 0.8 and settle; then 0.5 s of flight where there is a counter, and 0.2 s to go.
        using var game = inLevel ? Playtest.InLevel(12) : Playtest.OnMap(60);
        BaseUIAnimation.action.ShowProp(inLevel ? ItemId.Booster1 : ItemId.Coins, 5);
        var icon = game.Until("AwardObj").Find("AwardObj");
        int popped = Time.Frame;
        List<(float Seconds, float Scale, Vector2 Place, bool IsCounted)> frames = [];
        game.Until(() =>
        {
            if (icon.IsDestroyed)
                return true;
            frames.Add((Seconds(Time.Frame - popped), icon.Scale.X, icon.WorldPosition, icon["num"].IsShown && icon.Opacity == 1));
            return false;
        });

        int peak = frames.FindIndex(frame => frame.Scale == frames.Max(other => other.Scale));
        int leaves = frames.FindIndex(peak, frame => !frame.IsCounted);
        int trough = frames.FindIndex(peak, frame => frame.Scale == frames[peak..leaves].Min(other => other.Scale));
        Assert.InRange(frames[peak].Scale, 1.49f, 1.5f);
        Assert.InRange(frames[trough].Scale, 0.8f, 0.81f);
        AssertWithinAFrame([swelled, shrunk, settled, landed, gone],
        [
            frames[peak].Seconds,
            frames[trough].Seconds,
            frames[leaves].Seconds,
            frames[frames.FindIndex(leaves, frame => Vector2.Distance(frame.Place, frames[^1].Place) < 0.01f)].Seconds,
            Seconds(Time.Frame - popped),
        ]);
    }

    [Theory]
    [InlineData("2|1", Map, 1.6f, 1.5f, 2.0f, 2.6f)]
    [InlineData("2|1F2|2F2|3", Map, 2.6f, 1.5f, 2.9f, 3.6f)]
    [InlineData("2|1F2|2F2|3F2|4F2|5F2|6", Map, 4.1f, 1.5f, 4.4f, 5.1f)]
    [InlineData("2|1F1002|1", Map, 2.1f, 1.5f, 4.2f, 4.2f)] // the rain ends at 4 s, after the first item's moment: all goes once it has
    [InlineData("4|1", Level, 0, 0, 0, 2.1f)] // in a level there is no veil to see, and the item has only its pop
    [InlineData("4|1", Garden, 0.2f, 0.1f, 0, 2.1f)] // in the garden the veil only flickers
    public void The_veil_lifts_the_counters_go_back_beneath_it_and_the_backdrop_goes_at_their_moments_from_the_grant(
        string rewards, string scene, float veilLifts, float veilFades, float countersBack, float backdropGoes)
    {
        // The veil comes with the first item, 0.1 s after the grant, and lifts 0.5 s for each item and 1 s after that, in 1.5 s. Counters
        // lit for the items go back 0.5 s after the last has landed, and the backdrop goes 0.5 s for each item and 0.6 s after the first.
        using var game = scene switch
        {
            Level => Playtest.InLevel(12),
            Garden => Playtest.OnMap(60, save => save.WithoutPests()).EnterSideMode("Hua"),
            _ => Playtest.OnMap(60),
        };
        var counter = MapUI.action?.TopCenterObj;
        int? ownSortOrder = counter?.SortOrder;
        BaseUIAnimation.action.ShowProp(Reward.ParseList(rewards));
        int granted = Time.Frame;
        float? lifted = null, lowered = null;
        float fullVeil = Palette.Dimmer.A, veil = fullVeil;
        bool wasRaised = false;
        game.Until(() =>
        {
            float now = Seconds(Time.Frame - granted);
            wasRaised |= counter?.SortOrder != ownSortOrder;
            if (wasRaised && counter?.SortOrder == ownSortOrder)
                lowered ??= now;
            if (BaseUIAnimation.action.bgmaskObj is not { } backdrop)
                return now > 1;
            veil = backdrop.Require<ColorFill>().Alpha;
            if (veil < fullVeil && backdrop.Require<ColorFill>().Enabled)
                lifted ??= now;
            return false;
        });

        float gone = Seconds(Time.Frame - granted);
        AssertWithinAFrame([veilLifts, countersBack, backdropGoes], [lifted ?? 0, lowered ?? 0, gone]);
        if (veilFades > 0)
        {
            float leftOfVeil = 1 - MathF.Sin(MathF.PI / 2 * Math.Min(1, (gone - veilLifts) / veilFades));
            Assert.InRange(veil / fullVeil, leftOfVeil - 0.03f, leftOfVeil + 0.03f);
        }
    }

    [Theory]
    [InlineData("qiandao", "SigninButton")] // the 31-day sign-in, whose ribbon stands high
    [InlineData("qiandao7", "receiveBtn")] // a seven-day sign-in, whose ribbon lies under the headline's usual place
    public void The_headline_stands_over_the_items_and_clear_of_the_title_of_the_panel_beneath(string sideButton, string claim)
    {
        using var game = Playtest.OnMap(60, save => save.WeekSignIn(SignInVariant.Choice)).TapSideButton(sideButton).Tap(claim).SkipInterstitial();

        // A ribbon shows about 130 high with its tails, within a picture that has room around it.
        var words = game.Find("AwardBg/head/ribbon/Text").ScreenRect;
        var titles = UI.Instance.Panels[^1].Node.AllInTree<ScreenTitle>().Where(title => title.Node.IsShown).ToList();
        Assert.NotEmpty(titles);
        Assert.All(titles, title => Assert.True(Math.Abs(title.Node.Require<Plate>().Label.Node.ScreenRect.Centre.Y - words.Centre.Y) >= 130));
        Assert.True(words.Min.Y > game.Find("AwardBg/AwardObj").ScreenRect.Centre.Y);
    }

    [Theory]
    [InlineData(SignInVariant.Cards)]
    [InlineData(SignInVariant.Flip)] // the card that was turned is paid as the panel closes
    public void A_panel_that_grants_as_it_closes_slides_away_under_the_backdrop_as_the_rewards_pop_up(SignInVariant variant)
    {
        using var game = Playtest.OnMap(60, save => save.WeekSignIn(variant)).TapSideButton("qiandao7").Wait(1);
        if (variant == SignInVariant.Flip)
            game.Tap("card4").Wait(2);
        var panel = UI.Instance.Top!;

        // The button acts once its press has settled, and the panel grants as it closes.
        game.Tap("receiveBtn", thenWait: 0).Until(() => UI.Instance.Top != panel);
        AssertWithinAFrame([0.1f], PopTimes(game, 1, atFirstPop: () => AssertDrawnUnderTheBackdrop(game, panel)));
    }

    [Fact]
    public void A_fly_in_cut_short_by_a_change_of_scene_leaves_the_next_one_free_and_forgets_the_greeting_after_it()
    {
        using var game = Playtest.OnMap(60);
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|11F3|12F4|13"));
        BaseUIAnimation.action.OpenAfterRewards(UIPanelType.SignRewardUI);
        game.Wait(0.8f).EnterLevel(12);
        Assert.False(DataManager.bbeibaoFlay);
        Assert.DoesNotContain("SignRewardUI", game.Wait(6).Panels);

        BaseUIAnimation.action.ShowProp(Reward.ParseList("4|1"));
        game.Until("AwardBg").UntilGone("AwardBg");
    }

    [Fact]
    public void Each_greeting_waits_until_the_rewards_of_the_one_before_have_flown_in()
    {
        using var game = Playtest.ArrivingOnMap(
            40, save => save.WeekSignIn(SignInVariant.Cards).Set("versionCode_for_reward", 1), new GameSetup { Date = DateTime.Parse("2026-12-26 10:00") });
        UI.Instance.ClosePanel();
        game.Wait(1);

        foreach (var (claim, next) in ((string, string)[])[("receiveBtn", "SignRewardUI"), ("SigninButton", "yuekaPanel")])
        {
            bool hasFlown = false, isCovered = false;
            game.Tap(claim, thenWait: 0).Until(() =>
            {
                bool isFlying = BaseUIAnimation.action.bgmaskObj is not null;
                hasFlown |= isFlying;
                isCovered |= isFlying && game.Panels.Contains(next);
                return game.Panels.SequenceEqual([next]);
            });
            Assert.True(hasFlown, claim);
            Assert.False(isCovered, next + " opened beneath the rewards");
        }
    }

    [Fact]
    public void While_rewards_fly_in_over_the_map_nothing_beneath_can_be_pressed_but_a_level_plays_on()
    {
        using (var map = Playtest.OnMap(60))
        {
            BaseUIAnimation.action.ShowProp(ItemId.Coins, 5);
            var signIn = Playtest.Flip(map.SideButton("qiandao")!.ScreenRect.Centre);
            Assert.Empty(map.Until("AwardBg").Tap(signIn.X, signIn.Y).Panels);
            Assert.Equal(["SignRewardUI"], map.UntilRewardsLand().Tap(signIn.X, signIn.Y).Panels);
        }

        using var level = Playtest.InLevel(12);
        BaseUIAnimation.action.ShowProp(ItemId.Booster1, 1);
        Assert.True(level.Until("AwardBg").Tap("PauseBtn").Shows("PauseUI"));
    }

    [Theory]
    [InlineData(ItemId.Coins, "TopCenter/plus", "ChinaShop")]
    [InlineData(ItemId.Booster1, "FengcheObj/windmill", "beibao")]
    public void A_counter_raised_over_the_veil_to_take_an_item_cannot_be_pressed_until_the_items_have_landed(int item, string control, string opens)
    {
        using var map = Playtest.OnMap(60);
        var at = Playtest.Flip(map.Find(control).ScreenRect.Centre);
        BaseUIAnimation.action.ShowProp(item, 1);

        // The item has popped and is on its way to the counter, which is lit over the veil.
        map.Until("AwardBg").Wait(1.1f).Tap(at.X, at.Y);
        Assert.False(map.Panels.Contains(opens) || map.Shows(opens), $"{control} opened {opens} under the flying item");

        map.UntilRewardsLand().Tap(at.X, at.Y);
        Assert.True(map.Panels.Contains(opens) || map.Shows(opens), $"{control} stayed dead after the items had landed");
    }

    [Theory]
    [InlineData(ItemId.Coins)]
    [InlineData(ItemId.Booster1)]
    public void On_the_map_an_item_flies_into_its_counter_and_in_a_level_it_only_pops(int item)
    {
        using (var map = Playtest.OnMap(60))
        {
            // Into the counter's own picture: over its number, the item would hide what it adds to.
            var counter = (item == ItemId.Coins ? MapUI.action!.TopCenterObj : MapUI.action!.DownLeftOtherObj)["icon"];
            var path = PathOfIcon(map, item);
            Assert.InRange(Vector2.Distance(path[^1], counter.WorldPosition), 0, 0.1f);
        }

        using var level = Playtest.InLevel(12);
        var stay = PathOfIcon(level, item);
        Assert.InRange(stay.Max(place => Vector2.Distance(place, stay[0])), 0, 0.01f);
    }

    [Fact]
    public void Over_the_shop_coins_fly_into_the_shops_own_counter_and_a_booster_only_pops()
    {
        using var game = Playtest.OnMap(60).OpenShop();
        var coins = game.Find("ImagegoldImage")["icon"];
        var toCoins = PathOfIcon(game, ItemId.Coins);
        Assert.InRange(Vector2.Distance(toCoins[^1], coins.WorldPosition), 0, 0.1f);

        // The map's backpack lies under the shop, so a booster has nowhere to fly.
        var stay = PathOfIcon(game, ItemId.Booster1);
        Assert.InRange(stay.Max(place => Vector2.Distance(place, stay[0])), 0, 0.01f);
    }

    /// <summary>The seconds from now after which each item has popped up.</summary>
    /// <param name="atFirstPop">Looks at the screen in the frame in which the first item is there.</param>
    private static List<float> PopTimes(Playtest game, int items, Action? atFirstPop = null)
    {
        int start = Time.Frame;
        List<Node> popped = [];
        List<float> times = [];
        game.Until(() =>
        {
            foreach (var icon in game.FindAll("AwardObj").Where(icon => !popped.Contains(icon)).ToList())
            {
                popped.Add(icon);
                times.Add(Seconds(Time.Frame - start));
                if (popped.Count == 1)
                    atFirstPop?.Invoke();
            }
            return popped.Count == items;
        });
        return times;
    }

    /// <summary>The panel is still on the screen, and drawn before the backdrop, which dims it, and the items, which stand over both.</summary>
    private static void AssertDrawnUnderTheBackdrop(Playtest game, BasePanel panel)
    {
        var order = new DrawList();
        order.Collect(game.Runtime.Root, node => node.Get<Visual>() is not null && node.IsVisible());
        var drawn = Enumerable.Range(0, order.Count).Select(index => order[index].Node).ToList();
        int backdrop = drawn.IndexOf(game.Find("AwardBg"));

        Assert.True(drawn.Exists(node => node.IsInside(panel.Node) && node.IsOnScreen()), "the panel had gone before the rewards popped up");
        Assert.InRange(drawn.FindLastIndex(node => node.IsInside(panel.Node)), 0, backdrop - 1);
        Assert.InRange(drawn.FindIndex(node => node.Name == "AwardObj"), backdrop + 1, drawn.Count);
    }

    private static float Seconds(int frames) => (float)frames / Time.FramesPerSecond;

    private static void AssertWithinAFrame(IEnumerable<float> due, List<float> measured) =>
        Assert.True(due.Count() == measured.Count && due.Zip(measured).All(pair => Math.Abs(pair.First - pair.Second) <= OneFrame + 0.001f),
            $"at {string.Join(", ", measured.Select(seconds => seconds.ToString("0.000")))} s, due at {string.Join(", ", due)} s");

    /// <summary>Where the item's icon is in the world, frame by frame, until the fly-in is over.</summary>
    private static List<Vector2> PathOfIcon(Playtest game, int item)
    {
        BaseUIAnimation.action.ShowProp(item, 5);
        List<Vector2> path = [];
        game.Until(() => game.Shows("AwardObj")).Until(() =>
        {
            if (game.FindAll("AwardObj").FirstOrDefault() is { } icon)
                path.Add(icon.WorldPosition);
            return !game.Shows("AwardBg");
        });
        return path;
    }
}
