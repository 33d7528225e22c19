/*
 * Checks loading of scenes: replacing, adding, asynchronous and failing loads. The constructor
 * registers two scenes, starts a host that opens Boot, and then turns the scene events into text
 * in _events. Each test asks for a load and steps the host, since the load is carried out during a
 * step and not inside the call.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

using Scenes = Platform.Scenes.Scenes;

[Collection("Host")]
public sealed class SceneLoadTests : IDisposable
{
    readonly List<string> _events = [];
    readonly HeadlessHost _host;

    public SceneLoadTests()
    {
        // The scenes are registered before the host is made, because it enters Boot while
        // starting. The event handlers come after that, so the start-up load leaves no entries in
        // _events.
        Scenes.Register(0, "Boot", _ => new SceneObject("BootRoot"));
        Scenes.Register(1, "Lobby", _ => new SceneObject("LobbyRoot"));
        _host = HeadlessHost.Create(new HostOptions { SceneLoadFrames = 3 });
        Scenes.LoadStarted += name => _events.Add($"started {name}");
        Scenes.Loaded += (scene, mode) => _events.Add($"loaded {scene.Name} {mode}");
        Scenes.ActiveChanged += (previous, next) => _events.Add($"active {previous?.Name} -> {next.Name}");
        Scenes.Unloaded += scene => _events.Add($"unloaded {scene.Name}");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_replacing_load_runs_at_the_end_of_the_frame_and_keeps_only_what_was_kept()
    {
        var kept = new SceneObject("Services");
        Scenes.KeepAcrossLoads(kept);

        Scenes.Load("Lobby");
        // The request alone changes nothing: code that runs later in the same frame still sees the
        // old scene.
        Assert.Equal("Boot", Scenes.Active.Name);
        _host.Step();

        // The old scene is gone before the new one is reported as loaded, and the active scene
        // changes last. The handler can still read the name of the unloaded scene.
        Assert.Equal(["started Lobby", "unloaded Boot", "loaded Lobby Replace", "active Boot -> Lobby"], _events);
        Assert.Null(SceneObject.Find("BootRoot"));
        Assert.NotNull(SceneObject.Find("LobbyRoot"));
        Assert.True(SceneObject.IsAlive(kept));
        // Zero because the load comes at the end of the step, after that frame's time has been
        // added.
        Assert.Equal(0d, FrameTime.SinceSceneLoad);
    }

    [Fact]
    public void A_root_that_keeps_itself_while_waking_does_not_leave_the_next_root_asleep()
    {
        Scenes.Register(2, "Loader", _ =>
        {
            // Waking takes this object out of the new scene's roots while those roots are being
            // woken. A plain walk by index over the shrinking list would then skip AfterLoader.
            new SceneObject("Loader").AddComponent<KeepsItselfOnAwake>();
            new SceneObject("AfterLoader");
        });

        Scenes.Load("Loader");
        _host.Step();

        Assert.NotNull(SceneObject.Find("Loader"));
        Assert.NotNull(SceneObject.Find("AfterLoader"));
    }

    sealed class KeepsItselfOnAwake : Behaviour
    {
        protected override void OnAwake() => Scenes.KeepAcrossLoads(Owner);
    }

    [Fact]
    public void An_added_scene_leaves_the_active_one()
    {
        // Scene 1 is Lobby, here chosen by number instead of name. Adding raises neither an
        // unloaded nor an active-changed event.
        Scenes.Load(1, LoadMode.Add);
        _host.Step();

        Assert.Equal("Boot", Scenes.Active.Name);
        Assert.NotNull(SceneObject.Find("BootRoot"));
        Assert.NotNull(SceneObject.Find("LobbyRoot"));
        Assert.Equal(["started Lobby", "loaded Lobby Add"], _events);
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_and_waits_for_activation()
    {
        var op = Scenes.LoadAsync("Lobby");
        op.AllowActivation = false;

        _host.Step();
        // With three load frames, each one adds a third of 0.9, so the first step gives 0.3.
        // Progress then stops at 0.9, however many frames pass, until activation is allowed.
        Assert.Equal(0.3f, op.Progress, 5);
        _host.StepFrames(3);
        Assert.Equal((0.9f, false), (op.Progress, op.IsDone));

        op.AllowActivation = true;
        _host.Step();
        Assert.Equal((1f, true, "Lobby"), (op.Progress, op.IsDone, Scenes.Active.Name));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_and_nothing_loads()
    {
        Scenes.Load("Nowhere");
        _host.Step();

        // Even the started event is missing, so the unknown name is turned down before any load
        // begins.
        Assert.Empty(_events);
        Assert.Equal(1, _host.Log.Count(LogKind.Error));
    }
}
