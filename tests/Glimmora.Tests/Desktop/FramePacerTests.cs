/*
 * Feeds a FramePacer elapsed times and counts the frames it calls due, which must come to sixty a
 * second.
 */
using Glimmora.Window;

namespace Glimmora.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void Logic_runs_at_sixty_whatever_the_display_does(int hertz)
    {
        var pacer = new FramePacer();
        Assert.Equal(600, Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz))));
    }

    [Fact]
    public void A_stall_is_dropped_and_jitter_skips_no_frame()
    {
        var pacer = new FramePacer();
        Assert.InRange(pacer.FramesDue(TimeSpan.FromSeconds(10)), 1, 5);
        // A sixtieth of a second is 16.67 ms: 15.5 falls short of it, yet must still give one
        // frame.
        Assert.All([15.5, 17.9, 16.0, 17.3], milliseconds => Assert.Equal(1, pacer.FramesDue(TimeSpan.FromMilliseconds(milliseconds))));
    }
}
