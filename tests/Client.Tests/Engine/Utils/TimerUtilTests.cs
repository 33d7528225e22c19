/*
 * Drives TimerUtil through a headless host whose game time moves when a test calls RunFor. The
 * constructor registers a scene holding a Runner object and then creates the host; StartRunner
 * later finds that object and hands its behaviour to AsyncCall, which timers need in order to run.
 * StartRunner is left to the tests because one of them needs timers set before a runner exists.
 * Ids and the runner are process-wide, so state is reset before and after a test.
 */
using Client.Tests.Engine.Logging;
using Engine;
using Engine.Utils;
using Platform.Headless;
using Platform.Scenes;

namespace Client.Tests.Engine.Utils;

[Collection("Host")]
public sealed class TimerUtilTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly RecordingLogger _logger = new();

    public TimerUtilTests()
    {
        // Registration comes before the host is created, since StartRunner expects the Runner
        // object to be in the scene already.
        Scenes.Register(0, "Timers", _ => new SceneObject("Runner").AddComponent<Runner>());
        _host = HeadlessHost.Create();
        ProcessState.Reset();
        Log.Inject(_logger);
    }

    public void Dispose()
    {
        _host.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void Ids_start_at_one_and_are_never_handed_out_twice()
    {
        StartRunner();
        var first = TimerUtil.SetTimeout(() => { }, 10);
        var second = TimerUtil.SetTimeout(() => { }, 10);
        TimerUtil.Clear(first);
        var third = TimerUtil.SetTimeout(() => { }, 10);

        Assert.Equal([1UL, 2UL, 3UL], [first, second, third]);
        ulong none = 0;
        // Zero stands for no timer in the by-reference calls, so clearing it must be harmless and
        // leave it at zero.
        TimerUtil.Clear(ref none);
        Assert.Equal(0UL, none);
    }

    [Fact]
    public void A_timeout_waits_its_time_in_game_seconds_and_runs_once()
    {
        StartRunner();
        var runs = 0;
        var id = TimerUtil.SetTimeout(() => runs++, 1500);

        // A delay of 1500 ms has not passed at 1.4 s and has at 1.6 s; the further 3 s would
        // expose a second run.
        _host.RunFor(1.4);
        Assert.Equal(0, runs);
        _host.RunFor(0.2);
        Assert.Equal(1, runs);
        _host.RunFor(3);
        Assert.Equal(1, runs);
        Assert.False(TimerUtil.IsActive(id));
    }

    [Fact]
    public void An_interval_with_a_repeat_count_runs_that_often_one_interval_apart_then_leaves()
    {
        StartRunner();
        var times = new List<double>();
        var id = TimerUtil.SetInterval(() => times.Add(Platform.Hosting.FrameTime.Time), 500, 3);
        var start = Platform.Hosting.FrameTime.Time;

        _host.RunFor(5);

        Assert.Equal(3, times.Count);
        // Run i is due 0.5 * (i + 1) seconds after the start, so at 0.5, 1.0 and 1.5. The range
        // lets a run be up to 0.05 s late, as frames are discrete, but not early.
        Assert.All(times.Select((time, i) => time - start - 0.5 * (i + 1)), offset => Assert.InRange(offset, 0, 0.05));
        Assert.False(TimerUtil.IsActive(id));
    }

    [Fact]
    public void An_endless_interval_runs_until_cleared_even_by_its_own_action()
    {
        StartRunner();
        var runs = 0;
        ulong id = 0;
        // Two seconds would fit about twenty runs of 100 ms. The fourth run clears the timer
        // through the captured variable, which stops it from inside its own action and sets the
        // variable to 0.
        TimerUtil.SetInterval(ref id, () =>
        {
            if (++runs == 4)
                TimerUtil.Clear(ref id);
        }, 100);

        _host.RunFor(2);

        Assert.Equal(4, runs);
        Assert.Equal(0UL, id);
    }

    [Fact]
    public void Setting_by_reference_clears_the_timer_the_variable_held()
    {
        StartRunner();
        var runs = new List<string>();
        ulong id = 0;
        TimerUtil.SetTimeout(ref id, () => runs.Add("first"), 100);
        // The variable still holds the first timer's id, so this call cancels that timer before
        // storing the new one.
        TimerUtil.SetTimeout(ref id, () => runs.Add("second"), 100);

        _host.RunFor(1);

        Assert.Equal(["second"], runs);
    }

    [Fact]
    public void A_timer_set_before_the_runner_exists_never_runs()
    {
        var runs = 0;
        // The call still returns an id that counts as active, but starting the runner afterwards
        // does not pick the timer up.
        var id = TimerUtil.SetTimeout(() => runs++, 10);
        StartRunner();

        _host.RunFor(1);

        Assert.Equal(0, runs);
        Assert.True(TimerUtil.IsActive(id));
        Log.GetAllLogs();
        Assert.Contains("AsyncCall has not been initialized yet", string.Concat(_logger.Chunks));
    }

    [Fact]
    public void The_runner_is_set_once()
    {
        StartRunner();
        AsyncCall.Initialize(new SceneObject("Other").AddComponent<Runner>());
        Log.GetAllLogs();
        Assert.Contains("AsyncCall has already been initialized. You can do it only once", string.Concat(_logger.Chunks));
    }

    static void StartRunner() => AsyncCall.Initialize(SceneObject.Find("Runner")!.GetComponent<Runner>()!);

    sealed class Runner : Behaviour;
}
