/*
 * Covers MonoHelper's static calls for delayed callbacks, timers, update listeners and routines.
 * Every test gets a fresh host and initializes the helper on it, registers its callbacks, then
 * steps frames or runs seconds and compares the counts. Callbacks only fire while the host is
 * stepped, so nothing happens between a registration and the next step, except that a routine runs
 * to its first yield when started.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Mono;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class MonoHelperTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the host exists by the time
    /// MonoHelper.Initialize is called.
    /// </summary>
    readonly KorvaneHost _host = new();

    public MonoHelperTests() => MonoHelper.Initialize();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_call_of_zero_seconds_runs_in_the_next_frame_step_not_the_current_one()
    {
        var calls = 0;
        MonoHelper.DelayCallback(0, () => calls++);
        Assert.Equal(0, calls);

        _host.Step();

        Assert.Equal(1, calls);
        _host.StepFrames(3);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Both timers share the id "tick", so the second takes the first one's place. In 2.1 s a 1 s
    /// timer fires at about 1 and 2 s, which gives 2 for the second and 0 for the first.
    /// </summary>
    [Fact]
    public void A_timer_replaced_by_id_never_fires_again()
    {
        var first = 0;
        var second = 0;
        MonoHelper.AddTimer(TimeSpan.FromSeconds(1), () => first++, "tick");
        MonoHelper.AddTimer(TimeSpan.FromSeconds(1), () => second++, "tick");

        _host.RunFor(2.1f);

        Assert.Equal(0, first);
        Assert.Equal(2, second);
        Assert.Contains("Add Timer: Timer: interval:1.00", _host.Lines);
    }

    /// <summary>
    /// 0.4 s holds no whole second, so the timer is due at once. The five further frames show that
    /// it fires only once.
    /// </summary>
    [Fact]
    public void Intervals_count_in_whole_seconds_so_a_short_one_shot_fires_in_the_next_step()
    {
        var fired = 0;
        MonoHelper.AddTimerOnce(TimeSpan.FromSeconds(0.4), () => fired++);

        _host.Step();
        _host.StepFrames(5);

        Assert.Equal(1, fired);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Game_time_timers_stop_with_the_time_scale_and_real_time_ones_do_not(bool unscaled, int expected)
    {
        var fired = 0;
        MonoHelper.AddTimer(TimeSpan.FromSeconds(1), () => fired++, unscaledTime: unscaled);
        // With the scale at 0 game time stands still while the host's real time runs on: the
        // scaled timer never reaches 1 s, the unscaled one fires twice in 2.1 s.
        FrameTime.TimeScale = 0;

        _host.RunFor(2.1f);

        Assert.Equal(expected, fired);
    }

    /// <summary>
    /// "leaving" was added last but is called first, so listeners run from the last to the first.
    /// Its removal during the first step must not shift "other" out of that step, and the second
    /// step calls "other" alone.
    /// </summary>
    [Fact]
    public void A_listener_that_removes_itself_does_not_make_another_miss_its_frame()
    {
        var calls = new List<string>();
        var other = new Listener("other", calls);
        var leaving = new Listener("leaving", calls) { RemoveOnUpdate = true };
        MonoHelper.AddOnUpdate(other);
        MonoHelper.AddOnUpdate(leaving);

        _host.Step();
        _host.Step();

        Assert.Equal(["leaving", "other", "other"], calls);
    }

    /// <summary>
    /// Two timers fill slots 0 and 1. The third finds no free slot, so the array grows from 2 to 4
    /// and the timer goes into index 3, leaving index 2 empty for a later one.
    /// </summary>
    [Fact]
    public void Timers_fill_free_slots_and_the_array_doubles_into_its_last_slot()
    {
        var runner = Scenes.FindFirst<MonoInstance>(false)!;

        MonoHelper.AddTimer(TimeSpan.FromSeconds(5), () => { });
        MonoHelper.AddTimer(TimeSpan.FromSeconds(5), () => { });
        MonoHelper.AddTimer(TimeSpan.FromSeconds(5), () => { });

        Assert.Equal([true, true, false, true], runner.TimerSlots.Select(slot => slot is not null));
    }

    /// <summary>
    /// Throwing yields once before it throws, so the exception comes up in a later frame, when
    /// StartSafeRoutine has already returned; the callback is the way to learn of it.
    /// </summary>
    [Fact]
    public void The_safe_routine_hands_its_exception_to_the_callback()
    {
        Exception? error = null;
        var ended = false;

        MonoHelper.StartSafeRoutine(Throwing(), e => { error = e; ended = true; });
        _host.StepFrames(3);

        Assert.True(ended);
        Assert.IsType<InvalidOperationException>(error);
    }

    /// <summary>
    /// The single tick comes from StartRoutine itself, which runs the body up to its first yield.
    /// The stop follows before any frame, so the three steps add nothing.
    /// </summary>
    [Fact]
    public void A_routine_of_a_class_that_is_no_component_stops_by_its_method_s_name()
    {
        var ticks = 0;
        var routine = MonoHelper.StartRoutine(Ticking(() => ticks++))!;

        MonoHelper.StopRoutine(nameof(Ticking));
        _host.StepFrames(3);

        Assert.Equal((1, false), (ticks, routine.IsRunning));
    }

    static System.Collections.IEnumerator Ticking(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    static System.Collections.IEnumerator Throwing()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Records its name before removing itself, so the frame in which it leaves still counts.
    /// </summary>
    sealed class Listener(string name, List<string> calls) : IUpdate
    {
        public bool RemoveOnUpdate { get; init; }

        public void OnUpdate()
        {
            calls.Add(name);
            if (RemoveOnUpdate)
                MonoHelper.RemoveFromUpdate(this);
        }
    }
}
