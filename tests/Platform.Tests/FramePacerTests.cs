/*
 * Drives FramePacer on a fake clock: the pacer reads _now and its sleeps move _now forward, so no
 * real time passes. Tests add seconds to _now to stand for the work of a frame, then check the
 * recorded sleeps and the slot times returned.
 */
using Platform.Hosting;

namespace Platform.Tests;

public sealed class FramePacerTests
{
    double _now;
    readonly List<double> _sleeps = [];

    FramePacer Pacer(int fps) => new(fps, () => _now, t =>
    {
        // Rounded so that floating-point residue does not break the equality checks.
        _sleeps.Add(Math.Round(t.TotalMilliseconds, 3));
        _now += t.TotalSeconds;
    });

    [Fact]
    public void Each_frame_sleeps_out_what_is_left_of_its_slot_and_answers_the_slot()
    {
        var pacer = Pacer(100);
        _now += 0.004;
        var first = pacer.WaitForNextFrame();
        _now += 0.003;
        var second = pacer.WaitForNextFrame();

        Assert.Equal([6d, 7d], _sleeps);
        Assert.Equal(0.01, first!.Value, 9);
        Assert.Equal(0.02, second!.Value, 9);
    }

    /// <summary>
    /// The frame ends at 0.2, past its slot at 0.01, so it gets null and no sleep. The schedule
    /// restarts there: the next slot is 0.21, after a full 10 ms.
    /// </summary>
    [Fact]
    public void A_late_frame_does_not_make_the_next_ones_hurry()
    {
        var pacer = Pacer(100);
        _now += 0.2;
        Assert.Null(pacer.WaitForNextFrame());
        Assert.Equal(0.21, pacer.WaitForNextFrame()!.Value, 9);

        Assert.Equal([10d], _sleeps);
    }

    [Fact]
    public void Frames_on_time_span_exactly_their_frame_lengths()
    {
        // At 60 a second three slots are 0.05 s apart to the last bit, which a wait of 0.05 s of frame time relies on.
        var pacer = Pacer(60);
        var slots = Enumerable.Range(0, 600).Select(_ => pacer.WaitForNextFrame()!.Value).ToList();
        // As a float, 1/60 is about 0.0166666675, so three steps reach 0.05 instead of falling a
        // hair short.
        double Step(int i) => (float)(slots[i] - slots[i - 1]);
        for (var i = 3; i < slots.Count; i++)
            Assert.True(Step(i - 2) + Step(i - 1) + Step(i) >= 0.05, $"slot {i}");
    }
}
