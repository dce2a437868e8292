namespace Glimmora.Tests;

/// <summary>The shift that takes what the player needs out from under the HUD, on a screen of 100 by 100 with a bar along its top.</summary>
public sealed class ClearanceTests
{
    private static readonly Rect Screen = new(new(0, 0), new(100, 100));
    private static readonly Rect[] Bar = [new(new(0, 80), new(100, 100))];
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

        // A thing that may be cut by the screen's edge stays there, and only keeps clear of the bar.
        Assert.Equal(Vector2.Zero, Clearance.Nearest(Anywhere, [new([Box(-3, 50)], MayLeaveScreen: true)], Bar, Screen));

        // With no shift inside the room that helps, the view only keeps to the room.
        var room = new Rect(new(2, 1), new(5, 4));
        Assert.Equal(new Vector2(2, 1), Clearance.Nearest(room, [new([Box(50, 85)])], Bar, Screen));
    }
}
