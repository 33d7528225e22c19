/*
 * Pins the frame clock: counting, capping, scaling and the limits of the time scale. Each test
 * steps a headless host by a chosen number of seconds and reads the static FrameTime values
 * afterwards.
 */
using Platform.Headless;
using Platform.Hosting;

namespace Platform.Tests.Hosting;

[Collection("Host")]
public sealed class FrameTimeTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_frame_is_1()
    {
        Assert.Equal(0, FrameTime.FrameCount);
        _host.Step();
        Assert.Equal(1, FrameTime.FrameCount);
    }

    /// <summary>
    /// The cap of 1/3 s comes before the scale: a 5 s step at scale 2 gives 1/3 * 2 = 2/3, not 10
    /// and not 1/3. The unscaled delta stays at 5.
    /// </summary>
    [Theory]
    // step, time scale, delta, unscaled delta
    [InlineData(0.25, 1f, 0.25f, 0.25f)]
    [InlineData(5.0, 1f, 1f / 3f, 5f)]
    [InlineData(0.25, 0.5f, 0.125f, 0.25f)]
    [InlineData(0.25, 0f, 0f, 0.25f)]
    [InlineData(5.0, 2f, 2f / 3f, 5f)]
    public void Game_time_is_capped_and_scaled_and_real_time_is_not(double step, float scale, float delta, float unscaled)
    {
        // This frame is itself capped in game time, so the totals are read after it and the checks
        // compare growth. Unscaled time has no cap and therefore includes the full 0.5.
        _host.Step(0.5);
        var time = FrameTime.Time;
        var real = FrameTime.RealTimeSinceStartup;
        FrameTime.TimeScale = scale;

        _host.Step(step);

        Assert.Equal(delta, FrameTime.Delta, 5);
        Assert.Equal(unscaled, FrameTime.UnscaledDelta, 5);
        Assert.Equal(time + delta, FrameTime.Time, 5);
        Assert.Equal(real + step, FrameTime.RealTimeSinceStartup, 9);
        Assert.Equal(0.5 + step, FrameTime.UnscaledTime, 9);
    }

    /// <summary>
    /// Values out of range are clamped on assignment without an exception, so reading back may
    /// differ from what was set.
    /// </summary>
    [Fact]
    public void Time_scale_is_kept_within_0_and_100()
    {
        FrameTime.TimeScale = -1f;
        Assert.Equal(0f, FrameTime.TimeScale);
        FrameTime.TimeScale = 1000f;
        Assert.Equal(100f, FrameTime.TimeScale);
    }
}
