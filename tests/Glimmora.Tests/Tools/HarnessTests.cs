/*
 * Tests the test tools themselves: restoring statics, restarting, failing on logged errors,
 * scripts, the layout check, the gallery of screens and the monkey. Most tests start an unbooted
 * game, hang a few nodes on a canvas and let the tool work on them. The gallery tests wrap such a
 * scene in an Exhibit and have a Studio run it and collect its faults. The monkey's random play is
 * recorded as script steps, so the same steps must lead a second game to the same end. Statics and
 * StaticsOf exist only to be changed and restored.
 */
namespace Glimmora.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void Statics_are_restored_however_deep_the_change()
    {
        // Taken before anything is changed. The prefix also catches StaticsOf<T>, whose runtime
        // name has a suffix for its type parameter.
        var snapshot = new StaticsSnapshot(StaticsSnapshot.TypesOf(typeof(Statics).Assembly).Where(type => type.Name.StartsWith(nameof(Statics))));
        (Statics.Count, Statics.Slots[1], StaticsOf<string>.Instance) = (9, 9, "made");
        // The list is filled before its entry is removed, so restoring has to bring back both the
        // entry and its old contents; putting back the reference alone would leave 51 numbers in
        // it.
        Statics.Lists["a"].AddRange(Enumerable.Range(0, 50));
        Statics.Lists.Remove("a");
        // An entry that was not there at the snapshot has to go again.
        Statics.Lists["b"] = [];

        snapshot.Restore();
        Assert.Equal((3, 2, null), (Statics.Count, Statics.Slots[1], StaticsOf<string>.Instance));
        Assert.Equal("a", Assert.Single(Statics.Lists).Key);
        Assert.Equal([1], Statics.Lists["a"]);
    }

    [Fact]
    public void A_restart_keeps_the_save_and_the_clock_and_nothing_else()
    {
        using var game = Playtest.OnMap(3, save => save.Set("mark", 5));
        var before = DataManager.Instance;
        game.SetClock(new DateTime(2027, 5, 1, 9, 0, 0)).Restart(killed: true);
        Assert.Equal((5, new DateTime(2027, 5, 1)), (Save.Int("mark"), Clock.Today));
        // A new instance shows that the statics of the game were reset, while the save and the
        // clock came through.
        Assert.NotSame(before, DataManager.Instance);
    }

    [Fact]
    public void A_logged_error_fails_the_playtest_unless_it_is_expected()
    {
        // There is no using here, because Dispose is what throws for an error nobody expected. A
        // message to a node that does not exist logs one.
        var careless = Playtest.Unbooted().Message("nobody", "Hello");
        Assert.Contains("nobody", Assert.Throws<PlaytestException>(careless.Dispose).Message);
        // Once the error is announced, the same Dispose passes.
        Playtest.Unbooted().Message("nobody", "Hello").ExpectError("nobody").Dispose();
    }

    [Fact]
    public void A_script_taps_by_name_text_and_place_and_stops_at_a_covered_button()
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        int taps = 0;
        AddButton(canvas, "ok").At(0, 500).OnClick(() => taps++).Node.AddLabel("caption", "好 的", new TextStyle());
        // Both buttons keep the default place, so the later one, over, lies on top. The 100 would
        // show in the sum if the covered button were pressed after all.
        AddButton(canvas, "under").OnClick(() => taps += 100);
        AddButton(canvas, "over");

        // Script coordinates run down from the top left: 500 above the centre at 640 is 140.
        string[] steps = ["# three ways", "tap Canvas/ok", "tap \"好 的\" # by text", "tap 360 140", "tap under", "tap ok"];
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(steps));
        Assert.Equal("line 5, tap under: cannot tap under: Canvas/over would take it", failure.Message);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void A_script_expects_a_node_shown_or_absent()
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        canvas.AddLabel("hello", "你好", new TextStyle());
        canvas.AddLabel("gone", "再见", new TextStyle()).Hide();
        var script = new Script(game, TextWriter.Null);

        // Play returns the number of steps it ran. A hidden label counts as absent by name and by
        // text.
        Assert.Equal(4, script.Play(["shown hello", "shown \"你好\"", "absent gone", "absent \"再见\""]));
        Assert.Equal("line 1, absent hello: Canvas/hello is shown", Assert.Throws<PlaytestException>(() => script.Play(["absent hello"])).Message);
        Assert.Equal("line 1, shown gone: nothing called gone is shown", Assert.Throws<PlaytestException>(() => script.Play(["shown gone"])).Message);
    }

    [Fact]
    public void The_layout_check_names_each_fault_in_front_of_the_dimmer()
    {
        using var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        var style = new TextStyle();
        // Far too small, but not reported, since the dimmer added next lies in front of it.
        AddButton(canvas, "behind").Sized(10, 10);
        canvas.AddChild("dimmer").Stretched().BlocksPointer = true;
        // The next button, sound, takes the same place and hides this one.
        AddButton(canvas, "covered");
        AddButton(canvas, "sound").Node.AddLabel("sound", "确定", style);
        // 100 scaled by 0.4 leaves 40, too small to hit.
        AddButton(canvas, "tiny").At(0, 200).Scaled(0.4f);
        // The screen ends 640 above the centre, so this button lies wholly outside.
        AddButton(canvas, "away").At(0, 900);
        canvas.AddLabel("small", "确定", style).Scaled(0.5f);
        canvas.AddLabel("long", "这段文字放不进这个框", style).Sized(60, 30);
        // Centred on the right edge of the screen, so half of the text is cut off.
        canvas.AddLabel("edge", "确定", style).At(360, 0);
        // A code point for private use, for which the font has no glyph.
        canvas.AddLabel("glyph", "\U0010FFFD", style);
        // A list's rows may pass under its ends, never across its sides.
        var list = canvas.AddChild("list").Sized(300, 200).At(0, -300).Add(new ScrollView()).Node;
        list.AddLabel("passing", "确定", style).At(0, -100);
        // The list is 300 wide, so 150 puts the centre of the text on its side edge.
        list.AddLabel("side", "确定", style).At(150, 0);
        // Runs one frame before the check, so that it judges a laid-out scene.
        game.Frames(1);

        // Each fault begins with the node's path and a colon. Only the part below Canvas/ is
        // compared, in the order of the tree, which also proves that nothing else is reported.
        Assert.Equal(["covered", "tiny", "away", "small", "long", "edge", "glyph", "list/side"],
            LayoutCheck.Faults(game.Runtime.Root).Select(fault => fault.Split(':')[0]["Canvas/".Length..]));
    }

    [Theory]
    [InlineData(true, true, null)]
    [InlineData(true, false, LayoutCheck.NoWayToClose)]
    [InlineData(false, true, "did not open")]
    public void The_gallery_wants_a_pop_up_to_open_and_to_close(bool opens, bool closes, string? fault)
    {
        using var folder = new ScratchFolder();
        var exhibit = new Exhibit("popup", "Test/popup", studio =>
        {
            var canvas = studio.Unbooted().Runtime.Root.AddCanvas();
            // The button shows or hides the root: with closes true it hides it, otherwise the
            // press changes nothing and the pop-up stays.
            Templates.Register("Test/popup", () => new Node("popup").With(root => AddButton(root, "ok").OnClick(() => root.Show(!closes))));
            Templates.Make("Test/popup", canvas).Show(opens);
        });

        var faults = new Studio(exhibit, new GameSetup(), name => folder[name + ".png"]).Run().Faults;
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("picture", "no picture \"Kit/nothing\"")]
    [InlineData("sound", "no sound \"Audio/nothing\"")]
    [InlineData("clip", "has no clip \"nothing\"")]
    [InlineData("text", "text \"nothing\"")]
    public void The_gallery_fails_a_screen_that_lacks_a_picture_a_sound_a_clip_or_a_text(string lacking, string fault)
    {
        using var folder = new ScratchFolder();
        var exhibit = new Exhibit("lacking", null, studio =>
        {
            var canvas = studio.OnMap().Runtime.Root.AddCanvas();
            // Each case asks for something that does not exist. The last arm serves the text row.
            Action lack = lacking switch
            {
                "picture" => () => canvas.AddImage("icon", "Kit/nothing"),
                "sound" => () => canvas.Add<AudioSource>().PlayOnce("Audio/nothing"),
                "clip" => () => canvas.AddRig("chest", Rigs.Chest(1)).Play("nothing"),
                _ => () => canvas.AddLabel("label", Localised.Text("nothing"), new TextStyle()),
            };
            lack();
        });

        var faults = new Studio(exhibit, new GameSetup(), name => folder[name + ".png"]).Run().Faults;
        // A lack is logged rather than thrown, and the studio turns the log into exactly one
        // fault.
        Assert.StartsWith("logged: ", Assert.Single(faults));
        Assert.Contains(fault, faults[0]);
    }

    /// <summary>Whether or not it finds a fault: looking for those is the monkey command's job.</summary>
    [Fact]
    public void What_the_monkey_prints_replays_its_game()
    {
        // Assigned inside the lambda but needed after that game is gone, for its steps.
        Monkey monkey = null!;
        string played = EndOf(game => (monkey = new Monkey(game, new Random(5), new Ledger())).Play(["passed 60 3"], minutes: 3));
        // A fresh game gets only the printed steps, without the random source, and must end in the
        // same state.
        Assert.Equal(played, EndOf(game => new Script(game, TextWriter.Null).Play(monkey.Steps)));
        // Guards against a monkey that did nothing, whose replay would match trivially.
        Assert.Contains(monkey.Steps, step => step.StartsWith("tap"));

        static string EndOf(Action<Playtest> play)
        {
            using var game = Playtest.Unbooted();
            // A fault found by the monkey ends the play with a PlaytestException, which is fine as
            // long as the replay ends in the same place. Any other exception fails the test.
            Assert.True(Record.Exception(() => play(game)) is null or PlaytestException);
            // Frame, errors, tree and prefs together show any drift in timing, screen or save.
            return $"frame {Time.Frame}, {game.TakeErrors().Count} errors\n{game.Tree()}\n{string.Join('\n', Prefs.All)}";
        }
    }

    [Fact]
    public void The_monkey_s_spent_gardener_finds_the_pest_and_too_few_lives_to_fight_it()
    {
        using var game = Playtest.Unbooted();
        // These steps write the save, so they have to run before Boot reads it.
        new Script(game, TextWriter.Null).Play(["passed 60 3", .. Spell.SpentGardener(new Random(1), game.Setup.Settings.VersionCode)]);
        game.Save.Certified();
        game.Boot().Wait(5);
        // The new version's gift would be half an hour of endless lives.
        Assert.DoesNotContain(nameof(UIPanelType.AnnouncementPanel), game.Panels);
        // No endless lives, and no more lives than a single play costs.
        Assert.Equal((0, true), (UserManager.Instance.getLoveInfinite(), LevelManager.Lives <= DataManager.Instance.iLoveUse));

        game.Open("HuaScene").Tap("huangchongBtn").Wait(1);
        // Tapping the pest leads to the shop for lives instead of the fight.
        Assert.True(UIManager.Instance.IsOpen(EnumUIType.BuyLivesChinaUI));
    }

    private static Button AddButton(Node parent, string name) => parent.AddChild(name).Sized(100, 100).Add<Button>();

    private static class Statics
    {
        /// <summary>
        /// The array itself cannot be replaced, only its elements, so a snapshot of references
        /// would miss a change here.
        /// </summary>
        public static readonly int[] Slots = [1, 2];

        public static Dictionary<string, List<int>> Lists { get; } = new() { ["a"] = [1] };

        public static int Count { get; set; } = 3;
    }

    private static class StaticsOf<T> where T : class
    {
        /// <summary>
        /// Each T has a field of its own, so a snapshot has to find the closed type
        /// StaticsOf&lt;string&gt;.
        /// </summary>
        public static T? Instance { get; set; }
    }
}
