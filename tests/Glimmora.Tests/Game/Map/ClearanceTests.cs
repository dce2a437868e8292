namespace Glimmora.Tests;

/// <summary>The shift that takes what the player needs out from under the HUD, on a screen of 100 by 100 with a bar along its top.</summary>
public sealed class ClearanceTests
{
    private static readonly Rect Screen = new(new(0, 0), new(100, 100));
    private static readonly MapCover[] Bar = [new(new(new(0, 80), new(100, 100)))];
    private static readonly Rect Anywhere = new(new(-1000), new(1000));

    private static Rect Box(float x, float y, float size = 10) => Rect.Around(new(x, y), new(size));

    public static TheoryData<string, Rect, float, float> Cases => new()
    {
        { "clear already", Box(50, 50), 0, 0 },
        { "under the bar, down by its gap", Box(50, 80), 0, -(5 + Clearance.Gap) },
        { "above the screen, down into it", Box(50, 120), 0, -(45 + Clearance.Gap) },
        { "beside the screen, back in, as near its edge as it may", Box(-3, 50), 8 + Clearance.EdgeGap, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_thing_moves_the_least_that_puts_it_on_the_screen_and_clear_of_the_bar(string _, Rect thing, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Clearance.Nearest(Anywhere, [new([thing])], Bar, Screen));

    [Fact]
    public void What_cannot_be_shown_with_the_rest_gives_way_in_order_and_the_room_is_never_left()
    {
        // Too tall to fit under the bar with the first thing: the second gives way, and the first still moves.
        MapSight first = new([Box(50, 78)]), tall = new([Box(50, 20, 70)]);
        Assert.Equal(new Vector2(0, -(3 + Clearance.Gap)), Clearance.Nearest(Anywhere, [first, tall], Bar, Screen));

        // A thing that may leave the screen is not cut by its edge either: it goes wholly off, or wholly on, whichever is nearer.
        Assert.Equal(new Vector2(-(2 + Clearance.EdgeGap), 0), Clearance.Nearest(Anywhere, [new([Box(-3, 50)], MayLeaveScreen: true)], Bar, Screen));
        Assert.Equal(new Vector2(1 + Clearance.EdgeGap, 0), Clearance.Nearest(Anywhere, [new([Box(4, 50)], MayLeaveScreen: true)], Bar, Screen));

        // Being whole or not at all gives way to what was shown before: too big for the screen, this one could leave it only by
        // taking the first along.
        MapSight low = new([Box(50, 60)]), reaching = new([Box(50, 60, 130)], MayLeaveScreen: true);
        Assert.Equal(Vector2.Zero, Clearance.Nearest(Anywhere, [low, reaching], [], Screen));

        // With no shift inside the room that helps, the view only keeps to the room.
        var room = new Rect(new(2, 1), new(5, 4));
        Assert.Equal(new Vector2(2, 1), Clearance.Nearest(room, [new([Box(50, 85)])], Bar, Screen));
    }

    [Fact]
    public void What_cannot_keep_clear_of_a_side_column_still_keeps_clear_of_the_counters()
    {
        // The view may move only a little: the second thing cannot leave the column's room, but it can come down from under the bar.
        MapCover column = new(new(new(0, 20), new(20, 80)), IsSideColumn: true);
        var room = new Rect(new(-4), new(4));
        MapSight first = new([Box(50, 50)]), beside = new([Box(10, 70)], MayLeaveScreen: true), after = new([Box(97, 50)], MayLeaveScreen: true);
        Assert.Equal(new Vector2(0, -3), Clearance.Nearest(room, [first, beside], [.. Bar, column], Screen));

        // What comes after it is given up, as after any that cannot be shown, though it would move the view to be whole; and a cover
        // that is no column counts in full.
        Assert.Equal(new Vector2(0, -3), Clearance.Nearest(room, [first, beside, after], [.. Bar, column], Screen));
        Assert.Equal(Vector2.Zero, Clearance.Nearest(room, [first, beside], [.. Bar, column with { IsSideColumn = false }], Screen));
    }
}
