/*
 * Covers the wardrobe: the guide that leads through it after level 2, a skin bought for money, and
 * a skin lent for watching a video. In the last two, the selection changes before the host
 * answers, and the reward must still go to the skin that was asked for.
 */
namespace Glimmora.Tests;

public class SkinTests
{
    [Fact]
    public void After_the_second_level_the_guide_leads_through_the_wardrobe_to_the_third()
    {
        using var game = Playtest.OnMap(1).ReturnFromWinning(2).Until("skinButton");
        game.Tap("skinButton").Tap("CloseButton").Wait(1);
        Assert.Equal((UIPanelType.Play, 3), (UI.Instance.GetTopPanelType(), LevelManager.Instance.iNowSelectLevelIndex));
        Assert.False(game.Tap("CloseButton").Wait(2).Shows("skinButton"));
    }

    [Fact]
    public void The_skin_that_was_paid_for_is_given_whatever_is_selected_by_then()
    {
        using var game = Playtest.OnMap(60).TapSideButton("HuanFUIcon");
        game.Tap("buyBtn").Host.CancelPayment();
        Assert.Equal(0, Util.GetHuanfuTypeID());

        game.Wait(1).Tap("buyBtn");
        // Moves the selection while the payment is pending; the grant must remain type 9, and skin
        // 2 must stay unusable.
        HuanFuPanel.panel!.Select(2);
        game.Host.ConfirmPayment();
        Assert.Equal((9, false, 5f), (Util.GetHuanfuTypeID(), new Skin(2).IsUsable, InitAndroid.action.GetPayAmount()));
        Assert.False(game.Shows("buyBtn"));

        game.Tap("CloseButton").TapSideButton("HuanFUIcon").Wait(1);
        Assert.True(game.Shows("PF_8/guangImgGo"));
        Assert.Equal(9, Util.GetHuanfuTypeID());
    }

    [Fact]
    public void The_skin_that_was_watched_for_is_lent_for_a_day()
    {
        using var game = Playtest.OnMap(60).TapSideButton("HuanFUIcon").Tap("PF_5").Tap("adBtn");
        HuanFuPanel.panel!.Select(2);
        game.Host.FinishVideo();
        Assert.Equal((5, false), (Util.GetHuanfuTypeID(), new Skin(2).IsUsable));
        Assert.Equal("23:59:59", game.Wait(1.1f).TextOf("timeBgGo/Text"));
        Assert.False(game.Find("adBtn").Require<Button>().Interactable);

        // A full day uses up the loan, so the type falls back to 0 and the countdown disappears.
        game.SkipClock(TimeSpan.FromDays(1)).Wait(2);
        Assert.Equal((0, false), (Util.GetHuanfuTypeID(), game.Shows("timeBgGo")));
    }
}
