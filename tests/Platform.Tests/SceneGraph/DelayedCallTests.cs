/*
 * Schedules a method of a behaviour by name and checks in which frames it runs. Ping notes the
 * frame count at each call, so a test steps the host and compares the noted frames. The step of
 * 1/64 s and the delays in quarters and eighths are exact in binary, so adding them up cannot push
 * a call into a neighbouring frame.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

[Collection("Host")]
public sealed class DelayedCallTests : IDisposable
{
    const double Step = 1d / 64d;

    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Caller _caller = new SceneObject("Caller").AddComponent<Caller>();

    public void Dispose() => _host.Dispose();

    sealed class Caller : Behaviour
    {
        public readonly List<int> Frames = [];

        /// <summary>
        /// Private and reached only by its name as a string, so renaming it breaks the tests
        /// without a compile error.
        /// </summary>
        void Ping() => Frames.Add(FrameTime.FrameCount);
    }

    /// <summary>
    /// A delay of 0.25 s is 16 steps and a rate of 0.125 s is 8, giving 16, 24, 32 and 40. In the
    /// last case the second call would fall at 48, past the end.
    /// </summary>
    [Theory]
    // delay, rate (0 = once), frames it runs in within the first 40 steps of 1/64 s
    [InlineData(0.25, 0, new[] { 16 })]
    [InlineData(0.0, 0, new[] { 1 })]
    [InlineData(0.25, 0.125, new[] { 16, 24, 32, 40 })]
    [InlineData(0.5, 0.25, new[] { 32 })]
    public void Calls_run_by_name_in_game_time(double delay, double rate, int[] frames)
    {
        if (rate > 0)
            _caller.CallRepeating("Ping", delay, rate);
        else
            _caller.CallLater("Ping", delay);

        _host.StepFrames(40, Step);

        Assert.Equal(frames, _caller.Frames);
        Assert.Equal(rate > 0, _caller.IsCallPending("Ping"));
    }

    [Fact]
    public void Calls_wait_while_time_is_stopped_and_survive_deactivation_but_not_destruction()
    {
        _caller.CallLater("Ping", 0.25);
        FrameTime.TimeScale = 0f;
        _caller.Owner.SetActive(false);
        _host.StepFrames(40, Step);
        Assert.Empty(_caller.Frames);

        FrameTime.TimeScale = 1f;
        _host.StepFrames(20, Step);
        // Frames go on counting while game time stands still: 40 stopped frames plus 16 for the
        // delay make 56.
        Assert.Equal([56], _caller.Frames);

        _caller.CallLater("Ping", 0.25);
        SceneObject.DestroyNow(_caller.Owner);
        _host.StepFrames(20, Step);
        Assert.Single(_caller.Frames);
    }

    [Fact]
    public void Cancel_ends_the_named_calls_or_all()
    {
        _caller.CallRepeating("Ping", 0.1, 0.1);
        _caller.CallLater("Ping", 0.2);

        // One cancel by name removes both the repeating call and the single one.
        _caller.CancelCalls("Ping");
        Assert.False(_caller.IsCallPending());
        _caller.CallLater("Ping", 0.2);
        _caller.CancelCalls();
        _host.StepFrames(40, Step);

        Assert.Empty(_caller.Frames);
    }

    [Fact]
    public void An_unknown_method_is_an_error_and_nothing_is_scheduled()
    {
        _caller.CallLater("Missing", 0.1);

        Assert.False(_caller.IsCallPending());
        // The failure is logged, not thrown, so the caller carries on.
        Assert.Equal(1, _host.Log.Count(LogKind.Error));
    }
}
