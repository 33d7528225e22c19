/*
 * Checks when routines run, resume and end. Record is the usual subject: it notes the frame count,
 * yields the object under test once and notes the frame again, so the contents of _steps show
 * exactly when the wait was over. Routines are started on a Runner component and advance as the
 * host steps frames. The host field must stay above the runner field, because initialisers run in
 * textual order and the runner's scene object is made on that host.
 */
using System.Collections;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

[Collection("Host")]
public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Runner _runner = new SceneObject("Runner").AddComponent<Runner>();
    readonly List<string> _steps = [];

    public void Dispose() => _host.Dispose();

    sealed class Runner : Behaviour;

    IEnumerator Record(string name, object? yielded)
    {
        _steps.Add($"{name} {FrameTime.FrameCount}");
        yield return yielded;
        _steps.Add($"{name} resumed {FrameTime.FrameCount}");
    }

    [Fact]
    public void The_first_step_runs_before_start_returns_and_null_resumes_next_frame()
    {
        var routine = _runner.StartRoutine(Record("r", null));

        // Nothing has stepped yet, so this entry can only come from inside StartRoutine, which
        // runs the routine up to its first yield.
        Assert.Equal(["r 0"], _steps);
        _host.Step();
        Assert.Equal(["r 0", "r resumed 1"], _steps);
        Assert.False(routine!.IsRunning);
    }

    /// <summary>
    /// The routine starts in frame 1. Half a second is 32 steps of 1/64 s, so it resumes in frame 1
    /// + 32 = 33. At time scale 2 game time passes twice as fast and 16 steps are enough, giving
    /// 17, while real seconds ignore the scale. A step that binary cannot hold exactly could shift
    /// the result by a frame.
    /// </summary>
    public static TheoryData<string, object, float, int> Waits => new()
    {
        // name, yielded, time scale, frame it resumes in (steps of 1/64 s, exact in binary)
        { "next frame", Wait.NextFrame, 1f, 2 },
        { "game seconds", Wait.Seconds(0.5), 1f, 33 },
        { "game seconds at scale 2", Wait.Seconds(0.5), 2f, 17 },
        { "real seconds at scale 0", Wait.RealSeconds(0.5), 0f, 33 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_resumes_in_the_first_frame_it_is_over(string name, object yielded, float timeScale, int frame)
    {
        const double step = 1d / 64d;
        // One step before the start makes the starting frame 1, so a wait counted from frame 0
        // instead of from its own start would show up. The scale is set afterwards, so this step
        // runs at the scale the host started with.
        _host.Step(step);
        FrameTime.TimeScale = timeScale;
        _runner.StartRoutine(Record(name, yielded));

        // Ends at frame 41, well past the latest expected frame, so a second or late resume would
        // be seen as well.
        _host.StepFrames(40, step);

        Assert.Equal([$"{name} 1", $"{name} resumed {frame}"], _steps);
    }

    [Fact]
    public void Game_seconds_resume_on_the_first_frame_past_the_time_and_never_at_time_scale_0()
    {
        // A negative time stands for "not resumed yet", since game time starts at 0 here.
        var resumedAt = -1d;
        IEnumerator WaitOneAndAHalf()
        {
            yield return Wait.Seconds(1.5);
            resumedAt = FrameTime.Time;
        }
        _runner.StartRoutine(WaitOneAndAHalf());
        var before = 0d;
        while (resumedAt < 0d)
        {
            // Keeps the time of the frame before the resume. Together with resumedAt it brackets
            // 1.5, which proves the first possible frame was used without depending on the host's
            // default step.
            before = FrameTime.Time;
            _host.Step();
        }
        Assert.True(before < 1.5 && resumedAt >= 1.5, $"resumed at {resumedAt}, the frame before was at {before}");

        FrameTime.TimeScale = 0f;
        resumedAt = -1d;
        _runner.StartRoutine(WaitOneAndAHalf());
        // Three seconds is twice the wait, but at scale 0 game time stands still.
        _host.RunFor(3);
        Assert.Equal(-1d, resumedAt);
    }

    [Fact]
    public void Until_is_tested_once_a_frame()
    {
        var tests = 0;
        var open = false;
        _runner.StartRoutine(Record("until", Wait.Until(() =>
        {
            tests++;
            return open;
        })));

        _host.StepFrames(3);
        open = true;
        _host.Step();

        // Three frames with the condition closed and one with it open make 4. A further test at
        // the moment of the yield would make it 5.
        Assert.Equal(4, tests);
        Assert.Equal(["until 0", "until resumed 4"], _steps);
    }

    [Fact]
    public void A_parent_resumes_after_its_nested_routine_has_ended()
    {
        IEnumerator Parent()
        {
            _steps.Add("parent");
            // Yielding a bare enumerator runs it as a nested routine, whose first step happens at
            // once, still in frame 0. The child ends in frame 3 and the parent goes on one frame
            // later, not in the same one.
            yield return Record("child", Wait.Seconds(0.05));
            _steps.Add($"parent resumed {FrameTime.FrameCount}");
        }
        _runner.StartRoutine(Parent());

        _host.StepFrames(6);

        Assert.Equal(["parent", "child 0", "child resumed 3", "parent resumed 4"], _steps);
    }

    /// <summary>
    /// Generic and static, unlike Record, so that stopping by name is also tried on a method of
    /// that shape.
    /// </summary>
    static IEnumerator Ticks<T>(List<string> steps, T name)
    {
        while (true)
        {
            steps.Add($"{name}");
            yield return null;
        }
    }

    [Fact]
    public void Stopping_by_method_name_ends_that_method_s_routines_of_this_behaviour_only()
    {
        var other = new SceneObject("Other").AddComponent<Runner>();
        var first = _runner.StartRoutine(Record("first", Wait.Seconds(10)))!;
        var second = _runner.StartRoutine(Record("second", Wait.Seconds(10)))!;
        var ticks = _runner.StartRoutine(Ticks(_steps, 1))!;
        // Made by the same method on the same test instance, but started on another behaviour. It
        // survives because the stop goes by the behaviour that started the routine.
        var elsewhere = other.StartRoutine(Record("elsewhere", Wait.Seconds(10)))!;

        _runner.StopRoutine(nameof(Record));
        // A name that matches no routine is ignored, while the empty name further down throws.
        _runner.StopRoutine("NoSuchMethod");

        Assert.Equal((false, false, true, true), (first.IsRunning, second.IsRunning, ticks.IsRunning, elsewhere.IsRunning));
        _runner.StopRoutine(nameof(Ticks));
        Assert.False(ticks.IsRunning);
        Assert.Throws<ArgumentException>(() => _runner.StopRoutine(""));
    }

    [Fact]
    public void Stopping_runs_the_finally_blocks_and_wakes_waiters()
    {
        IEnumerator Forever()
        {
            try
            {
                while (true)
                    yield return null;
            }
            finally
            {
                _steps.Add("finally");
            }
        }
        var forever = _runner.StartRoutine(Forever())!;
        // The waiter yields the handle of a running routine, so it sleeps until that routine ends,
        // and being stopped counts as an end.
        _runner.StartRoutine(Record("waiter", forever));
        _host.Step();

        _runner.StopRoutine(forever);
        _host.Step();

        // The finally block has run before the waiter goes on, so a waiter can rely on the
        // clean-up of the routine it waited for.
        Assert.Equal(["waiter 0", "finally", "waiter resumed 2"], _steps);
    }

    [Fact]
    public void Stop_all_and_deactivation_end_every_routine_but_disabling_does_not()
    {
        var a = _runner.StartRoutine(Record("a", Wait.Seconds(10)))!;
        _runner.Enabled = false;
        _host.Step();
        Assert.True(a.IsRunning);

        _runner.StopAllRoutines();
        Assert.False(a.IsRunning);

        // The behaviour is still disabled here, yet the routine starts: it is the object being
        // inactive that prevents a start and ends running routines.
        var b = _runner.StartRoutine(Record("b", Wait.Seconds(10)))!;
        _runner.Owner.SetActive(false);
        Assert.False(b.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_refused_with_an_error()
    {
        _runner.Owner.SetActive(false);

        Assert.Null(_runner.StartRoutine(Record("r", null)));
        // No entry at all means that the body was not entered, not even up to its first yield.
        Assert.Empty(_steps);
        Assert.Contains(_host.Log.Entries, e => e.Kind == LogKind.Error && e.Text == "Routine not started: object 'Runner' is inactive");
    }

    [Fact]
    public void A_cached_wait_may_be_yielded_again()
    {
        // One wait object serves all the rounds, so the time has to be counted anew from each
        // yield. If the end time were fixed in the object, the wait would be over for good after
        // the first round and the loop would tick in every later frame.
        var tenth = Wait.Seconds(0.1);
        var ticks = new List<int>();
        IEnumerator Tick()
        {
            while (true)
            {
                yield return tenth;
                ticks.Add(FrameTime.FrameCount);
            }
        }
        _runner.StartRoutine(Tick());

        // Three waits of 0.1 s leave 0.05 s to spare for rounding each up to a whole frame, which
        // is too little for a fourth.
        _host.RunFor(0.35);

        Assert.Equal(3, ticks.Count);
    }
}
