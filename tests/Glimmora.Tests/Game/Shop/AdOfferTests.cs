/*
 * Plays the offers built on advertisements: video gifts, a free gift, idle ads and the removal of
 * ads. A test opens a game on the map, taps its way to an offer and then acts as the host,
 * finishing or abandoning a video or raising the ad callbacks itself. Gains are judged by
 * comparing the player's stock before and after.
 */
namespace Glimmora.Tests;

public class AdOfferTests
{
    [Fact]
    public void The_three_video_gifts_unlock_in_turn_and_give_what_they_show()
    {
        using var game = Playtest.OnMap(60, save => save.LifeUnits(20).Set("AdRewardRand", 3));
        for (int line = 1; line <= 3; line++)
        {
            game.TapSideButton("AdUI").Wait(1);
            Assert.Equal([line], Enumerable.Range(1, 3).Where(number => game.Shows($"line{number}/btn")));
            // Both are read before the tap. ChangeSince subtracts the old holdings from the new
            // and drops what comes to zero, so an extra item fails the test just as a missing one
            // does.
            var (shown, before) = (Offers.ShownOn(game.Find("line" + line)), Offers.Holdings());
            game.Tap("btn").Host.FinishVideo();
            Assert.Equal(shown, Offers.ChangeSince(before));
            game.UntilRewardsLand().SkipClock(TimeSpan.FromMinutes(11)).Wait(2);
        }
        Assert.Empty(game.TapSideButton("AdUI").Panels);
        // Saved as 3 at the start, the number stands at 1 after the third gift: it wraps round
        // instead of growing to 4.
        Assert.Equal(1, Save.Int("AdRewardRand"));

        // The next day starts again from the first line, with the next set of rewards.
        game.SkipClock(TimeSpan.FromDays(1)).Wait(2).TapSideButton("AdUI").Wait(1);
        Assert.Equal([1], Enumerable.Range(1, 3).Where(number => game.Shows($"line{number}/btn")));
    }

    [Fact]
    public void Without_a_video_a_notice_says_so()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Settings = new() { Ads = { Rewarded = false } } });
        Assert.True(game.TapSideButton("AdUI").Tap("btn").Wait(1).ShowsText("广告正在加载中！"));
        game.Tap("PayBubble");
        Assert.Equal(UIPanelType.AdShowPanel, UI.Instance.GetTopPanelType());
    }

    [Fact]
    public void The_free_gift_comes_back_after_each_video_until_it_is_declined()
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0));
        DataManager.showAdKey = DataManager.PAGE_FREEGIFT2;
        Assert.False(game.Open("AdFreeGiftPanel").Wait(1).Shows("noBtn"));
        game.Tap("receiveBtn").Host.FinishVideo();
        // Coins start at 0 and one of the two videos is watched to its end, so the final 50 is a
        // single gift.
        game.Until("noBtn").Wait(1).Tap("receiveBtn").Host.AbandonVideo();
        game.Tap("noBtn").Wait(1);
        Assert.Equal((50, "", 0), (PayManager.Coins, DataManager.showAdKey, Save.Int("canShowFreeGift2")));
    }

    [Theory]
    [InlineData("""{ "iconUrl": "Host/ad-icon", "title": "t" }""", true)]
    [InlineData("""{ "adImgUrl": "Host/ad" }""", true)]
    [InlineData("{ broken", false)]
    [InlineData("", false)]
    public void An_idle_ad_can_be_closed_after_three_seconds_and_a_bad_one_goes_by_itself(string json, bool isShown)
    {
        using var game = Playtest.OnMap(60);
        InitGame.Action!.nativeType = 1;
        InitAndroid.action.CallBackFromShowCustomNativeAd(json);
        // The tuple is evaluated from left to right, so the close button is looked for after 2.8
        // seconds; the 0.3 more below make 3.1.
        Assert.Equal((isShown, false), (game.Wait(2.8f).Shows("NativeADPanel"), game.Shows("CloseButton")));
        if (isShown)
            Assert.Empty(game.Wait(0.3f).Tap("CloseButton").Panels);
    }

    [Fact]
    public void The_fifth_closed_ad_offers_their_removal_until_it_is_bought()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Settings = new() { Ads = { Interstitial = true } } });
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);
        CloseFiveAds();
        // This cancels once and then pays, so the removal is bought here and the next five closed
        // ads must open nothing.
        game.SellsWhatItShows(UI.Instance.Top!.Node, game.Find("buyBtn"));
        CloseFiveAds();
        Assert.Empty(game.Panels);

        void CloseFiveAds()
        {
            for (int ad = 0; ad < 5; ad++)
                InitAndroid.action.OnCloseAd();
            game.Wait(1);
        }
    }
}
