/*
 * Plays whole levels by tapping from the map through the start panel, the shots and the end
 * screens, then reads the save after a kill. Both tests share the Stocked save and a fixture level
 * with rewarded videos switched off.
 */
namespace Glimmora.Tests;

/// <summary>Whole levels from the map and back, by taps alone, and what the save holds after the game has been killed.</summary>
public class LevelJourneyTests
{
    private const int Level = Playtest.FixtureLevel;
    private const int LevelCoins = 200;

    private static readonly GameSetup NoVideos = new() { Settings = HostSettings.Parse("""{ "ads": { "rewarded": false } }""") };

    private static int Lives => Save.Int("DB_LoveCount");

    /// <summary>
    /// Starting costs 5 lives and one of each chosen booster, so the stocks go from 2 to 1. The win
    /// gives the lives back, 25 to 30, and adds 200 coins.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_started_with_boosters_and_won_keeps_its_stars_coins_and_lives(int stars)
    {
        using var game = Playtest.OnMap(Level - 1, Stocked, Playtest.WithFixture(Playtest.ShortLevel(stars), Level, NoVideos));
        game.Tap($"LevelBtn_{Level}/BtnObj").Tap("Skill1").Tap("Skill2").Tap("StartBtn");
        game.Until(() => GameUI.action is { bUseSkill: true }, 20).Until(() => game.IsReadyToShoot, 20);
        Assert.Equal((25, true, 3), (Lives, game.Field.useyanchangxian, game.Field.iReadyNum));

        game.WinShortLevel().ContinueToMap().Restart(killed: true);
        Assert.Equal((Level, stars), (UserManager.PassedLevel, Save.Int(UserManager.StarsKey(Level))));
        Assert.Equal((100 + LevelCoins, 30), (PayManager.Coins, Lives));
        Assert.Equal((1, 1), (PayManager.action.GetSkillCount(Booster.AimLine), PayManager.action.GetSkillCount(Booster.ThreeColour)));
    }

    [Fact]
    public void A_level_lost_and_tried_again_past_its_sales_keeps_the_lives_of_the_loss_and_pays_only_for_the_win()
    {
        using var game = Playtest.OnMap(Level - 1, Stocked, Playtest.WithFixture(Playtest.ShortLevel(2), Level, NoVideos));
        game.Tap($"LevelBtn_{Level}/BtnObj").Tap("StartBtn").Until(() => game.IsReadyToShoot, 20);
        // Declines each offer on the way: the extra shots, then the sale that stands before the
        // retry. The start panel is reached only after both are closed.
        game.WasteShots().Tap("closeBtn").Until("LoseLevelTitle").Wait(2).Tap("RestartBtn").Until("PayBtn").Wait(1).Tap("CloseButton");
        game.Until(() => PlayPanel.panel is not null, 20);
        Assert.Equal((25, 100, 0), (Lives, PayManager.Coins, Save.Int(UserManager.StarsKey(Level))));

        game.Tap("StartBtn").Until("PayBtn").Wait(1).Tap("CloseButton").Until(() => game.IsReadyToShoot, 20).WinShortLevel().ContinueToMap().Restart(killed: true);
        // The loss keeps its 5 lives, 30 to 25. The second attempt spends 5 more, but the win
        // returns them, so 25 remain.
        Assert.Equal((25, 100 + LevelCoins, 2), (Lives, PayManager.Coins, Save.Int(UserManager.StarsKey(Level))));
    }

    private static void Stocked(PlayerSave save) =>
        save.Coins(100).LifeUnits(30).Boosters(Booster.AimLine, 2).Boosters(Booster.ThreeColour, 2).Set("shopGuide_hasShow", 1);
}
