/*
 * Plays the Nian beast's ten levels in the valley scene, using shortened levels. InValley opens
 * the valley with a chosen save and date, and Start begins a level and waits until a shot can be
 * fired. The tests follow lives, grants and the row of drums through wins, losses, a change of
 * period and the loss of the network.
 */
namespace Glimmora.Tests;

public class NianBeastTests
{
    private const string Valley = nameof(EnumSceneType.nianshouScene);

    /// <summary>
    /// Read from the save on each use, so it shows what is stored at that moment.
    /// </summary>
    private static int LifeUnits => Save.Int("DB_LoveCount");

    private static Playtest InValley(Action<PlayerSave>? save = null, string date = "2026-12-26 10:00") =>
        Playtest.OnMap(60, save, new GameSetup { Date = DateTime.Parse(date), Content = Playtest.ShortNianLevels() }).Open(Valley);

    private static Playtest Start(Playtest game) => game.Tap("StartBtn").Until(() => game.IsReadyToShoot);

    [Fact]
    public void A_period_is_played_through_and_the_next_starts_afresh()
    {
        using var game = InValley(save => save.LifeUnits(30)).Tap("btn1");
        for (int level = 1; level <= NianEvent.Levels; level++)
        {
            Assert.Equal($" 第{level}/10关", game.Until("StartBtn").TextOf("PlayUILevelTitle"));
            // The next drum appears only after this level is won.
            Assert.False(game.Shows($"btn{level + 1}"));
            // The grants pile up over the levels, so this mark cuts out those of the level about
            // to be played.
            int before = game.GrantsFrom("nianshou").Length;
            Start(game).WinShortLevel().Until("NextBtn", 30).Wait(1);

            var granted = game.GrantsFrom("nianshou")[before..];
            Assert.Contains(granted, reward => reward.ItemId == ItemId.Diamonds);
            Assert.Equal(granted.Select(reward => $"+{reward.Count}"), game.FindAll("rcounttext").Select(count => count.ShownText()));
            // Still 30 after a win: the lives taken at the start are given back. The last level
            // has a title of its own.
            Assert.Equal((30, level == NianEvent.Levels ? "赶走年兽啦" : "闯关成功"), (LifeUnits, game.TextOf("titlee")));
            game.Tap("NextBtn").Until("backBtn");
        }
        Assert.Empty(game.Wait(1).Panels);

        game.Tap("backBtn").Until(() => MapUI.action is not null).Open(Valley);
        Assert.True(game.Shows("btn10"));
        // She waits beside the last drum, not on its number.
        Assert.InRange(game.Find("btn10").ScreenPosition.X - game.Find("people").ScreenPosition.X, 50, 150);
        // Twenty days on, the next period shows the first drum alone, though all ten were passed
        // before.
        game.ComeBack(days: 20).Open(Valley);
        Assert.Equal((2, true, false), (LevelManager.Instance.iNowSelectNianshouLevel, game.Shows("btn1"), game.Shows("btn2")));
    }

    [Fact]
    public void A_loss_costs_its_lives_and_trying_again_needs_more()
    {
        // Five units pay for one try. The loss keeps them, so a second start opens the shop for
        // lives.
        using var game = InValley(save => save.NianPassed(3).LifeUnits(5)).Tap("btn4");
        Start(game).WasteShots().Tap("closeBtn").Tap("RestartBtn").Until("StartBtn");
        Assert.Equal((" 第4/10关", 0), (game.TextOf("PlayUILevelTitle"), LifeUnits));
        Assert.Equal(["nianshoplayPanel", "BuyLivesChinaUI"], game.Tap("StartBtn").Panels);
    }

    [Fact]
    public void A_win_on_infinite_lives_neither_takes_nor_gives_back_life_units()
    {
        // Nothing was taken at the start, so a refund after the win would raise the 10.
        using var game = InValley(save => save.NianPassed(2).LifeUnits(10).InfiniteLives(TimeSpan.FromHours(1))).Tap("btn3");
        Start(game).WinShortLevel().Until("NextBtn", 30).Wait(1);
        Assert.Equal(10, LifeUnits);
    }

    [Theory]
    [InlineData("2026-12-19 10:00")]
    [InlineData("2027-02-22 10:00")]
    [InlineData("2027-06-01 10:00")]
    public void No_level_starts_outside_the_periods(string date)
    {
        using var game = InValley(date: date).Tap("btn1").Until("closed");
        Assert.Equal((false, true), (game.Shows("StartBtn"), game.Shows("den/locked")));
    }

    [Fact]
    public void A_start_pressed_after_the_last_period_has_ended_starts_nothing()
    {
        // The button appears 30 seconds before the last period ends, and the wait of 35 carries it
        // past midnight. The tap must then take no lives and leave the player in the valley.
        using var game = InValley(save => save.LifeUnits(30), "2027-02-20 23:59:30").Tap("btn1").Until("StartBtn").Wait(35);
        game.Tap("StartBtn").Wait(2);
        Assert.Equal((true, false, 30), (game.Shows("closed"), game.Shows("StartBtn"), LifeUnits));
        Assert.NotNull(nianshouscene.action);
    }

    [Fact]
    public void Offline_the_player_is_sent_back_to_the_map()
    {
        using var game = InValley();
        // The connection is lost after the valley was first opened, so entering it again is what
        // sends the player back.
        Accounts.GoOffline();
        MySceneManager.Instance.ChangeScene(EnumSceneType.nianshouScene);
        game.Until(() => MapUI.action is not null);
    }
}
