/*
 * Tests the script steps that look at nodes or act on them: tree, expect, shown, absent, until, if
 * and tap. Fixture builds one canvas whose nodes each have one peculiarity, such as a fade, an
 * uneven scale, a line break, a place off the screen or a name with spaces. A step is played by a
 * Script, which returns the number of steps or throws a PlaytestException that begins with the
 * line and the step. The tests with level buttons use the real map instead, where a tap may first
 * have to drag the map or turn its pages.
 */
namespace Glimmora.Tests;

public sealed class NodeStepTests
{
    /// <summary>
    /// A constant, because the attributes below build their steps from it.
    /// </summary>
    private const string Star = "Img/levelmap/star";

    [Fact]
    public void The_tree_shows_scale_opacity_and_picture_where_they_are_not_the_defaults_and_on_request_what_is_off_screen()
    {
        using var game = Fixture(out _);
        string[] tree = Printed(game, "tree"), all = Printed(game, "tree all");

        // The opacity is what is seen, not the label's own: 0.8 of the parent times 0.5 of the
        // label is 0.4.
        Assert.EndsWith("] \"剩余 3 次\" scale 1.5 opacity 0.4", Line(tree, "Canvas/faded/hello"));
        // An uneven scale is printed as width and height, an even one as a single number.
        Assert.EndsWith($"] scale 2,1 picture {Star}", Line(tree, "Canvas/star"));
        // A line break is printed as a backslash and an n, so each node keeps to one line.
        Assert.EndsWith("] \"第一行\\n第二行\"", Line(tree, "Canvas/lines"));
        Assert.EndsWith("] (can be pressed)", Line(tree, "Canvas/ok"));
        Assert.DoesNotContain(tree, line => line.StartsWith("Canvas/away"));
        Assert.EndsWith("] \"远\" (off screen)", Line(all, "Canvas/away"));
        // The full tree adds the node off the screen and nothing else. Sorting leaves its place in
        // the listing out of the comparison.
        Assert.Equal(tree.Append(Line(all, "Canvas/away")).Order(), all.Order());
        Assert.Equal(all, Printed(game, "tree offscreen"));

        // The space and bracket after the path keep a child, or a node with a longer name, from
        // matching. Single also fails if the path is printed twice.
        static string Line(string[] lines, string path) => Assert.Single(lines, line => line.StartsWith(path + " ["));
    }

    /// <summary>
    /// A null failure means that the step passes. The button ok has no text of its own and is read
    /// through its caption. The node rim lies at 360 - 360.3 = -0.3 and still passes as x 0. A node
    /// off the screen can be examined, as away shows with 360 + 2000 = 2360, but a hidden one
    /// cannot. A scale of 2,1 is not a single number, so &gt;= fails on it.
    /// </summary>
    [Theory]
    [InlineData("expect node ok x 360", null)]
    [InlineData("expect node ok y 140", null)]
    [InlineData("expect node ok y >= 141", "the y of Canvas/ok is 140")]
    [InlineData("expect node ok width 100 ± 0.5", null)]
    [InlineData("expect node ok height < 100", "the height of Canvas/ok is 100")]
    [InlineData("expect node ok text \"好 的\"", null)]
    [InlineData("expect node ok scale 1", null)]
    [InlineData("expect node hello scale ~ 1.5 0.01", null)]
    [InlineData("expect node hello opacity 0.4", null)]
    [InlineData("expect node hello opacity > 0.4", "the opacity of Canvas/faded/hello is 0.4")]
    [InlineData("expect node \"剩余 3 次\" text contains \"3 次\"", null)]
    [InlineData("expect node hello text 剩余 4 次", "the text of Canvas/faded/hello is \"剩余 3 次\"")]
    [InlineData("expect node star scale 2,1", null)]
    [InlineData("expect node star scale >= 1", "the scale of Canvas/star is 2,1")]
    [InlineData("expect node star picture " + Star, null)]
    [InlineData("expect node star picture contains levelmap/st", null)]
    [InlineData("expect node ok picture (none)", null)]
    [InlineData("expect node lines text \"第一行\\n第二行\"", null)]
    [InlineData("expect node lines text contains \"行\\n第\"", null)]
    [InlineData("expect node lines text \"第一行 第二行\"", "the text of Canvas/lines is \"第一行\\n第二行\"")]
    [InlineData("expect node away x 2360", null)]
    [InlineData("expect node rim x 0", null)]
    [InlineData("expect node gone text \"再见\"", "nothing called gone is shown")]
    [InlineData("expect node ok colour red", "a node has no colour: it has text, x, y, width, height, scale, opacity, picture")]
    [InlineData("expect node ok x >= left", "left is not a number")]
    public void A_script_compares_what_a_node_shows_where_and_how(string step, string? failure)
    {
        using var game = Fixture(out _);
        var script = new Script(game, TextWriter.Null);

        if (failure is null)
            Assert.Equal(1, script.Play([step]));
        else
            Assert.Equal($"line 1, {step}: {failure}", Assert.Throws<PlaytestException>(() => script.Play([step])).Message);
    }

