using System.Diagnostics;
using Platform.Hosting;

namespace Platform.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Thirty_frames_at_a_hundred_per_second_take_about_three_tenths_of_a_second()
    {
        var pacer = new FramePacer(100);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < 30; i++)
            pacer.WaitForNextFrame();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.28, 2.0);
    }

    [Fact]
    public void A_late_frame_does_not_make_the_next_ones_hurry()
    {
        var pacer = new FramePacer(100);
        Thread.Sleep(200);
        pacer.WaitForNextFrame();
        var clock = Stopwatch.StartNew();
        pacer.WaitForNextFrame();
        Assert.True(clock.Elapsed.TotalSeconds >= 0.008, $"second frame came after {clock.Elapsed.TotalMilliseconds} ms");
    }
}
