/*
 * Checks single tweens by updating the static tween engine directly, without a host. Tweens read
 * and write captured locals through a getter and a setter, and Run feeds the engine small steps
 * for a given time. The cases cover easing, delay, loops, killing, completing, time scale, integer
 * values, relative and reversed ends, and errors in callbacks. The engine is reset around each
 * test so that leftover tweens cannot change the counts or kill results.
 */
using Platform.Tweens;

namespace Platform.Tests.Motion;

using Tweens = Platform.Tweens.Tweens;

[Collection("Host")]
public sealed class TweenTests : IDisposable
{
    public TweenTests() => Tweens.Reset();

    public void Dispose() => Tweens.Reset();

    /// <summary>
    /// Begins with an update of zero, which starts tweens that have no delay, then steps until the
    /// time is used up. The margin of 1e-6 keeps rounding in the sum from adding a step: 0.39 s at
    /// 0.13 gives three steps, not four. The time scale multiplies the scaled delta alone.
    /// </summary>
    static void Run(float seconds, float step = 1f / 60f, float timeScale = 1f)
    {
        Tweens.Update(0f, 0f);
        for (var t = 0f; t < seconds - 1e-6f; t += step)
            Tweens.Update(step * timeScale, step);
    }

    /// <summary>
    /// Half-way, OutQuad gives 1 − 0.5² = 0.75 and InQuad 0.5² = 0.25. The last case runs past the
    /// end, where the value stays at 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.Linear, 1.5f, 1f)]
    public void Float_tween_reads_its_eased_value(Ease ease, float at, float expected)
    {
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(ease);
        Run(at, step: 0.05f);
        Assert.Equal(expected, value, 1e-4f);
    }

    [Fact]
    public void Default_ease_is_out_quad()
    {
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f);
        Run(0.5f, step: 0.05f);
        Assert.Equal(0.75f, value, 1e-4f);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_when_it_starts()
    {
        var value = 0f;
        var started = 0;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);
        Run(0.25f, step: 0.05f);
        Assert.Equal((0f, 0), (value, started));
        // Changed during the delay. After 1 s in total the tween is half-way from 5 to 10, so 7.5;
        // a start value read at creation would give 5.
        value = 5f;
        Run(0.75f, step: 0.05f);
        Assert.Equal(1, started);
        Assert.Equal(7.5f, value, 1e-3f);
    }

    [Fact]
    public void A_delayed_tween_completes_where_delay_plus_duration_rounds_below_their_sum()
    {
        const float delay = 0.3f;
        var completes = 0;
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetDelay(delay).OnComplete(() => completes++);
        // Runs past the end at 1.3 s in steps of 1/60, whose float sums are inexact. The tween
        // must still finish exactly once and land on exactly 1.
        Run(delay + 1.5f);
        Assert.Equal((1, true, 1f), (completes, tween.IsComplete, value));
    }

    [Fact]
    public void Yoyo_twice_returns_to_the_start_and_counts_steps()
    {
        var value = 2f;
        var steps = 0;
        var completes = 0;
        Tweens.To(() => value, v => value = v, 4f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopKind.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        // The first loop goes from 2 to 4, and at 1.5 s the way back is half done, so 3. The next
        // second passes the end at 2 s.
        Run(1.5f, step: 0.05f);
        Assert.Equal(3f, value, 1e-3f);
        Run(1f, step: 0.05f);
        Assert.Equal((2f, 2, 1), (value, steps, completes));
    }

    [Fact]
    public void Incremental_loops_continue_from_the_last_end()
    {
        var value = 0f;
        // Each loop begins where the last one ended: 0 to 1, 1 to 2, 2 to 3.
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopKind.Incremental);
        Run(5f, step: 0.5f);
        Assert.Equal(3f, value, 1e-4f);
    }

    [Fact]
    public void Kill_raises_no_complete_and_complete_raises_it_once()
    {
        var value = 0f;
        var log = new List<string>();
        var killed = Tweens.To(() => value, v => value = v, 1f, 1f).OnComplete(() => log.Add("a complete")).OnKill(() => log.Add("a kill"));
        var completed = Tweens.To(() => value, v => value = v, 1f, 1f).OnComplete(() => log.Add("b complete"));
        Run(0.1f);
        killed.Kill();
        completed.Complete();
        // A second call on a finished tween must add no further log entry.
        completed.Complete();
        Run(2f);
        Assert.Equal(["a kill", "b complete"], log);
        Assert.Equal(1f, value);
        Assert.False(killed.IsActive);
    }

    [Fact]
    public void Unscaled_tween_runs_while_the_time_scale_is_0()
    {
        float scaled = 0f, unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetUnscaled();
        // The scaled delta is 0 in every update while the unscaled one stays at 1/60, so the first
        // tween never leaves 0.
        Run(2f, timeScale: 0f);
        Assert.Equal((0f, 1f), (scaled, unscaled));
    }

    [Fact]
    public void Kill_by_id_or_target_ends_only_those_tweens()
    {
        var target = new object();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetId("fly");
        // Shares its id with the tween above, so one kill has to end both kinds and report 2.
        Tweens.Sequence().AppendInterval(1f).SetId("fly");
        Tweens.To(() => value, v => value = v, 1f, 1f).SetTarget(target);
        var other = Tweens.To(() => value, v => value = v, 1f, 1f).SetId("stay");
        Run(0.1f);
        Assert.Equal(2, Tweens.Kill("fly"));
        Assert.Equal(1, Tweens.Kill(target));
        Assert.True(Tweens.IsTweening("stay"));
        // Of the four started, two were killed by id and one by target, so "stay" is left.
        Assert.Equal(1, Tweens.PlayingCount);
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void Zero_length_tween_completes_in_its_first_update_and_int_rounds_toward_zero()
    {
        var value = 0;
        var done = false;
        Tweens.To(() => value, v => value = v, 7, 0f).OnComplete(() => done = true);
        // Even an update of zero seconds must write the end value and complete a tween without
        // length.
        Tweens.Update(0f, 0f);
        Assert.Equal((7, true), (value, done));

        var counter = 0;
        Tweens.To(() => counter, v => counter = v, 10, 1f).SetEase(Ease.Linear);
        // At 0.39 s the exact value is 3.9, which is cut to 3; rounding to nearest would give 4.
        Run(0.39f, step: 0.13f);
        Assert.Equal(3, counter);
    }

    [Fact]
    public void From_plays_from_the_given_value_and_relative_adds_to_the_start()
    {
        float a = 10f, b = 10f;
        // From swaps the ends: a runs from 0 back to its current 10 and is 5 half-way. The
        // relative tween below ends at 10 + 5 = 15, so b is 12.5 half-way.
        Tweens.To(() => a, v => a = v, 0f, 1f).SetEase(Ease.Linear).From();
        Tweens.To(() => b, v => b = v, 5f, 1f).SetEase(Ease.Linear).SetRelative();
        Run(0.5f, step: 0.25f);
        Assert.Equal((5f, 12.5f), (a, b));
    }

    [Fact]
    public void A_throwing_callback_kills_only_its_tween()
    {
        var calls = 0;
        var value = 0f;
        var bad = Tweens.To(() => value, v => value = v, 1f, 1f).OnUpdate(() => { calls++; throw new InvalidOperationException("boom"); });
        var good = Tweens.To(() => value, v => value = v, 1f, 1f);
        Run(0.5f);
        // One call over half a second of updates shows that the throwing tween was dropped at
        // once, while its neighbour kept playing.
        Assert.Equal(1, calls);
        Assert.False(bad.IsActive);
        Assert.True(good.IsPlaying);
    }
}
