/*
 * Tests what the simulated phone lays over the game: dialogs, toasts, the question before
 * quitting, payments and the messages of a channel. Calls go from game to phone through
 * Device.Call and InitAndroid, and back to the game through Playtest.Message. The tests then read
 * the host's state, the save or the node tree. InputWatcher is a component that notes whether any
 * input reached the game.
 */
namespace Glimmora.Tests;

public class PhoneScreenTests
{
    [Fact]
    public void The_game_sees_no_input_while_a_dialog_is_up_nor_the_tap_that_closes_it()
    {
        using var game = Playtest.Unbooted();
        var watcher = Node.Spawn("watcher").Add<InputWatcher>();
        Device.Call("showUserCenter");
        Device.Call("showPrivacyPolicyDetail");
        game.Tap(360, 100).Wheel(1).Key(Keys.Escape).TapText("关闭");
        // The last tap closes the dialog, and the watcher must not have seen even that one.
        Assert.Equal((null, false), (game.Host.Showing, watcher.SawInput));

        // The same tap now gets through, which proves that the watcher works and that the false
        // above was not just silence.
        game.Tap(360, 100);
        Assert.True(watcher.SawInput);
    }

    [Fact]
    public void A_repeated_toast_merges_with_its_twin_and_then_goes()
    {
        using var game = Playtest.Unbooted();
        foreach (string text in new[] { "钻石不足", "体力已满", "钻石不足" })
        {
            Device.Call("HitOnline", text);
            game.Wait(1);
        }
        // Three toasts came a second apart, and the third repeats the first, so two remain and the
        // first keeps its place.
        Assert.Equal(["钻石不足", "体力已满"], game.Host.Toasts);
        Assert.Single(game.Wait(1).FindAll("\"钻石不足\""));
        game.UntilGone("toast", seconds: 2);
    }

    [Fact]
    public void Leaving_asks_first()
    {
        using var game = Playtest.OnMap(60, save => save.Set("DB_24hReward", 1));
        InitAndroid.action.OnClickBackInAndroid();
        // Cancelling only closes the question, so the next attempt to leave has to ask again.
        Assert.False(game.TapText("取消").Runtime.HasQuit);

        InitAndroid.action.OnClickBackInAndroid();
        Assert.True(game.TapText("退出").Runtime.HasQuit);
    }

    [Fact]
    public void The_paid_total_and_the_user_id_survive_a_restart()
    {
        using var game = Playtest.OnMap(60);
        // Read before the restart, to be compared with what the restarted game loads.
        string user = DataManager.aduserid;
        Product.Of("Bubble_GOLD3").Buy();
        game.Tap("Payment/card/accept").SkipClock(TimeSpan.FromHours(1)).Restart(killed: true);
        Assert.Equal((30f, user, "vivo"), (InitAndroid.action.GetPayAmount(), DataManager.aduserid, DataManager.Instance.MyChannelName));
    }

    [Fact]
    public void A_channel_s_gift_bags_add_up_and_are_shown()
    {
        using var game = Playtest.OnMap(60);
        foreach (string bag in (string[])["Bubble_LB1_3", "Bubble_LB1_2", "Bubble_LB1_"])
            game.Message("InitAndroid", "CallBackOnGetGiftBagList", bag);
        game.Message("InitAndroid", "ShowOppoLibaoProp", " 5 ").UntilRewardsLand();
        // The number after the last underscore is the count: 3 + 2, and nothing for the bag that
        // has none, makes 5.
        Assert.Equal(5, Save.Int("libao_Bubble_LB1"));
    }

    private sealed class InputWatcher : Component
    {
        public bool SawInput { get; private set; }

        /// <summary>
        /// The flag is only ever set, never cleared, so input in a single frame is enough. A Pinch
        /// of 1 means no pinch.
        /// </summary>
        protected internal override void OnFrame() =>
            SawInput |= Pointer.Pressed || Pointer.Held || Pointer.Released || Pointer.Pinch != 1 || Keys.Pressed(Keys.Escape);
    }
}
