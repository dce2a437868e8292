/*
 * Checks the map pages as content and as behaviour: button layout, painted scenery, zoom geometry,
 * region sources, and which page the map opens on. Content tests walk the pages and compare
 * MapPage's positions with outlines read from each page's scenery file, using small geometry
 * helpers at the end of the class. Behaviour tests set progress or level flags, open or turn
 * pages, and look at the node tree. Even the content tests start a game first, since the tables
 * and resources are reached through it.
 */
using System.Diagnostics;
using Glimmora.Content;
using SkiaSharp;
using Region = Glimmora.Content.Maps.Region;

namespace Glimmora.Tests;

public sealed class MapPageTests
{
    /// <summary>
    /// Evaluated anew at each use, so every walk gets fresh MapPage objects.
    /// </summary>
    private static IEnumerable<MapPage> Pages => Enumerable.Range(0, UserManager.iMapCount).Select(index => new MapPage(index));

    [Fact]
    public void Every_button_stands_on_the_painted_road_of_a_page_like_no_other()
    {
        using var game = Playtest.OnMap(1);
        HashSet<string> names = [];
        HashSet<Vector2> roads = [];
        foreach (var page in Pages)
        {
            Map1._map1!.GoMap(page.Index);
            // The picture's node is scaled, so dividing a view position by this scale gives
            // picture units. The factor (1, -1) then turns Y, which grows downwards in the
            // picture.
            float unit = game.Find($"map_{page.Index}").Scale.X;
            var scenery = SceneryOf(game, page);
            var buttons = page.ButtonPositions().ConvertAll(button => page.InView(button) / unit * new Vector2(1, -1));

            // The road's worn middle is the last plain patch under the first button, and must run under all the others.
            var road = scenery.Marks.OfType<Patch>().Last(patch => patch.Colors.Length == 1 && Encloses(patch.Outline, buttons[0]));
            Assert.Equal(page.LevelCount, buttons.Count);
            // Enclosure alone would also pass for a broad stretch of land. Asking for an outline
            // point within 30 units of each button makes sure that the patch is a narrow road.
            Assert.All(buttons, button => Assert.True(Encloses(road.Outline, button) && road.Outline.Any(edge => Vector2.Distance(edge, button) < 30)));
            // The sum of a page's button positions serves as a fingerprint of its layout. Add
            // returns false for a value already in the set, so a repeated title or layout fails
            // with the page's number.
            Assert.True(names.Add(Localised.Text($"MapNameRemark{page.Number}")) && roads.Add(buttons.Aggregate(Vector2.Add)), $"page {page.Number}");
        }
    }

    [Fact]
    public void Wherever_the_avatar_stands_she_and_the_reward_icons_cover_no_other_button()
    {
        using var game = Playtest.OnMap(1);
        foreach (var page in Pages)
        {
            // From the button's foot to the top of the avatar, or of the icon above her.
            var columns = page.ButtonPositions().Select((button, index) => new Rect(
                button + new Vector2(-70, -66) * page.Btnsale,
                button + new Vector2(70, DataManager.Instance.dDataMapicon.Find($"{page.FirstLevel + index}") is null ? 195 : 350) * page.Btnsale)).ToList();

            // Each column overlaps itself, so exactly one match means that it meets no other. At a
            // button scale of 1.4 a column is 196 wide and reaches 273 above the button, or 490
            // with a reward icon.
            Assert.All(columns, column => Assert.Single(columns, column.Overlaps));
            Assert.All(page.ButtonPositions(), button => Assert.True(Rect.Around(Vector2.Zero, new(2 * MapPage.MapBorder)).Contains(page.InView(button))));
        }
    }