    /// <summary>
    /// Without an operator the values are compared as text, so 5 is not 5.0. With one, both must be
    /// numbers: 1,000 and an unset key fail even for &gt;= 0. The ends of a tolerance belong to it:
    /// 1.25 ± 0.05 takes 1.2 and 1.3 but not 1.19 or 1.31. A saved \r\n matches a \n in the step.
    /// </summary>
    [Theory]
    [InlineData("5", "5", true)]
    [InlineData("5", "5.0", false)]
    [InlineData("(not set)", "(not set)", true)]
    [InlineData("a b", "\"a b\"", true)]
    [InlineData("120", ">= 120", true)]
    [InlineData("119", ">= 120", false)]
    [InlineData("120", "<= 120", true)]
    [InlineData("121", "<= 120", false)]
    [InlineData("4.5", "> 4.5", false)]
    [InlineData("4.6", "> 4.5", true)]
    [InlineData("-3", "< -2", true)]
    [InlineData("1,000", ">= 0", false)]
    [InlineData("(not set)", ">= 0", false)]
    [InlineData("1.3", "1.25 ± 0.05", true)]
    [InlineData("1.31", "1.25 ± 0.05", false)]
    [InlineData("1.2", "~ 1.25 0.05", true)]
    [InlineData("1.19", "~ 1.25 0.05", false)]
    [InlineData("剩余 3 次", "contains 3 次", true)]
    [InlineData("剩余 3 次", "contains \"4 次\"", false)]
    [InlineData("第一行\n第二行", "\"第一行\\n第二行\"", true)]
    [InlineData("第一行\r\n第二行", "contains \"行\\n第\"", true)]
    [InlineData("第一行\n第二行", "contains \"第一行 第二行\"", false)]
    public void A_save_key_is_compared_as_text_or_as_a_number(string saved, string expected, bool holds)
    {
        using var game = Playtest.Unbooted();
        // For the unset case the key is left out of the save altogether, not stored as these
        // words.
        if (saved != "(not set)")
            game.Save.Set("mark", saved);
        string step = $"expect mark {expected}";

        var failure = Record.Exception(() => new Script(game, TextWriter.Null).Play([step]));
        // One comparison serves both outcomes: no exception gives null, and a failure quotes the
        // saved value as it is.
        Assert.Equal(holds ? null : $"line 1, {step}: it is {saved}", failure?.Message);
    }

    [Fact]
    public void A_quoted_text_that_a_script_writes_breaks_its_line_where_it_says_so()
    {
        using var game = Playtest.Unbooted();
        new Script(game, TextWriter.Null).Play(["set mark text \"第一行\\n第二行\"", "expect mark \"第一行\\n第二行\""]);
        // Read straight from the save, because the expect step would also pass if both steps had
        // kept the backslash.
        Assert.Equal("第一行\n第二行", Save.Text("mark"));
    }

