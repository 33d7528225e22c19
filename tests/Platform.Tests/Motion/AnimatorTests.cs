/*
 * Tests the Animator against a small graph: states, conditions, triggers, clip events, speed and
 * deactivation. Make puts a Receiver and an Animator on the same object, and clip events call the
 * Receiver's methods by name. Parameters set on the animator take effect in the next stepped
 * frame, while Play switches at once. The clips and the graph are shared by the tests; current
 * state and parameters belong to each animator.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Tweens;

namespace Platform.Tests.Motion;

[Collection("Host")]
public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Its private methods are called by the event names in the clips. Each call is stored with its
    /// frame number, as in "a@16", so order and timing can be checked together.
    /// </summary>
    public sealed class Receiver : Behaviour
    {
        public readonly List<string> Calls = [];

        void Mark(string label) => Calls.Add($"{label}@{FrameTime.FrameCount}");

        void Ping() => Calls.Add($"ping@{FrameTime.FrameCount}");
    }

    static readonly Clip Show = Clip.Build("Show", 1f)
        .Scale("", (0f, 0.5f), (1f, 1f), Ease.Linear)
        .Event(0.25f, "Mark", "a")
        .Event(0.5f, "Mark", "b")
        .Event(1f, "Ping")
        .Done();

    /// <summary>
    /// Two seconds of clip at the graph's state speed of 2 make one loop per second, with Ping
    /// halfway through.
    /// </summary>
    static readonly Clip Spin = Clip.Build("Spin", 2f, loop: true).RotationZ("", (0f, 0f), (2f, 360f)).Event(1f, "Ping").Done();

    /// <summary>
    /// Must stay below Show and Spin: static fields are initialised in textual order, and this one
    /// reads both. The order of transitions matters too, since Hidden tries Show before Spin when
    /// both conditions hold.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Build("Popup")
        .Bool("isShow")
        .Int("step")
        .Trigger("Activate")
        .State("Hidden", Clip.Empty, isDefault: true)
        .State("Show", Show)
        .State("Spin", Spin, speed: 2f)
        .State("Idle", Clip.Empty)
        .Transition("Hidden", "Show", When.True("isShow"))
        .Transition("Show", "Hidden", When.False("isShow"))
        .Transition("Hidden", "Spin", When.Trigger("Activate"))
        .Transition("Spin", "Idle", When.Greater("step", 2))
        .Done();

    (Animator Animator, Receiver Receiver) Make(AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        var obj = new SceneObject("Popup");
        var receiver = obj.AddComponent<Receiver>();
        var animator = obj.AddComponent<Animator>();
        animator.Graph = Graph;
        animator.UpdateMode = mode;
        return (animator, receiver);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_uses_it_and_int_conditions_compare()
    {
        var (animator, _) = Make();
        animator.SetTrigger("Activate");
        _host.Step();
        Assert.True(animator.CurrentState().IsName("Spin"));
        Assert.False(animator.GetBool("Activate"));

        // Greater is strict: 2 does not pass a limit of 2, and 3 does.
        animator.SetInt("step", 2);
        _host.Step();
        Assert.Equal("Spin", animator.CurrentState().Name);
        animator.SetInt("step", 3);
        _host.Step();
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void An_unused_trigger_stays_set_until_reset()
    {
        var (animator, _) = Make();
        animator.SetBool("isShow", true);
        animator.SetTrigger("Activate");
        // Both ways out of Hidden are open, and the one to Show wins. Show has no transition on
        // the trigger, so nothing consumes it.
        _host.StepFrames(3);
        Assert.Equal(("Show", true), (animator.CurrentState().Name, animator.GetBool("Activate")));
        animator.ResetTrigger("Activate");
        Assert.False(animator.GetBool("Activate"));
    }

    [Fact]
    public void Bool_condition_plays_the_clip_and_its_events_fire_once_each_at_their_time()
    {
        var (animator, receiver) = Make();
        animator.SetBool("isShow", true);
        const double Step = 1d / 64d;
        _host.StepFrames(20, Step);
        // After 20 frames the clip stands at 20/64, so the frame that makes the transition already
        // advances the new clip.
        Assert.Equal(0.5f + 0.5f * 20f / 64f, animator.Owner.Rect.LocalScale.X, 1e-5f);
        _host.StepFrames(100, Step);
        // At 1/64 s a frame, the events at 0.25, 0.5 and 1 s fall in frames 16, 32 and 64. The
        // remaining frames must not repeat them at the clip's end.
        Assert.Equal(["a@16", "b@32", "ping@64"], receiver.Calls);
        Assert.Equal(Vector3.One, animator.Owner.Rect.LocalScale);
    }

    [Fact]
    public void On_a_long_frame_every_passed_event_fires_in_order_and_loops_fire_again()
    {
        // Unscaled mode is needed because game time would cap the 2 s frame at 1/3 s.
        var (animator, receiver) = Make(AnimatorUpdateMode.Unscaled);
        animator.SetBool("isShow", true);
        _host.Step(0.01);
        _host.Step(2);
        Assert.Equal(["a@2", "b@2", "ping@2"], receiver.Calls);

        receiver.Calls.Clear();
        animator.Play("Spin");
        // Two seconds at state speed 2 cover 4 s of clip, or two loops, so Ping at 1 s fires twice
        // in the same frame.
        _host.Step(2);
        Assert.Equal(["ping@3", "ping@3"], receiver.Calls);
    }

    [Fact]
    public void Play_switches_at_once_and_speed_0_freezes()
    {
        var (animator, receiver) = Make();
        animator.Play("Show", 0, 0.5f);
        Assert.Equal(("Show", 0.5f), (animator.CurrentState().Name, animator.CurrentState().NormalizedTime));
        animator.Speed = 0f;
        // Without this, the transition on a false isShow could leave Show and hide what speed 0
        // does.
        animator.SetBool("isShow", true);
        _host.RunFor(1);
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime);
        // Play lands exactly on the event at 0.5 s, but time does not move, so it does not fire.
        Assert.Empty(receiver.Calls);
    }

    /// <summary>
    /// Spin lasts 2 s at state speed 2. Animator speed 1 gives 2 / 2 = 1, and -0.5 counts by its
    /// size: 2 / (2 * 0.5) = 2. Speed 0 gives 2 as well, not infinity.
    /// </summary>
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(-0.5f, 2f)]
    [InlineData(0f, 2f)]
    public void State_length_divides_the_clip_by_both_speeds(float animatorSpeed, float length)
    {
        var (animator, _) = Make();
        animator.Speed = animatorSpeed;
        animator.Play("Spin");
        Assert.Equal(length == 4f ? 1f : length, animator.CurrentState().Length);
        Assert.True(animator.CurrentState().Loop);
    }

    [Fact]
    public void Unscaled_mode_runs_while_the_time_scale_is_0()
    {
        var (normal, _) = Make();
        var (unscaled, _) = Make(AnimatorUpdateMode.Unscaled);
        FrameTime.TimeScale = 0f;
        foreach (var animator in new[] { normal, unscaled })
        {
            // Holds both animators in Show, which they would leave if isShow were false.
            animator.SetBool("isShow", true);
            animator.Play("Show");
        }
        _host.RunFor(0.5);
        Assert.Equal((0f, true), (normal.CurrentState().NormalizedTime, unscaled.CurrentState().NormalizedTime > 0.4f));
    }

    [Theory]
    [InlineData(false, "Hidden", false)]
    [InlineData(true, "Show", true)]
    public void Deactivation_resets_state_and_parameters_unless_kept(bool keep, string stateAfter, bool isShowAfter)
    {
        var (animator, _) = Make();
        animator.KeepStateOnDisable = keep;
        animator.SetBool("isShow", true);
        _host.Step();
        animator.Owner.SetActive(false);
        // No frame runs between switching off and on, so the reset belongs to the deactivation or
        // reactivation itself and not to a later update.
        animator.Owner.SetActive(true);
        Assert.Equal((stateAfter, isShowAfter), (animator.CurrentState().Name, animator.GetBool("isShow")));
    }

    [Fact]
    public void An_event_without_a_receiver_warns_once_per_clip_and_name()
    {
        var obj = new SceneObject("Lonely");
        var animator = obj.AddComponent<Animator>();
        animator.Graph = Graph;
        animator.Play("Spin");
        // Two seconds at double speed pass Ping more than once, so a single warning shows that
        // repeats are suppressed.
        _host.RunFor(2);
        Assert.Single(_host.Log.Entries, e => e.Kind == LogKind.Warning && e.Text.Contains("'Ping'"));
    }
}