    [Fact]
    public void Zoomed_out_and_panned_to_a_limit_the_page_still_fills_the_window_with_its_own_land()
    {
        const int samples = 8;
        using var game = Playtest.OnMap(1);
        // Gaps are gathered over all pages and corners, so one failing run lists every bare spot.
        List<string> gaps = [];
        foreach (var page in Pages)
        {
            // The sky and the bands of land are solid, and everything else lies on them.
            var solid = SceneryOf(game, page).Marks.OfType<Patch>().Where(patch => patch.Colors.All(color => color >> 24 == 0xFF))
                .OrderByDescending(patch => Spread(patch.Outline)).ToList();
            float unit = Map1.SceneryPixelsAtMaxZoom / page.MapSaleMax, zoom = page.MapSaleMin;
            foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
            {
                // The limit of panning grows with the zoom, so the border is scaled by it to get
                // the farthest pan.
                var pan = corner * MapPage.MapBorder * zoom;
                // Around the rim of the window, which is where the land would run out.
                var window = Enumerable.Range(0, 4 * samples).Select(step => Rim(step / (4f * samples)) * Screen.Size / 2);
                // Takes a window point back to picture units by undoing the pan, the zoom and the
                // picture's scale, in that order, and then turning Y. The patches are sorted by
                // size, largest first, so Any usually stops early.
                int bare = window.Select(point => (point - pan) / zoom / unit * new Vector2(1, -1)).Count(point => !solid.Any(patch => Encloses(patch.Outline, point)));
                if (bare > 0)
                    gaps.Add($"page {page.Number} panned to {corner}: {bare} of {4 * samples} points bare");
            }
        }
        Assert.Empty(gaps);
    }

    /// <summary>
    /// The rows sit on both sides of each change of geometry: indices 1 and 2, then 11 and 12, and
    /// the last page.
    /// </summary>
    [Theory]
    [InlineData(0, 0.48f, 1, 1, -32, 152, -576, 842)]
    [InlineData(1, 0.48f, 1, 1, -65, 138, -576, 842)]
    [InlineData(2, 0.864f, 0.35f, 1, -141, 291, -576, 842)]
    [InlineData(11, 0.864f, 0.35f, 1, -125, 270, -576, 842)]
    [InlineData(12, 0.6171f, 0.35f, 1.4f, -276, 100, -348, 196)]
    [InlineData(111, 0.6171f, 0.35f, 1.4f, -276, 100, -348, 196)]
    public void The_first_pages_the_next_ten_and_the_rest_have_geometries_of_their_own(
        int index, float normalZoom, float layerScale, float buttonScale, float offsetX, float offsetY, float cellX, float cellY)
    {
        using var game = Playtest.OnMap(1);
        var page = new MapPage(index);
        // From index 2 on, the normal zoom is 0.6 of the base scale, and the limits are half and
        // twice the base. For 0.864 the base is 1.44, which gives 0.72 and 2.88.
        float baseScale = normalZoom / (index < 2 ? 1 : 0.6f);

        Assert.Equal([normalZoom, baseScale / 2, baseScale * 2], [page.MapSale, page.MapSaleMin, page.MapSaleMax], (x, y) => Math.Abs(x - y) < 0.001f);
        Assert.Equal((layerScale, buttonScale, new Vector2(offsetX, offsetY)), (page.LayerScale, page.Btnsale, page.LayerOffset));
        // Before the drop of 10 that a button gets.
        Assert.InRange(Vector2.Distance(new Vector2(cellX, cellY), page.InLayer("120-340")), 0, 0.01f);
    }

    [Fact]
    public void Every_cell_of_the_layout_tables_is_a_point_with_no_negative_part()
    {
        using var game = Playtest.OnMap(1);
        var data = DataManager.Instance;
        var cells = data.dDataMapBtnConfig.Rows.SelectMany(row => Pages.Select(page => row.Find($"map{page.Number}")))
            .Concat(data.dDataMapBtnConfig_min.Rows.SelectMany(row => new[] { row.Find("Pos1"), row.Find("Pos2"), row.Find("Pos3") }));
        // A dash separates the two parts, so a negative number could not be told from the
        // separator. The pattern admits 0 alone or two positive whole numbers.
        Assert.All(cells, cell => Assert.Matches(@"^(0|[1-9]\d*-[1-9]\d*)$", cell));
        // A cell that can't be read as a point ends the page's list early, so equal counts show
        // that each level has its button.
        Assert.All(Pages, page => Assert.Equal(page.LevelCount, page.ButtonPositions().Count));
    }

    [Fact]
    public void A_cell_that_holds_no_point_ends_its_page_s_buttons()
    {
        string built = File.ReadAllText(Path.Combine(ContentFolders.Find().Store, "Data/MapBtnConfig.txt"));
        // The third button of the first page, whose cells are the first of each line.
        string slipped = string.Join('\n', built.Split('\n').Select(line => line.StartsWith("3,") ? "3,12x-40" + line[line.IndexOf(',', 2)..] : line));
        using var game = Playtest.OnMap(1, setup: new GameSetup { Content = Playtest.FolderWith("Data/MapBtnConfig", slipped) });

        Assert.Equal([1, 2], BtnManager.action!.Buttons.Select(button => button.iNowBtnSelectLevelIndex));
    }

