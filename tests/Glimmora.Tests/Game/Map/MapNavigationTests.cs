/*
 * Drives the map with pointer and wheel and checks how it tells taps, drags and double presses
 * apart. Each test starts a game zoomed in on the avatar's page, sends input in window pixels, and
 * compares the view's position and zoom, or the panel opened, with what was expected. Pointer Y
 * grows downwards while node Y grows upwards, so vertical signs flip between the two.
 */
namespace Glimmora.Tests;

public sealed class MapNavigationTests
{
    private static MapManagerUI View => MapManagerUI.action!;

    [Fact]
    public void A_tap_opens_a_level_but_a_drag_from_it_only_pans_and_a_locked_one_stays_shut()
    {
        using var game = Playtest.OnMap(40);
        var before = View.Node.Position;

        game.Drag(360, 640, 400, 690, seconds: 0.1f).Wait(0.5f);
        Assert.InRange(Vector2.Distance(before + new Vector2(40, -50), View.Node.Position), 0, 1);
        // With 40 levels passed, 41 is the last open one. Calling the button's method directly
        // shows that the lock is kept there too.
        game.Find("LevelBtn_42").Require<LevelBtnScript>().OpenPlayUI();
        Assert.Empty(game.Panels);

        game.Tap("LevelBtn_41/BtnObj");
        Assert.Equal((UIPanelType.Play, 41), (UI.Instance.GetTopPanelType(), LevelManager.Instance.iNowSelectLevelIndex));

        var underThePanel = (View.Node.Position, View.Zoom);
        game.Drag(300, 500, 400, 900).Wheel(-3);
        Assert.Equal(underThePanel, (View.Node.Position, View.Zoom));
    }

    [Fact]
    public void A_drag_too_slow_to_tell_from_a_trembling_tap_pans_the_map_and_still_opens_the_level()
    {
        using var game = Playtest.OnMap(40);
        var (centre, before) = (game.Find("LevelBtn_41/BtnObj")!.ScreenRect.Centre, View.Node.Position);
        float x = centre.X, y = Screen.Height - centre.Y;

        game.Drag(x, y, x + 20, y, seconds: 2).Wait(0.5f);

        Assert.InRange(View.Node.Position.X - before.X, 19, 21);
        Assert.Equal((UIPanelType.Play, 41), (UI.Instance.GetTopPanelType(), LevelManager.Instance.iNowSelectLevelIndex));
    }

    [Fact]
    public void The_wheel_and_dragging_stop_at_the_limits_of_the_page()
    {
        using var game = Playtest.OnMap(50);

        Assert.Equal(2.88f, game.Wheel(5).Find("MapView").Scale.X, 0.001f);
        Assert.Equal(0.72f, game.Wheel(-30).Find("MapView").Scale.X, 0.001f);
        // Six drags ask for 1,800 by 3,000 pixels, more than the whole range, so the view must
        // rest at its limit.
        for (int drags = 0; drags < 6; drags++)
            game.Drag(200, 400, 500, 900).Wait(0.3f);
        Assert.InRange(Vector2.Distance(new Vector2(576, -576), View.Node.Position), 0, 0.1f);
    }

    /// <summary>
    /// The first row is both quick and close, and gives the page's normal zoom. The others fail on
    /// time or on distance and stay at the maximum.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30, 0.864f)]
    [InlineData(0.3f, 30, 2.88f)]
    [InlineData(0.1f, 60, 2.88f)]
    public void Only_a_quick_second_press_close_by_shows_the_whole_page(float secondsApart, float pixelsApart, float zoom)
    {
        using var game = Playtest.OnMap(50);
        // Keeps level buttons from taking the presses, which must reach the map itself.
        game.Find("BtnManager").AcceptsInput = false;

        game.Tap(300, 800, thenWait: secondsApart).Tap(300 + pixelsApart, 800);

        Assert.Equal(zoom, View.Zoom, 0.001f);
    }
}
