/*
 * Feeds FramePacer made-up spans of time, so that its steady rate of 50 frames a second and its
 * limit after a stall are checked without a real clock.
 */
namespace Tarvolin.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_five_hundred_frames_on_any_display(int picturesPerSecond)
    {
        var pacer = new FramePacer();
        var picture = TimeSpan.FromSeconds(1.0 / picturesPerSecond);

        var frames = Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => pacer.FramesDue(picture));

        // Blend adds the part of a frame still pending, so 499 frames and a blend near 1 pass too.
        Assert.Equal(500, frames + pacer.Blend, tolerance: 0.05);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDue(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, pacer.FramesDue(TimeSpan.FromMilliseconds(1)));
    }
}
