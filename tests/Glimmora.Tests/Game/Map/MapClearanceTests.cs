namespace Glimmora.Tests;

/// <summary>What the player sees of the map's road, measured on the screen as it is drawn.</summary>
public sealed class MapClearanceTests
{
    [Fact]
    public void Every_stone_and_icon_can_be_panned_clear_of_the_hud_at_the_closest_zoom()
    {
        using var game = Playtest.OnMap(LevelManager.iMaxLevelID);
        var view = MapManagerUI.action!;
        List<string> faults = [];
        for (int index = 0; index < UserManager.iMapCount; index++)
        {
            var page = new MapPage(index);
            MapUI.action!.GoMap(index);
            game.Wait(0.5f);
            var hud = Hud(game);
            var buttons = page.ButtonPositions();
            foreach (int level in Enumerable.Range(0, page.LevelCount))
            {
                // Centred on the level as the map opens on the avatar, and held inside the border as a drag is.
                view.SetMapMax();
                view.SetMapGirlPos(page.InView(buttons[level]));
                var limit = new Vector2(view.Zoom * MapPage.MapBorder);
                view.Node.Position = Vector2.Clamp(view.Node.Position, -limit, limit);

                int shown = page.FirstLevel + level;
                faults.AddRange(
                    from thing in Seen(game)
                    where thing.Level == shown
                    from part in hud
                    where part.Box.Overlaps(thing.Box)
                    select $"{thing.Name} of {shown} under {part.Name} by {part.Box.Intersection(thing.Box).Size}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} covered:\n{string.Join('\n', faults)}");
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

    /// <summary>The HUD's parts that take the whole of their box: the side buttons, the counters along the top, the page title with its arrows and the star jar.</summary>
    private static List<(string Name, Rect Box)> Hud(Playtest game)
    {
        var faces = game.Find("MapUI").AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).Select(face => face.Node);
        var bars = new[] { "TopLeft", "TopCenter", "TopRight", "DownUI/title", "DownLeftBtn", "DownRightBtn", "MapRewardBtn" }.Select(game.Find);
        return [.. faces.Concat(bars).Select(node => (node.Name, node.ScreenRect))];
    }

    /// <summary>The stones and reward icons on the screen, as they are drawn.</summary>
    private static IEnumerable<(int Level, string Name, Rect Box)> Seen(Playtest game) =>
        from node in game.Find("BtnManager").Tree()
        where node.IsShown && node.Name is "BtnObj" or "icon" or "iconmax" && node.ScreenRect.Overlaps(Screen.Rect)
        select (int.Parse(Up(node, "LevelBtn_").Name.Split('_')[1]), node.Name, node.ScreenRect);

    private static Node Up(Node node, string name) => node.Name.StartsWith(name) ? node : Up(node.Parent!, name);
}
