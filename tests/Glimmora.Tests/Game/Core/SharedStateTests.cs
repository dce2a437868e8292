/*
 * These tests cover state and helpers that the whole game shares: the scene manager, the level and
 * event tables, the VIP week, the sequence host, singletons, node search and the thread helper.
 * Some need a full map, while others use an unbooted game and call a single loader or helper on
 * it. Since the managers are shared, each test sets the fields it depends on before it acts.
 */
namespace Glimmora.Tests;

public class SharedStateTests
{
    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Asked for the map, the manager first leads from a side level to the scene of its mode, and
    /// from that scene on to the map. Level 101,000 has no such stop and goes straight there. The
    /// payment flag starts as true in each case and must be cleared by the change.
    /// </summary>
    [Theory]
    [InlineData(80_005, EnumSceneType.GameScene, EnumSceneType.HuaScene)]
    [InlineData(80_005, EnumSceneType.HuaScene, EnumSceneType.MapScene)]
    [InlineData(90_003, EnumSceneType.GameScene, EnumSceneType.nianshouScene)]
    [InlineData(90_003, EnumSceneType.nianshouScene, EnumSceneType.MapScene)]
    [InlineData(100_500, EnumSceneType.MapScene, EnumSceneType.ZhiXianScene)]
    [InlineData(101_000, EnumSceneType.GameScene, EnumSceneType.MapScene)]
    public void The_way_to_the_map_from_a_side_level_leads_to_its_own_scene(int level, EnumSceneType from, EnumSceneType reached)
    {
        using var game = Playtest.OnMap(60);
        (LevelManager.Instance.iNowSelectLevelIndex, Data.ChangeSceneType, Data.bPayState) = (level, from, true);
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);