    [Fact]
    public void Each_region_has_a_palette_a_ground_and_landmarks_of_its_own_and_each_page_one_of_its_region_s()
    {
        string maps = Path.Combine(ContentFolders.Find().Sources, "maps");
        var regions = Directory.GetFiles(Path.Combine(maps, "regions"), "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file)!, file => Region.Read(new SourceFile(Path.GetFileName(file), file)));
        // The pattern drops empty lines as well as those starting with #. Of the columns, 2 names
        // the region and 3 the landmark.
        var pages = File.ReadLines(Path.Combine(maps, "pages.txt")).Where(line => line is [not '#', ..]).Select(line => line.Split(", ")).ToList();

        Assert.InRange(regions.Count, 8, int.MaxValue);
        Assert.Equal(regions.Count, regions.Values.Select(region => string.Join(' ', region.Sky)).Distinct().Count());
        Assert.Equal(regions.Count, regions.Values.Select(region => string.Join(' ', region.Ground)).Distinct().Count());
        // A region may share landmarks, but must have at least one that is found in its own list
        // alone.
        Assert.All(regions.Values, region => Assert.Contains(region.Landmarks, landmark => regions.Values.Count(other => other.Landmarks.Contains(landmark)) == 1));

        Assert.Equal(UserManager.iMapCount, pages.Count);
        Assert.All(pages, page => Assert.Contains(page[3], regions[page[2]].Landmarks));
        // Comparing the sorted names both ways catches a region that no page uses.
        Assert.Equal(regions.Keys.Order(), pages.Select(page => page[2]).Distinct().Order());
    }

    /// <summary>
    /// In the last row everything is passed, so the avatar stays on level 2725 instead of moving to
    /// one that does not exist.
    /// </summary>
    [Theory]
    [InlineData(40, 41, 3)]
    [InlineData(130, 131, 8)]
    [InlineData(400, 401, 19)]
    [InlineData(2725, 2725, 111)]
    public void The_map_opens_zoomed_in_on_the_avatar(int passed, int level, int page)
    {
        using var game = Playtest.OnMap(passed);

        Assert.Equal((page, new MapPage(page).MapSaleMax), (MapManagerUI.action!.iMapIndex, MapManagerUI.action.Zoom));
        Assert.Equal(game.Find($"LevelBtn_{level}").Position, game.Find("BtnManager/Girl").Position);
        // Centred on her, or near that where the HUD would cover her level or the levels beside it.
        Assert.True(Rect.Around(Screen.Size / 2, Screen.Size / 2).Contains(game.Find("BtnManager/Girl").ScreenPosition));
    }

    /// <summary>
    /// Level 16 is the first of page index 2, and after a restart the map goes to the page before.
    /// Level 10,003 is on no ordinary page, so the map falls back to the page of the player's
    /// progress, that of level 41.
    /// </summary>
    [Theory]
    [InlineData(16, false, 2)]
    [InlineData(16, true, 1)]
    [InlineData(10_003, false, 3)]
    public void Quitting_a_level_returns_to_its_page(int level, bool wasRestarted, int page)
    {
        using var game = Playtest.OnMap(40);
        var levels = LevelManager.Instance;
        (levels.iNowSelectLevelIndex, levels.bFirstInMap, levels.bExit) = (level, false, true);
        levels.bRstart2 = levels.bRstart3 = levels.bRstart4 = levels.bRstart5 = wasRestarted;

        // Asking for the start page must leave the restart flags set, or the scene opened next
        // would land on another page. Opening the scene is what clears them.
        Assert.Equal(page, MapPage.AtStart().Index);
        game.Open("MapScene");

        // View, scenery and buttons each keep a page index of their own, and the three must agree.
        Assert.Equal([page, page, page], [MapManagerUI.action!.iMapIndex, Map1._map1!.iMapIndex, BtnManager.action!.iMapIndex]);
        Assert.False(levels.bRstart2 || levels.bRstart3 || levels.bRstart4 || levels.bRstart5);
    }

    [Fact]
    public void A_page_turned_to_shows_its_draft_at_once_and_is_soon_painted_sharp()
    {
        using var game = Playtest.OnMap(40);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Replaces the way a frame is run, so that each step is followed by a real draw onto the
        // surface.
        game.RunFrame = runtime =>
        {
            runtime.Step();
            runtime.Draw(surface.Canvas);
        };

        MapUI.action!.GoMap(5);
        var picture = game.Frames(1).Find("map_5").Require<SceneryView>();
        Assert.False(picture.IsSharp);

        // The limit is in real time, not game time. Frames go on running meanwhile, and a picture
        // that never turns sharp fails the test instead of hanging it.
        var waited = Stopwatch.StartNew();
        while (!picture.IsSharp && waited.Elapsed < TimeSpan.FromSeconds(10))
            game.Frames(1);
        Assert.True(picture.IsSharp);
    }

    [Fact]
    public void The_far_hills_give_way_to_the_horizon_of_the_page()
    {
        using var game = Playtest.OnMap(50);
        Assert.True(game.Shows("Skyline"));

        // The map opens at its greatest zoom, where the skyline shows. The double click goes to
        // the whole page, where it must be gone.
        MapManagerUI.action!.DoubleClickMap();
        Assert.False(game.Wait(1).Shows("Skyline"));
    }

    [Fact]
    public void A_page_not_yet_reached_shows_only_clouds_and_coming_back_leaves_nothing_behind()
    {
        using var game = Playtest.OnMap(40);
        // Counted on page index 3, where 40 passed levels put the map, so the later count on the
        // same page compares like with like.
        int nodes = game.Find("MapCanvas").Tree().Count();

        game.ShowMapPage(30).Wait(1);
        Assert.Equal("map20_static", game.Find("Map_cloud").Require<Rig>().CurrentClip);
        Assert.Empty(game.Find("BtnManager").Children);

        game.ShowMapPage(3).Wait(1);
        Assert.Equal(nodes, game.Find("MapCanvas").Tree().Count());

        // Turned through every page by the HUD, as the arrows and the page list do.
        int scene = game.Runtime.Root.Tree().Count();
        // Page index 3 is appended so that the walk ends where the count was taken. Nodes left
        // over from any page would raise the total.
        foreach (var page in Pages.Append(new MapPage(3)))
            MapUI.action!.GoMap(page.Index);
        Assert.Equal(scene, game.Wait(1).Runtime.Root.Tree().Count());
    }

    /// <summary>A point on the rim of the square from (-1, -1) to (1, 1), a share of the way round it.</summary>
    private static Vector2 Rim(float share) => (share * 4) switch
    {
        < 1 and var side => new(side * 2 - 1, -1),
        < 2 and var side => new(1, (side - 1) * 2 - 1),
        < 3 and var side => new(1 - (side - 2) * 2, 1),
        var side => new(-1, 1 - (side - 3) * 2),
    };

    /// <summary>
    /// The area of the bounding box, not of the outline itself: 10 wide and 4 high gives 40. It is
    /// used only for sorting.
    /// </summary>
    private static float Spread(Vector2[] outline) => (outline.Max(point => point.X) - outline.Min(point => point.X)) * (outline.Max(point => point.Y) - outline.Min(point => point.Y));

    /// <summary>
    /// The file is named by the page's number, counted from one and padded to two digits, so index
    /// 3 reads map_04. The scene's node for it is named by index, map_3.
    /// </summary>
    private static Scenery SceneryOf(Playtest game, MapPage page) =>
        Scenery.FromBytes(File.ReadAllBytes(game.Runtime.Options.Resources.Locate($"Map/mapmax/map_{page.Number:00}.scenery")!));

    /// <summary>
    /// Counts the sides that cross the horizontal line to the right of the point; an odd count
    /// means inside. For a square from (0, 0) to (10, 10), the point (5, 5) meets one side and (-5,
    /// 5) two. The first point is appended to close the outline. A level side never passes the Y
    /// test, so the division can't be by zero.
    /// </summary>
    private static bool Encloses(Vector2[] outline, Vector2 point) =>
        outline.Zip(outline.Skip(1).Append(outline[0])).Count(side => side.First.Y > point.Y != side.Second.Y > point.Y
            && point.X < float.Lerp(side.First.X, side.Second.X, (point.Y - side.First.Y) / (side.Second.Y - side.First.Y))) % 2 == 1;
}
