namespace Glimmora.Tests;

public sealed class MapPageTests
{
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
            float unit = game.Find($"map_{page.Index}").Scale.X;
            var scenery = Scenery.FromBytes(File.ReadAllBytes(game.Runtime.Options.Resources.Locate($"Map/mapmax/map_{page.Number:00}.scenery")!));
            var buttons = page.ButtonPositions().ConvertAll(button => page.InView(button) / unit * new Vector2(1, -1));

            // The road's worn middle is the last plain patch under the first button, and must run under all the others.
            var road = scenery.Marks.OfType<Patch>().Last(patch => patch.Colors.Length == 1 && Encloses(patch.Outline, buttons[0]));
            Assert.Equal(page.LevelCount, buttons.Count);
            Assert.All(buttons, button => Assert.True(Encloses(road.Outline, button) && road.Outline.Any(edge => Vector2.Distance(edge, button) < 30)));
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

            Assert.All(columns, column => Assert.Single(columns, column.Overlaps));
            Assert.All(page.ButtonPositions(), button => Assert.True(Rect.Around(Vector2.Zero, new(2 * MapPage.MapBorder)).Contains(page.InView(button))));
        }
    }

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
        Assert.InRange(Vector2.Distance(game.Find("BtnManager/Girl").ScreenPosition, Screen.Size / 2), 0, 1);
    }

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

        Assert.Equal(page, MapPage.AtStart().Index);
        game.Open("MapScene");

        Assert.Equal([page, page, page], [MapManagerUI.action!.iMapIndex, Map1._map1!.iMapIndex, BtnManager.action!.iMapIndex]);
        Assert.False(levels.bRstart2 || levels.bRstart3 || levels.bRstart4 || levels.bRstart5);
    }

    [Fact]
    public void The_far_hills_give_way_to_the_horizon_of_the_page()
    {
        using var game = Playtest.OnMap(50);
        Assert.True(game.Shows("Skyline"));

        MapManagerUI.action!.DoubleClickMap();
        Assert.False(game.Wait(1).Shows("Skyline"));
    }

    [Fact]
    public void A_page_not_yet_reached_shows_only_clouds_and_coming_back_leaves_nothing_behind()
    {
        using var game = Playtest.OnMap(40);
        int nodes = game.Find("MapCanvas").Tree().Count();

        game.ShowMapPage(30).Wait(1);
        Assert.Equal("map20_static", game.Find("Map_cloud").Require<Rig>().CurrentClip);
        Assert.Empty(game.Find("BtnManager").Children);

        game.ShowMapPage(3).Wait(1);
        Assert.Equal(nodes, game.Find("MapCanvas").Tree().Count());
    }

    private static bool Encloses(Vector2[] outline, Vector2 point) =>
        outline.Zip(outline.Skip(1).Append(outline[0])).Count(side => side.First.Y > point.Y != side.Second.Y > point.Y
            && point.X < float.Lerp(side.First.X, side.Second.X, (point.Y - side.First.Y) / (side.Second.Y - side.First.Y))) % 2 == 1;
}