    /// <summary>
    /// Quotes alone ask for the whole text, so "剩余" is absent although a label begins with it;
    /// contains looks for a part. A label off the screen counts as shown, a hidden one does not.
    /// </summary>
    [Theory]
    [InlineData("absent contains 4 次", null)]
    [InlineData("absent contains \"3 次\"", "Canvas/faded/hello shows it")]
    [InlineData("absent \"剩余\"", null)]
    [InlineData("absent contains 再见", null)]
    [InlineData("absent contains 远", "Canvas/away shows it")]
    [InlineData("shown contains 剩余", null)]
    [InlineData("shown contains \"一行\\n第二\"", null)]
    [InlineData("shown contains 再见", "no text that is shown contains it")]
    public void A_script_expects_a_part_of_a_text_to_be_shown_or_absent(string step, string? failure)
    {
        using var game = Fixture(out _);

        var fault = Record.Exception(() => new Script(game, TextWriter.Null).Play([step]));
        Assert.Equal(failure is null ? null : $"line 1, {step}: {failure}", fault?.Message);
    }

    [Fact]
    public void Every_step_that_names_a_node_takes_a_name_with_spaces_and_brackets()
    {
        using var game = Fixture(out var taps);
        // The form name:"..." keeps spaces and brackets together. It takes a bare name, the end of
        // a path or a full path, and works inside an if as well.
        string[] steps =
        [
            "tap name:\"fx_but_prop 1\"",
            "shown name:\"Item (3)\"",
            "until name:\"list/Item (3)\" 1",
            "if name:\"Item (3)\" tap name:\"Canvas/list/Item (3)\"",
            "expect node name:\"Item (3)\" width 100",
            "absent name:\"Item (4)\"",
        ];

        // The if and the tap that it guards count as one step.
        Assert.Equal(steps.Length, new Script(game, TextWriter.Null).Play(steps));
        // Only the first step and the guarded tap press anything.
        Assert.Equal(["fx_but_prop 1", "Item (3)"], taps);
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(["tap name:\"Item (4)\""]));
        Assert.Equal("line 1, tap name:\"Item (4)\": cannot tap name:\"Item (4)\": nothing of that name is shown", failure.Message);
    }

    /// <summary>
    /// The first three rows have the button outside the screen. In the last it is on the screen but
    /// under a button of the HUD, so being visible is not enough.
    /// </summary>
    [Theory]
    [InlineData(40, 31, "it is off screen")]
    [InlineData(124, 101, "it is off screen")]
    [InlineData(2024, 2011, "it is off screen")]
    [InlineData(50, 49, "Canvas/MapUI/DownUI/MapRewardBtn would take it")]
    public void A_level_button_off_the_screen_or_under_the_HUD_is_dragged_into_view_and_tapped(int passed, int level, string obstacle)
    {
        using var game = Playtest.OnMap(passed);
        var button = game.Find($"LevelBtn_{level}/BtnObj");
        var (view, before) = (MapManagerUI.action!.Node, MapManagerUI.action.Node.Position);
        // Checked before the script runs, to prove that a plain tap would have failed.
        Assert.Equal(obstacle, button.Obstacle());

        new Script(game, TextWriter.Null).Play([$"tap LevelBtn_{level}/BtnObj"]);
        Assert.IsType<PlayPanel>(UI.Instance.Top);
        Assert.Equal(level, LevelManager.Instance.iNowSelectLevelIndex);
        // The map itself must have moved, and the button's centre must now be on the screen.
        Assert.NotEqual(before, view.Position);
        Assert.True(Screen.Rect.Contains(button.ScreenRect.Centre));
    }

    /// <summary>
    /// Level 101 lies between the two pages, so one row needs the arrow onwards and the other the
    /// arrow back.
    /// </summary>
    [Theory]
    [InlineData(0)] // pages on
    [InlineData(11)] // pages back
    public void A_level_button_on_another_page_is_reached_by_the_arrows_that_turn_the_pages(int shownPage)
    {
        const int Level = 101;
        using var game = Playtest.OnMap(124).ShowMapPage(shownPage);

        new Script(game, TextWriter.Null).Play([$"tap LevelBtn_{Level}/BtnObj"]);
        Assert.IsType<PlayPanel>(UI.Instance.Top);
        Assert.Equal(Level, LevelManager.Instance.iNowSelectLevelIndex);
        // GetMapForLevelID counts pages from 1, iMapIndex from 0.
        Assert.Equal(UserManager.Instance.GetMapForLevelID(Level) - 1, MapUI.action!.iMapIndex);
    }

    /// <summary>
    /// A level outside 1 to 2725 is refused as unknown, with or without /BtnObj. A level that
    /// exists but lies on a page not yet reached gets the number of that page as the reason. The
    /// bounds change with the number of levels on the map.
    /// </summary>
    [Theory]
    [InlineData(40, 3, "LevelBtn_3000/BtnObj", "the map has no level 3000: its levels run from 1 to 2725")]
    [InlineData(40, 3, "LevelBtn_0", "the map has no level 0: its levels run from 1 to 2725")]
    [InlineData(40, 3, "LevelBtn_100/BtnObj", "page 7 of the map is not open yet")]
    [InlineData(40, 4, "LevelBtn_50/BtnObj", "page 5 of the map is not open yet")]
    public void A_level_button_that_the_map_does_not_show_fails_with_the_reason(int passed, int page, string button, string reason)
    {
        using var game = Playtest.OnMap(passed).ShowMapPage(page);
        string step = $"tap {button}";

        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play([step]));
        Assert.Equal($"line 1, {step}: cannot tap {button}: {reason}", failure.Message);
    }

    private static string[] Printed(Playtest game, string step)
    {
        var printed = new StringWriter();
        new Script(game, printed).Play([step]);
        // The last line break is trimmed, or the split would yield an empty line at the end.
        return printed.ToString().TrimEnd().Split('\n');
    }

    /// <summary>A canvas of labels, pictures and buttons, some faded, scaled, off the screen or with spaces in their names.</summary>
    private static Playtest Fixture(out List<string> taps)
    {
        var game = Playtest.Unbooted();
        var canvas = game.Runtime.Root.AddCanvas();
        var style = new TextStyle();
        // A lambda cannot capture an out parameter, so the list gets a second name. The caller
        // sees the names added later, since both refer to one list.
        var tapped = taps = [];
        Button Button(Node parent, string name) => parent.AddChild(name).Sized(100, 100).Add<Button>().OnClick(() => tapped.Add(name));

        Button(canvas, "ok").At(0, 500).Node.AddLabel("caption", "好 的", style);
        // Faded applies to the parent and Alpha to the label, so that the two multiply.
        canvas.AddChild("faded").Faded(0.8f).AddLabel("hello", "剩余 3 次", style).Scaled(1.5f).Alpha = 0.5f;
        canvas.AddImage("star", Star).Node.At(0, 300).Scaled(2, 1);
        canvas.AddLabel("lines", "第一行\n第二行", style).At(0, -200);
        canvas.AddLabel("away", "远", style).At(2000, 0);
        // The fraction puts the label just past the left edge, to test how a position near zero is
        // read.
        canvas.AddLabel("rim", "边", style).At(-360.3f, -500);
        canvas.AddLabel("gone", "再见", style).Hide();
        Button(canvas, "fx_but_prop 1").At(-200, -400);
        Button(canvas.AddChild("list").At(200, -400), "Item (3)");
        // One frame is run so that the places are settled when a step reads them. The caller owns
        // the game and disposes it.
        game.Frames(1);
        return game;
    }
}
