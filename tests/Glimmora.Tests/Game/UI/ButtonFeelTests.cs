/*
 * Drives one button with simulated presses to check when its action runs and how its scale moves.
 * xUnit builds a new instance for each case, so the button, the game and the zeroed action count
 * are not carried over. Each test attaches its behaviour, runs two frames and only then presses.
 */
namespace Glimmora.Tests;

public sealed class ButtonFeelTests : IDisposable
{
    private const float X = 360, Y = 640;

    private readonly Playtest game = Playtest.OnMap(60);
    private readonly Node button;
    private int actions;

    public ButtonFeelTests()
    {
        var sheet = Node.Spawn("sheet").AddCanvas("front", 30_000);
        button = sheet.AddChild("button").Sized(200, 100);
        button.Add<Button>();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(NewBtnType.NONE, 6, 1)] // the second tap falls within the first one's release
    [InlineData(NewBtnType.NONE, 20, 2)]
    [InlineData(NewBtnType.STATIC, 6, 2)]
    public void A_panel_button_acts_once_its_release_has_settled_and_ignores_taps_until_then(NewBtnType type, int gapFrames, int expected)
    {
        button.OnPress(() => actions++, type);
        game.Frames(2);
        // Click runs one frame after its release, so the second press comes gapFrames + 1 frames
        // after the first release: 7 for a gap of 6.
        Click().Frames(gapFrames);
        Click().Wait(0.5f);
        Assert.Equal(expected, actions);
    }

    [Fact]
    public void A_press_dragged_off_does_nothing_and_the_next_press_is_taken_at_once()
    {
        button.OnPress(() => actions++);
        // The button is only 100 high, so a release at 100, 540 away from the press, is off it.
        game.Frames(2).Press(X, Y).Frames(3).MoveTo(X, 100).Frames(1).Release(X, 100).Wait(0.5f);
        Assert.Equal(0, actions);
        Assert.InRange(button.Scale.Y, 0.93f, 1.06f);
        Click().Wait(0.5f);
        Assert.Equal(1, actions);
    }

    /// <summary>With a mouse the pointer need not leave the button: letting go over it must spring it back too.</summary>
    [Theory]
    [InlineData(X, Y)]
    [InlineData(X, 100)]
    public void A_held_springy_button_gives_under_the_finger_and_springs_back_when_let_go(float releaseX, float releaseY)
    {
        BaseUIAnimation.action.CreateButton(button);
        game.Frames(2).Press(X, Y).Wait(0.8f);
        Assert.True(BaseUIAnimation.action.bbtnDown);
        Assert.InRange(button.Scale.X, 0.8f, 0.9f);

        game.MoveTo(releaseX, releaseY).Frames(1).Release(releaseX, releaseY).Wait(0.4f);
        Assert.False(BaseUIAnimation.action.bbtnDown);
        Assert.InRange(button.Scale.X, 0.97f, 1.03f);
        // Measured again 2 s later, so that a scale merely passing through the range does not
        // count as settled.
        game.Wait(2);
        Assert.InRange(button.Scale.X, 0.97f, 1.03f);
    }

    private Playtest Click() => game.Press(X, Y).Frames(1).Release(X, Y).Frames(1);
}
