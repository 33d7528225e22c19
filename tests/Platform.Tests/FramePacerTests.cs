using Platform.Hosting;

namespace Platform.Tests;

public sealed class FramePacerTests
{
    long _now;
    readonly List<double> _sleeps = [];

    FramePacer Pacer(int fps) => new(fps, 1000, () => _now, t =>
    {
        _sleeps.Add(t.TotalMilliseconds);
        _now += (long)t.TotalMilliseconds;
    });

    [Fact]
    public void Each_frame_sleeps_out_what_is_left_of_its_slot()
    {
        var pacer = Pacer(100);
        _now += 4;
        pacer.WaitForNextFrame();
        _now += 3;
        pacer.WaitForNextFrame();

        Assert.Equal([6d, 7d], _sleeps);
    }

    [Fact]
    public void A_late_frame_does_not_make_the_next_ones_hurry()
    {
        var pacer = Pacer(100);
        _now += 200;
        pacer.WaitForNextFrame();
        pacer.WaitForNextFrame();

        Assert.Equal([10d], _sleeps);
    }
}
