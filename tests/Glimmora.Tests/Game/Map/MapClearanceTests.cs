namespace Glimmora.Tests;

/// <summary>What the player sees of the map's road, measured on the screen as it is drawn.</summary>
public sealed class MapClearanceTests
{
    /// <summary>
    /// On every page, with the avatar on each level in turn: as the map opens on her (which is also where a walk to the next level
    /// begins), her level and the next are clear of the HUD; after a walk, so are the level just won and the one offered.
    /// </summary>
    [Fact]
    public void The_avatars_level_and_the_next_are_clear_of_the_hud_as_the_map_opens_and_after_the_walk()
    {
        using var game = Playtest.OnMap(LevelManager.iMaxLevelID);
        var (view, layer) = (MapManagerUI.action!, BtnManager.action!);
        List<string> faults = [];
        for (int index = 0; index < UserManager.iMapCount; index++)
        {
            var page = new MapPage(index);
            MapUI.action!.GoMap(index);
            game.Wait(0.5f);
            var hud = Hud(game);
            var buttons = page.ButtonPositions();
            for (int level = 0; level < page.LevelCount; level++)
            {
                // The view on a button, with the avatar walking from one to another, or staying.
                Vector2 On(int button, int from, int to) => view.PlaceOn(page.InView(buttons[button]), view.Zoom, () => layer.KeepClear(from, to));

                view.SetMapMax();
                view.Node.Position = On(level, level, level);
                faults.AddRange(Covered(game, hud, page.FirstLevel + level, "opening"));
                if (level == 0)
                    continue;

                view.Node.Position = On(level - 1, level - 1, level);
                faults.AddRange(Covered(game, hud, page.FirstLevel + level - 1, "opening for the walk"));
                view.Node.Position = On(level, level - 1, level);
                faults.AddRange(Covered(game, hud, page.FirstLevel + level - 1, "after the walk"));
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} covered:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void A_win_walks_the_avatar_on_with_both_levels_clear_and_inside_the_border()
    {
        // On this page the level won stands far to the left of the next, level with the top of the side columns.
        using var game = Playtest.OnMap(61).ReturnFromWinning(62);
        var view = MapManagerUI.action!;
        var limit = view.Zoom * MapPage.MapBorder;
        var hud = Hud(game.Wait(0.1f));
        Assert.Empty(Covered(game, hud, 62, "opening"));

        game.Wait(3);
        Assert.Empty(Covered(game, hud, 62, "after the walk"));
        Assert.InRange(view.Node.Position.X, -limit, limit);
        Assert.InRange(view.Node.Position.Y, -limit, limit);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(36)]
    public void A_reward_on_the_page_is_seen_whole_or_not_at_all_as_the_map_opens(int passedLevel)
    {
        // Level 38 carries a reward, whose caption hangs under its icon.
        using var game = Playtest.OnMap(passedLevel);
        var hud = Hud(game.Wait(0.5f));
        var reward = game.Find("LevelBtn_38").Find("RewardObj_38")!.Tree().Where(part => part.IsShown && part.Size != Vector2.Zero).Select(part => (part.Name, part.ScreenRect));
        var covered = from part in reward
                      from bar in hud
                      where bar.Box.Overlaps(part.ScreenRect)
                      select $"{part.Name} under {bar.Name} by {bar.Box.Intersection(part.ScreenRect).Size}";
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(54)]
    [InlineData(109)]
    public void The_road_two_levels_either_side_of_the_avatar_shows_no_stone_under_the_hud_as_the_map_opens(int passedLevel)
    {
        // Where the map would stand centred on her, the stone two ahead is half under the top bar.
        using var game = Playtest.OnMap(passedLevel);
        var hud = Hud(game.Wait(0.5f));
        var covered = from thing in Road(game, passedLevel)
                      from part in hud
                      where part.Box.Overlaps(thing.Box)
                      select $"{thing.Name} of {thing.Level} under {part.Name} by {part.Box.Intersection(thing.Box).Size}";
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(46)]
    [InlineData(109)]
    [InlineData(253)]
    [InlineData(1045)]
    public void The_road_two_levels_either_side_of_the_avatar_shows_its_stones_whole_or_not_at_all_as_the_map_opens(int passedLevel)
    {
        // Where the map kept them only clear of the HUD, the stone behind hers or the one two ahead, and on 1045 the stones two either
        // side of hers, stood cut by the screen's edge.
        using var game = Playtest.OnMap(passedLevel).Wait(0.5f);
        var cut = from thing in Road(game, passedLevel)
                  where thing.Box.Overlaps(Screen.Rect) && thing.Box.Intersection(Screen.Rect) != thing.Box
                  select $"{thing.Name} of {thing.Level} cut at {thing.Box}";
        Assert.Empty(cut);
    }

    [Fact]
    public void The_side_columns_end_above_the_levels_level_with_the_avatar()
    {
        using var game = Playtest.OnMap(62);
        var faces = game.Find("SideButtons").AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).ToList();
        var stone = game.Find("LevelBtn_63/BtnObj").ScreenRect;

        // A stone as tall as hers, anywhere across the screen at her height, is not under a column.
        var band = new Rect(new(0, stone.Min.Y), new(Screen.Width, stone.Max.Y));
        Assert.Equal(8, faces.Count);
        Assert.All(faces, face => Assert.False(face.Node.ScreenRect.Overlaps(band), face.Node.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Countdown_strips_keep_clear_of_the_button_below_and_no_column_outgrows_its_room(bool withPiggyBank)
    {
        // The rank's countdown shows in the left column, and the piggy bank's savings in the right.
        using var game = Playtest.OnMap(62, save => save.PiggyBank(withPiggyBank ? 200 : 0, tier: withPiggyBank ? 1 : 0));
        foreach (string side in new[] { "Left", "Right" })
        {
            var room = game.Find($"SideButtons/{side}/room").ScreenRect;
            var rows = game.Find($"SideButtons/{side}").Children
                .SelectMany(holder => holder.AllInTree<SideButtonFace>())
                .Where(face => face.IsRunning && face.Node.TakesInput)
                .Select(face => (face.Node.Name, Box: Extent(face.Node)))
                .ToList();
            if (side == "Left" || withPiggyBank)
                Assert.Contains(rows, row => game.Find(row.Name).Find("hint")?.IsShown == true);
            Assert.All(rows, row => Assert.Equal(row.Box, row.Box.Intersection(room)));
            Assert.All(rows.SelectMany(row => rows.Where(other => other.Name != row.Name && other.Box.Overlaps(row.Box)), (row, other) => $"{row.Name} on {other.Name}"), Assert.Fail);
        }
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(130, false)]
    [InlineData(222, false)]
    [InlineData(294, false)]
    [InlineData(368, false)]
    public void The_hand_that_points_at_the_avatars_level_keeps_off_the_huds_buttons_through_its_tap(int passedLevel, bool fromTheRight)
    {
        // Past 15, her level stands near the right edge, over the settings gear and the star jar, where a hand from the right lies
        // on them.
        using var game = Playtest.OnMap(passedLevel).Wait(11);
        var finger = game.Find("Girl/finger");
        var hud = Hud(game);
        Assert.True(game.Shows(finger.Path));
        Assert.Equal(fromTheRight, finger.Scale.X > 0);

        // The glove and its shadow: the ripple spreads on her stone, from under the fingertip.
        var rig = finger.Require<Rig>();
        rig.SetSlot("ripple", null);
        for (int moment = 0; moment < 12; moment++)
        {
            var hand = rig.Measure().Transformed(finger.PixelsToScreen);
            Assert.All(hud, part => Assert.False(part.Box.Overlaps(hand), $"the hand on {part.Name} at {hand}"));
            game.Wait(0.1f);
        }
    }

    /// <summary>The box around a node and all that shows of what it holds.</summary>
    private static Rect Extent(Node node)
    {
        var boxes = node.Tree().Where(part => part.IsShown && part.Size != Vector2.Zero).Select(part => part.ScreenRect).ToList();
        return new(boxes.Select(box => box.Min).Aggregate(Vector2.Min), boxes.Select(box => box.Max).Aggregate(Vector2.Max));
    }

    /// <summary>The stones and icons of a level and the next that are under a part of the HUD, or not wholly on the screen.</summary>
    private static IEnumerable<string> Covered(Playtest game, List<(string Name, Rect Box)> hud, int level, string when)
    {
        var things = Seen(game).Where(thing => thing.Level == level || thing.Level == level + 1).ToList();
        var offScreen = from thing in things
                        where thing.Box.Intersection(Screen.Rect) != thing.Box
                        select $"{when} on {level}: {thing.Name} of {thing.Level} off the screen at {thing.Box}";
        var covered = from thing in things
                      from part in hud
                      where part.Box.Overlaps(thing.Box)
                      select $"{when} on {level}: {thing.Name} of {thing.Level} under {part.Name} by {part.Box.Intersection(thing.Box).Size}";
        return offScreen.Concat(covered);
    }

    /// <summary>
    /// What of the HUD stands over the map: the side buttons with their captions and countdowns, the counters along the top, the page
    /// title with its arrows, the star jar, the windmill and the settings gear.
    /// </summary>
    private static List<(string Name, Rect Box)> Hud(Playtest game)
    {
        var faces = game.Find("MapUI").AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).Select(face => face.Node);
        var bars = new[] { "TopLeft", "TopCenter", "TopRight", "DownUI/title", "DownLeftBtn", "DownRightBtn", "MapRewardBtn", "settings" }.Select(game.Find);
        var parts = from node in faces.Concat(bars)
                    from part in node.Tree()
                    where part.IsShown && part.Size != Vector2.Zero
                    select (node.Name, part.ScreenRect);
        return [.. parts];
    }

    /// <summary>The stones and reward icons of the page, as they are drawn.</summary>
    private static IEnumerable<(int Level, string Name, Rect Box)> Seen(Playtest game) =>
        from node in game.Find("BtnManager").Tree()
        where node.IsShown && node.Name is "BtnObj" or "icon" or "iconmax"
        select (int.Parse(Up(node, "LevelBtn_").Name.Split('_')[1]), node.Name, node.ScreenRect);

    /// <summary>The stones and icons of the levels up to two either side of the avatar's, who stands on the level after the one passed.</summary>
    private static IEnumerable<(int Level, string Name, Rect Box)> Road(Playtest game, int passedLevel) =>
        Seen(game).Where(thing => Math.Abs(thing.Level - (passedLevel + 1)) <= 2);

    private static Node Up(Node node, string name) => node.Name.StartsWith(name) ? node : Up(node.Parent!, name);
}
