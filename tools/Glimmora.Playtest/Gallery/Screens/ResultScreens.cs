/*
 * Photographs what follows a level: winning, losing, running out of bubbles, flipping cards and
 * finishing a challenge. Most methods start a short fixture level and really win or lose it, so
 * the result screen is reached by the game's own path; a few older panels are opened by name.
 * State that a result depends on is written either in the save before the level starts or in the
 * running game before the level ends. Waits are tuned to the animations, so a change in their
 * timing moves what a picture shows.
 */
namespace Glimmora.Playtesting;

internal static class ResultScreens
{
    [Shows("Win")]
    private static void Win(Studio studio)
    {
        // Once the panel is there, the wait picks a moment in the star animation. The piggy bank
        // and the wheel come later in the same sequence, so the pictures must be taken in this
        // order.
        studio.InFixture(Playtest.ShortLevel(stars: 3)).WinShortLevel().Until("Movepanel2", 30).Wait(2.55f);
        studio.Shot("stars").Until("feizhuobj").Wait(1);
        studio.Shot("piggy-bank").UntilContinueShows();
        studio.Shot("wheel");

        var game = studio.On("2021-12-22T10:00").InFixture(Playtest.ShortLevel(stars: 2), id: 1000);
        // These counts go into the save of the level already running. They have to be there before
        // it is won, because the exchange is shown on the result screen.
        Save.Set(ExchangeDrops.MagicBallsKey, 10);
        Save.Set(ExchangeDrops.BoostersKey, 5);
        game.WinShortLevel().UntilContinueShows();
        studio.Shot("exchange");

        studio.On("2026-12-26T10:00").InFixture(Playtest.ShortLevel(stars: 1), id: 4).WinShortLevel().UntilContinueShows();
        studio.Shot("early");

        game = studio.InFixture(Playtest.ShortLevel(stars: 3), id: 4);
        // The flag sits on the running level's manager, so it is set after InFixture has started
        // the level and before the win reads it.
        LevelManager.Instance.bjinglinglevel = true;
        game.WinShortLevel().UntilContinueShows().Wait(2);
        studio.Shot("elf-level");
    }

    [Shows("ResultAds")]
    private static void Ads(Studio studio)
    {
        // Channel and ads are given as JSON and parsed into settings, and they hold for the
        // pictures below as well.
        studio.Setup = studio.Setup with { Settings = HostSettings.Parse("""{ "channel": "m233", "ads": { "native": true, "banner": true } }""") };
        studio.OnMap().WithWinStreak(4).OpenLevelStart(61).Wait(2);
        studio.Shot("start");

        studio.InFixture(Playtest.ShortLevel(stars: 1)).LoseShortLevel();
        studio.Shot("lose");

        var game = studio.InFixture(Playtest.ShortLevel()).WinShortLevel().UntilContinueShows().Wait(5);
        // FinishVideo ends the chain on the host, so the game variable picks it up again. The
        // short wait catches the wheel before the free gift comes up over it.
        game.Tap("_ThreeStarPassAdBtn").Host.FinishVideo();
        game.Wait(0.7f);
        studio.Shot("wheel-won").Until("receiveBtn").Wait(1);
        studio.Shot("free-gift");
    }

    [Shows("CardFlip")]
    private static void CardFlip(Studio studio)
    {
        studio.InFixture(Playtest.ShortLevel(stars: 2), save: save => save.Set("fanPaiADCount", 3).Set("winCount_forShowAd", 0))
            .WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton).Wait(1);
        // Cards are turned one at a time, with a wait for the flip, and the offer is there after
        // the third.
        studio.Shot("dealt").Tap("card0", thenWait: 1.2f).Tap("card4", thenWait: 1.2f).Tap("card5", thenWait: 1.2f);
        studio.Shot("offer");
    }

    [Shows(nameof(UIPanelType.NowBuyBubbleUI))]
    private static void OutOfBubbles(Studio studio)
    {
        studio.InFixture(Playtest.ShortLevel()).WasteShots();
        studio.Shot("newcomer");

        var game = studio.InFixture(Playtest.ShortLevel(), save: save => save.Set("DB_XINSHOULIBAO", 1));
        // Two purchases already made turn the next one into the third. The count belongs to the
        // field in play, so it is set after the level starts and before the shots run out.
        game.Field.buyBubbleCount = 2;
        game.WasteShots();
        studio.Shot("third-time");
    }

    [Shows(nameof(UIPanelType.Lose))]
    private static void Lose(Studio studio)
    {
        studio.InFixture(Playtest.ShortLevel(stars: 1), save: save => save.LifeUnits(8)).LoseShortLevel();
        studio.Shot();

        // The map stops one level short of the fixture, so the fixture is the next to enter. The
        // lose panel is opened only after the streak of six is at stake, as it would otherwise
        // have no streak to show.
        studio.OnMap(Playtest.FixtureLevel - 1).WithWinStreak(6).EnterLevel(Playtest.FixtureLevel).Until(() => LevelExit.IsStreakAtStake, 20).Open("Lose");
        studio.Shot("streak");
    }

    /// <summary>
    /// This panel is opened by name after one shot in a tiny level, not reached by winning.
    /// </summary>
    [Shows(nameof(EnumUIType.WinUI))]
    private static void OlderWin(Studio studio) =>
        studio.InFixture("stars 1 2 99999\nfirst r\nr r r . Y").ShootAt(0, 3).Open("WinUI").Wait(3);

    [Shows(nameof(EnumUIType.DareWinUI))]
    private static void ChallengeWon(Studio studio)
    {
        // Short challenge levels replace the content before the map starts, so that the chain can
        // be played through quickly.
        studio.Setup = studio.Setup with { Content = Playtest.ShortChallenges() };
        studio.OnMap().Open("DareUI").Tap("EnterBtn").WinChallengeLevels(ChallengeChain.Length).Until("DareWinUI").Wait(6);
    }

    [Shows(nameof(EnumUIType.DareLoseUI))]
    private static void ChallengeLost(Studio studio)
    {
        studio.Setup = studio.Setup with { Content = Playtest.ShortChallenges() };
        // Two levels are won first, then the failure tip is opened by name; the lose panel follows
        // from it by itself and is waited for.
        studio.OnMap().Open("DareUI").Tap("EnterBtn").WinChallengeLevels(2).Wait(4).Open("TipFailUI").Until("DareLoseUI").Wait(5);
    }
}
