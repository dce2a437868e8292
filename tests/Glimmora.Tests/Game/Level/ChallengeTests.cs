/*
 * Plays the daily challenge, a chain of levels, from its entry panel to the result screen, and
 * checks what it pays, what another try costs and how the result is drawn. Tests start through
 * Enter, which opens the map with a given number of diamonds and taps into the first level.
 * WinChallengeLevels then carries the chain on, and the result panels lead to another try or back
 * to the map.
 */
using SkiaSharp;

namespace Glimmora.Tests;

public class ChallengeTests
{
    private const int Passed = 60;

    private static LevelManager Level => LevelManager.Instance;

    [Fact]
    public void A_chain_plays_through_and_the_day_s_second_try_is_paid_for()
    {
        using var game = Enter(diamonds: 40).WinChallengeLevels(3);
        game.Until(() => !PassLevel.bWin && game.IsReadyToShoot);
        // Four different levels are drawn, with offsets from 1 to 14.
        Assert.Equal(4, Level.dareLevels.Distinct().Count(offset => offset is >= 1 and <= 14));
        // Shots carry over within a chain: a fresh try starts with 10, and after three wins 7 are
        // left.
        Assert.Equal(7, Level.iBubbleCount);

        game.WinChallengeLevels(1).Until("DareWinUI").Wait(6);
        // The finished chain pays 15 on top of the 40.
        Assert.Equal(55, PayManager.Diamonds);
        Assert.True(UserManager.Instance.getLoveInfinite() > 0);
        Assert.Equal(2, UserManager.Instance.iSKillCount());

        game.Tap("EnterBtn").Until(() => !PassLevel.bWin && game.IsReadyToShoot);
        // The second try costs 50, so 55 becomes 5, and shots and score start afresh.
        Assert.Equal((5, 10, 0), (PayManager.Diamonds, Level.iBubbleCount, Level.iNowScore));

        game.WinChallengeLevels(4).Until("DareWinUI").Wait(6).Tap("EnterBtn").Until(() => MapManagerUI.action is not null);
        // Another 15 makes 20. The passed level has not moved: challenge wins do not count as
        // progress on the map.
        Assert.Equal((20, Passed), (PayManager.Diamonds, UserManager.PassedLevel));
    }

    [Fact]
    public void A_chain_lost_in_its_third_level_pays_only_the_diamonds()
    {
        using var game = Enter(diamonds: 0).WinChallengeLevels(2).Wait(4).Open("TipFailUI").Until("DareLoseUI").Wait(5);
        Assert.Equal((15, 0), (PayManager.Diamonds, UserManager.Instance.getLoveInfinite()));

        // Too few for another try: the shop opens, with the way in behind it.
        game.Tap("EnterBtn").Wait(2);
        // 15 diamonds do not cover the 50, and the refused try is not used up.
        Assert.Equal((nameof(UIPanelType.ChinaShop), 1), (game.Panels.Single(), ChallengeChain.TriesLeft));
        game.ClosePanels().Wait(1).Tap("DareUI/Panel/bg/CloseBtn").Until(() => MapManagerUI.action is not null);
    }

    [Theory]
    [InlineData("DareLoseUI", false)]
    [InlineData("DareLoseUI", true)]
    [InlineData("DareWinUI", false)]
    [InlineData("DareWinUI", true)]
    public void The_heroine_over_a_chains_result_stands_below_the_levels_top_bar(string screen, bool isNotched)
    {
        using var game = Enter(diamonds: 100, isNotched);
        if (screen == "DareWinUI")
            game.WinChallengeLevels(ChallengeChain.Length);
        else
            game.WinChallengeLevels(2).Wait(4).Open("TipFailUI");
        var heroine = game.Until(screen).Wait(5).Find($"{screen}/Panel/bg/heroine");
        // The bar's foot is measured up from the middle of the screen, so it is taken from half
        // the height to get pixels from the top.
        var bar = new SKRectI(0, 0, Screen.Width, (int)(Screen.Height / 2 - GameUI.TopBarFoot));

        // The cheering heroine stretches as she bounces: at every moment of it.
        for (int moment = 0; moment < 10; moment++)
        {
            // No time passes between the two pictures, so any difference can come only from the
            // heroine reaching into the bar.
            var seen = game.Pixels(bar);
            heroine.Hide();
            Assert.Equal(game.Pixels(bar), seen);
            heroine.Show();
            game.Wait(0.1f);
        }
    }

    private static Playtest Enter(int diamonds, bool isNotched = false)
    {
        var game = Playtest.OnMap(Passed, save => save.Diamonds(diamonds), new GameSetup { Content = Playtest.ShortChallenges() });
        // Set before the panel and the level open, so that both are laid out for the notch.
        DataManager.Instance.bLiuhai = isNotched;
        return game.Open("DareUI").Tap("EnterBtn");
    }
}