        Assert.Equal((reached, false), (Data.ChangeSceneType, Data.bPayState));
    }

    [Fact]
    public void After_a_wipe_the_reload_scene_brings_a_new_player_to_the_map()
    {
        using var game = Playtest.OnMap(60);
        // The wipe comes before the scene change, so that start-up reads an empty save and creates
        // a new player with level 0 and 30 life units.
        Prefs.DeleteAll();
        MySceneManager.Instance.ChangeScene(EnumSceneType.InitGame);
        game.Frames(1).Until("LoginObj").Until(() => Scenes.Current == "MapScene").UntilGone("LoginObj");

        Assert.Equal((0, 30), (UserManager.Instance.iNowPassLevelID, Save.Int("DB_LoveCount")));
    }

    [Fact]
    public void Levels_lie_on_their_pages_and_the_last_one_can_be_passed()
    {
        using var game = Playtest.Unbooted();
        game.Save.Set("DB_iNowPassLevelID", 2725).Set("DB_iNowMapID", 111);
        Data.InitMapAndBtnData();

        // The samples sit on the page borders: 5 and 6 part the first two pages, 100 and 101 pages
        // 7 and 8. The table counts pages from 1 and the save from 0, so 112 and 111 are the same
        // last page.
        Assert.Equal([1, 2, 7, 8, 112], new[] { 5, 6, 100, 101, 2725 }.Select(level => Data.dDataLevel_Map[level]));
        Assert.Equal(111, Save.Int("DB_iNowMapID"));
    }

    /// <summary>
    /// The window that starts on 30 September still holds on 5 October; a day later it has ended
    /// and the one of 22 October is taken.
    /// </summary>
    [Theory]
    [InlineData("2021-10-05", "20210930")]
    [InlineData("2021-10-06", "20211022")]
    [InlineData("2022-01-09", "20210530")]
    public void A_recurring_event_takes_its_first_window_that_has_not_ended(string today, string start)
    {
        using var game = Playtest.Unbooted(new GameSetup { Date = DateTime.Parse(today) });
        Data.SetCollectDuiHuanTime();

        Assert.Equal($"DB_{start}_Collect", DataManager.CollectTime);
    }

    [Fact]
    public void The_VIP_lasts_a_week_at_most_and_gives_once_a_day()
    {
        using var game = Playtest.OnMap(3);
        int diamonds = PayManager.Diamonds;
        // The date asked for, 1 March, is cut back to 1 January. The second reward on the same day
        // adds nothing, so the diamonds rise by 500 once.
        Data.FacdBookCheckVip7(20270301);
        Data.RewardVip7();
        Data.RewardVip7();
        Assert.Equal(("20270101", true, diamonds + 500), (Save.Text("DB_Vip7"), InitGame.bVip7, PayManager.Diamonds));

        game.SkipClock(TimeSpan.FromDays(7)).Frames(1);
        Data.CheckVip7();
        Assert.False(InitGame.bVip7);
    }

    [Fact]
    public void The_VIP_gift_is_kept_when_no_screen_can_show_it()
    {
        using var game = Accounts.Open(save => save.Diamonds(0).Coins(0));
        // Makes sure of the precondition: with no anchor on screen there is nowhere to show the
        // gift, and the balances must still rise.
        Assert.Null(ChinaPay.DefaultAnchor);

        Data.RewardVip7();
        game.Frames(2);

        Assert.Equal((500, 3000, 4 * 3600), (PayManager.Diamonds, PayManager.Coins, UserManager.Instance.getLoveInfinite()));
        Assert.False(game.Shows("AwardObj"));
    }

    [Fact]
    public void Work_on_the_shared_sequence_host_outlives_the_scene_that_started_it()
    {
        using var game = Playtest.OnMap(3);
        int ticks = 0;
        CoroutineController.Instance.Every(0.5f, () => ticks++);
        Assert.Same(Node.Named("InitGame"), CoroutineController.Instance.Node);

        game.EnterLevel(4).Wait(1);

        // At two ticks a second, 9 to 12 ticks cover both the way into the level and the second
        // waited there. Work that stopped with the old scene would fall short.
        Assert.InRange(ticks, 9, 12);
        Assert.Same(Node.Named("InitGame"), CoroutineController.Instance.Node);
        Assert.Single(game.Runtime.Root.AllInTree<InitGame>());
    }

    [Fact]
    public void A_singleton_cannot_be_made_twice()
    {
        Assert.Same(TestScript.Instance, TestScript.Instance);
        // Reading Instance twice gives one object, and once it exists the constructor throws an
        // exception that names the type.
        Assert.Contains("TestScript", Assert.Throws<SingletonException>(() => new TestScript()).Message);
    }

    [Fact]
    public void A_child_search_stops_at_a_direct_child_of_the_name_and_else_goes_depth_first()
    {
        using var game = Playtest.Unbooted();
        var shallow = Node.Spawn("shallow");
        shallow.AddChild("a").AddChild("buyBtn").Add<Button>();
        shallow.AddChild("buyBtn");
        var deep = Node.Spawn("deep");
        var first = deep.AddChild("a").AddChild("b").AddChild("buyBtn").Add<Button>();
        deep.AddChild("buyBtn-not").AddChild("buyBtn").Add<Button>();

        // The direct child of that name has no Button, and the search ends there with null instead
        // of going on to the Button under "a".
        Assert.Null(TransformHelper.FindChild<Button>(shallow, "buyBtn"));
        // Here no direct child bears the exact name, so the first match in depth-first order wins;
        // "buyBtn-not" is not a match itself.
        Assert.Same(first, TransformHelper.FindChild<Button>(deep, "buyBtn"));
        Assert.Same(first, TransformHelper.FindChild<Button>(deep, "a/b/buyBtn"));
        Assert.Null(TransformHelper.FindChild<Button>(deep, "none"));
    }

    [Fact]
    public void The_developers_keys_freeze_and_double_time()
    {
        using var game = Playtest.Unbooted();
        Node.Spawn("Ball").Add(new testrg(_ => { }));

        // Each key is held against ten frames of the host: "a" lets no game frame pass, "d" lets
        // two pass for each, and "s" goes back to one.
        Assert.Equal([0, 20, 10], new[] { "a", "d", "s" }.Select(key =>
        {
            game.Key(key);
            int before = Time.Frame;
            game.Frames(10);
            return Time.Frame - before;
        }));
    }

    [Fact]
    public void Work_handed_to_the_main_thread_runs_when_it_is_due()
    {
        using var game = Playtest.Unbooted();
        using var queued = new ManualResetEventSlim();
        int? ranOn = null;
        Loom.RunAsync(() =>
        {
            Loom.QueueOnMainThread(() => ranOn = Environment.CurrentManagedThreadId, 0.5f);
            queued.Set();
        });
        // The game is not stepped until the worker has queued its action, so the half second
        // starts from a known frame: nothing at 0.45, done at 0.55.
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30)));

        game.Wait(0.45f);
        Assert.Null(ranOn);
        game.Wait(0.1f);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void Work_for_the_pool_waits_while_as_many_jobs_as_allowed_are_running()
    {
        using var game = Playtest.Unbooted();
        using var gate = new SemaphoreSlim(0);
        // Counts one more than the limit: the jobs that fill the pool and the extra one.
        using var ended = new CountdownEvent(Loom.maxThreads + 1);
        for (int job = 0; job < Loom.maxThreads; job++)
        {
            Loom.RunAsync(() =>
            {
                gate.Wait();
                ended.Signal();
            });
        }

        using var ninthQueued = new ManualResetEventSlim();
        // The extra job is queued from a thread of its own because RunAsync blocks its caller
        // while the pool is full. On the test's thread it would wait for a gate that nobody could
        // open.
        new Thread(() =>
        {
            Loom.RunAsync(() => ended.Signal());
            ninthQueued.Set();
        }).Start();
        Assert.False(ninthQueued.Wait(TimeSpan.FromMilliseconds(200)));
        gate.Release();
        Assert.True(ninthQueued.Wait(TimeSpan.FromSeconds(30)));
        // One job was let go above, so the rest need one release less than the limit. Waiting for
        // all to end keeps the gate and the counter from being disposed while a job still uses
        // them.
        gate.Release(Loom.maxThreads - 1);
        Assert.True(ended.Wait(TimeSpan.FromSeconds(30)));
    }
}

