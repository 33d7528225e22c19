/*
 * Checks the order in which behaviours wake, start, run frames and are destroyed. Probe writes
 * each callback to Journal as the object's name and the event, with the frame number for starts
 * and frames, and tests compare that list. The journal is static, so the constructor empties it,
 * and tests clear it again once the setup calls are no longer of interest. Tests in one collection
 * do not run in parallel, which keeps the journal to one test at a time.
 */
using Platform.Headless;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

using Scenes = Platform.Scenes.Scenes;

[Collection("Host")]
public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public LifecycleTests() => Probe.Journal.Clear();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// On an active object, awake and enabled are written to the journal before this returns. Start
    /// waits for the next step.
    /// </summary>
    static Probe Make(string name, SceneObject? parent = null) => new SceneObject(name, parent).AddComponent<Probe>();

    [Fact]
    public void A_tree_wakes_in_order_and_every_start_comes_before_any_frame()
    {
        var a = Make("A");
        Make("B", a.Owner);

        Assert.Equal(["A awake", "A enabled", "B awake", "B enabled"], Probe.Journal);
        Probe.Journal.Clear();
        _host.Step();

        Assert.Equal(["A start 1", "B start 1", "A frame 1", "B frame 1"], Probe.Journal);
    }

    [Fact]
    public void A_scene_tree_is_built_whole_before_anything_wakes()
    {
        // Create builds the first registered scene, so the host made by the field initialiser has
        // to go and a new one is created after registering. Dispose runs on the old host again
        // after the test, so it must bear a second call.
        _host.Dispose();
        Scenes.Register(0, "First", _ =>
        {
            var root = new SceneObject("Root");
            root.AddComponent<Probe>();
            Probe.Journal.Add("built root");
            new SceneObject("Child", root).AddComponent<Probe>();
            Probe.Journal.Add("built child");
        });
        using var host = HeadlessHost.Create();

        Assert.Equal(["built root", "built child", "Root awake", "Root enabled", "Child awake", "Child enabled"], Probe.Journal);
        Assert.Equal("First", Scenes.Active.Name);
    }

    [Fact]
    public void Deactivating_disables_and_reactivating_enables_without_a_second_awake()
    {
        var a = Make("A");
        _host.Step();
        Probe.Journal.Clear();

        a.Owner.SetActive(false);
        a.Owner.SetActive(true);
        _host.Step();

        // Neither awake nor start comes again, since both happen once in an object's life.
        Assert.Equal(["A disabled", "A enabled", "A frame 2"], Probe.Journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_destroy_now_does_not()
    {
        var later = Make("Later");
        var now = Make("Now");
        Probe.Journal.Clear();

        SceneObject.Destroy(later.Owner);
        // Until the frame ends the object is still usable, so setting its name does not throw.
        later.Owner.Name = "Later";
        Assert.Empty(Probe.Journal);
        SceneObject.DestroyNow(now.Owner);
        Assert.Equal(["Now disabled", "Now destroyed"], Probe.Journal);
        _host.Step();

        // An object marked for destruction still gets its start and frame in that step, and only
        // then is disabled and destroyed.
        Assert.Equal(["Now disabled", "Now destroyed", "Later start 1", "Later frame 1", "Later disabled", "Later destroyed"], Probe.Journal);
        Assert.False(SceneObject.IsAlive(later.Owner));
        Assert.Throws<DestroyedObjectException>(() => later.Owner.Name);
    }

    [Fact]
    public void Destruction_goes_children_first()
    {
        var parent = Make("Parent");
        Make("Child", parent.Owner);
        Probe.Journal.Clear();

        SceneObject.DestroyNow(parent.Owner);

        Assert.Equal(["Child disabled", "Child destroyed", "Parent disabled", "Parent destroyed"], Probe.Journal);
    }

    [Fact]
    public void An_object_activated_during_a_frame_starts_next_frame()
    {
        var late = Make("Late");
        late.Owner.SetActive(false);
        Make("Trigger").OnFrameDo = p =>
        {
            // The ActiveSelf check lets this happen once, in frame 1. By then the starts of that
            // frame are over, so the late object starts in frame 2.
            if (p.Owner.Scene is not null && !late.Owner.ActiveSelf)
                late.Owner.SetActive(true);
        };
        _host.StepFrames(2);

        // The prefixes pick out start and frame lines and leave out awake, enabled and disabled.
        Assert.Equal(["Late start 2", "Late frame 2"], Probe.Journal.Where(l => l.StartsWith("Late s") || l.StartsWith("Late f")));
    }

    [Fact]
    public void An_object_made_in_another_start_starts_in_the_same_stage()
    {
        Make("Maker").OnStartDo = _ => Make("Made");
        _host.Step();

        // The new object joins the start stage already running, so it never gets a frame before
        // its start.
        Assert.Contains("Made start 1", Probe.Journal);
        Assert.True(Probe.Journal.IndexOf("Made start 1") < Probe.Journal.IndexOf("Maker frame 1"));
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_frames_and_an_inactive_one_never_wakes()
    {
        var off = Make("Off");
        // Switched off after waking but before the first step, so it gets no start either.
        off.Enabled = false;
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Probe>();
        Probe.Journal.Clear();

        _host.StepFrames(2);

        Assert.Empty(Probe.Journal);
        // Destroying an object that never woke gives no disabled or destroyed call, so those
        // callbacks come only after an awake.
        SceneObject.DestroyNow(hidden);
        Assert.Empty(Probe.Journal);
    }

    sealed class Stepper : Behaviour
    {
        public readonly List<string> Steps = [];

        protected override void OnFixedStep() => Steps.Add("fixed");

        protected override void OnFrame() => Steps.Add("frame");

        protected override void OnLateFrame() => Steps.Add("late");

        /// <summary>
        /// Runs up to the yield in the start stage, before any fixed step, and continues in a later
        /// frame.
        /// </summary>
        protected override System.Collections.IEnumerator OnStartRoutine()
        {
            Steps.Add("start routine");
            yield return null;
            Steps.Add("start routine resumed");
        }
    }

    /// <summary>
    /// A frame of 0.01 s is too short for a fixed step, and 0.05 s holds two with 0.01 s left over.
    /// In 0.3 s there would be 15, but only 5 run, so a long frame is limited.
    /// </summary>
    [Theory]
    // frame step in seconds → fixed steps of 0.02 s before the frame step
    [InlineData(0.01, 0)]
    [InlineData(0.05, 2)]
    [InlineData(0.3, 5)]
    public void Fixed_steps_come_before_the_frame_step_and_late_steps_after(double dt, int fixedSteps)
    {
        var stepper = new SceneObject("Stepper").AddComponent<Stepper>();
        _host.Step(dt);

        Assert.Equal(["start routine", .. Enumerable.Repeat("fixed", fixedSteps), "frame", "late"], stepper.Steps);
        // Even a very short step resumes the routine, because yielding null waits for a frame and
        // not for a length of time.
        _host.Step(0.001);
        Assert.Contains("start routine resumed", stepper.Steps);
    }
}
