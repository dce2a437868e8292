/*
 * Shows what surrounds the field: the start of a level, the win streak, the pause, a turn in
 * progress and the messages over the play. Some states are reached by tapping and shooting, and
 * others by calling GameUI.action or PassLevel.action directly, which only works while a level is
 * running. Settings, clock and save are changed before the game that should use them is started.
 */
namespace Glimmora.Playtesting;

internal static class HudScreens
{
    /// <summary>
    /// Used by PauseAndQuit and Hud. Hud relies on its cells, so a changed row also needs a look at
    /// the shot and the score there.
    /// </summary>
    private const string Grid = """
        shots 11
        stars 500 3000 9000
        first r b
        b b p p g g g p p b b
         b p P y g g y P p b
        y y r r r r r r r y y
         y . X r r r r X . y
        """;

    private const string PlayGrid = """
        shots 23
        stars 500 3000 9000
        buckets 1 2 4 5
        first r b
        b b p p g g g p p b b
         b p p . g g . p p b
        b y y . . X . . y y b
         y B y . r r . y B y
        . y y g r Y r g y y .
         . X g . r r . g X .
        . b b g p . p g b b .
         . b g p p p p b b .
        . . . r r r r r . . .
         . . y b . . b g . .
        . . . g p . . b . . .
        """;

    private const string BossGrid = """
        g g b b y y b b g g y
         g b b y = = y b g g
        r r y y = Q = y y r r
         . . r r = = r r . .
        """;

    [Shows(nameof(UIPanelType.Play))]
    private static void LevelStart(Studio studio)
    {
        // One booster has run out and another runs free for an hour, so both states are set up for
        // one picture.
        var game = studio.OnMap(save: save => save.Boosters(Booster.ThreeColour, 0).TimedBooster(Booster.ExtraShots, TimeSpan.FromHours(1)));
        game.OpenLevelStart(60).Tap("Skill1").Wait(2);
        studio.Shot("gift");

        studio.Setup = studio.Setup with { Settings = HostSettings.Parse("""{ "ads": { "rewarded": false } }""") };
        studio.OnMap().OpenLevelStart(23).Tap("Skill1");
        studio.Shot();

        // The lesson's GuideBtn takes presses meant for other buttons, which the layout check
        // would report as a fault.
        studio.Allow("GuideBtn would take it").OnMap(13).OpenLevelStart(14);
        studio.Shot("lesson");

        game = studio.OnMap(Studio.MidGameLevel + 40).WithWinStreak(4);
        // The level is looked up in the loaded data instead of being fixed: the key of the first
        // row whose uID is 2. First throws if there is none.
        game.OpenLevelStart(int.Parse(DataManager.Instance.dDataLevelTypeAndRemark.Rows.First(row => row.Int("uID") == 2).Key));
        studio.Shot("hard");

        studio.On("2020-04-02").OnMap(save: save => save.Set("20200402yuRenJieJoin", 1)).OpenLevelStart(61);
        studio.Shot("april");
    }

    [Shows(nameof(UIPanelType.winBuffPanel))]
    private static void Streak(Studio studio)
    {
        studio.OnMap().WithWinStreak(4).Open("winBuffPanel").Wait(1);
        studio.Shot().Tap("_DiscribeBtn");
        studio.Shot("rules").Tap("HideBtn");
    }

    [Shows(nameof(UIPanelType.QuitUI))]
    private static void PauseAndQuit(Studio studio)
    {
        var game = studio.InFixture(Grid).Tap("PauseBtn").Tap("SoundBtn");
        studio.Shot("paused");
        game.Tap("QuitBtn").Wait(0.5f);
        studio.Shot();

        // The advertisement setting has to be in place before the second fixture starts.
        studio.Setup = studio.Setup with { Settings = HostSettings.Parse("""{ "ads": { "native": true } }""") };
        studio.InFixture(Grid).Tap("PauseBtn");
        studio.Shot("advertisement");
    }

    [Shows("Turn")]
    private static void Turn(Studio studio)
    {
        var game = studio.InFixture(PlayGrid).Press(640, 730).Wait(0.5f);
        studio.Shot("aiming");
        // The press from above is still held. It moves to the new aim, and the release at that
        // point fires.
        game.MoveTo(360, 600).Release(360, 600).Until(() => game.Field.IsBusy).Wait(0.2f);
        // The second wait looks for the first bubble under FallParent, so the picture of the drop
        // does not depend on how long the popping takes.
        studio.Shot("pop").Until(() => game.Field.FallParent.Children.Count > 0).Wait(0.7f);
        studio.Shot("drop").UntilTurnEnds().Wait(3);
        game.Field.Bucket(2).AddSkill();
        game.Wait(1);
        studio.Shot("charged");

        // The win is forced instead of played for, and bWin is set before FlyOver is called.
        PassLevel.bWin = true;
        PassLevel.action!.FlyOver();
        // Fewer than eight bubbles left means that the clearing is nearly done but still going on.
        game.Until(() => LevelManager.Instance.iBubbleCount < 8, 15);
        studio.Shot("fireworks");
        game.Until(() => LevelManager.Instance.iBubbleCount == 0).Wait(0.1f);
        studio.Shot("last-fireworks");
    }

    [Shows("Hud")]
    private static void Hud(Studio studio)
    {
        // Cell (4, 5) touches columns 4 and 5 of row 3, both red, so the red first shot pops the
        // whole red group.
        var game = studio.InFixture(Grid).FireAt(4, 5).Wait(1.2f);
        GameUI.action!.BubbleCombo(12);
        GameUI.action.ShowGameText(9, new Vector2(0, 60));
        // Cell (3, 0) holds a yellow bubble that hangs from the yellows of row 2. It outlasts the
        // red group, so there is a bubble here to score on.
        GameUI.action.ShowScore(300, game.Field[new Cell(3, 0)]!);
        GameUI.action.ShowScore(2000, game.Field.Bucket(4), isMuTong: true);
        game.Wait(0.6f);
        // The four seconds let the combo and the scores fade before the offers are shown.
        studio.Shot("combo").Wait(4);
        GameUI.action.BubbleCombo(0);
        GameUI.action.ShowFreePropBtn();
        game.Wait(0.5f);
        studio.Shot("offers");

        game.WithWinStreak(0);
        // The count is set before InitUserSkillAni is called, so that the animation starts with
        // it.
        PassLevel.action!.winLevelCount = 10;
        GameUI.action.InitUserSkillAni();
        game.Wait(2.9f);
        studio.Shot("streak");

        studio.InFixture(BossGrid, 80000, save => save.Set("DB_FirstInHuangchong1", 1));
        GameUI.action.CutHp(35);
        studio.Shot("boss");
    }
}
