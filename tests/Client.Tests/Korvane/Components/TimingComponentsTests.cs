/*
 * Checks components that act on time or platform: one shows its object after a delay, one keeps or
 * drops it by platform, one destroys it after a lifetime and one cycles the time scale. xUnit
 * builds the class anew for each test, so every test gets its own host. A test creates scene
 * objects, moves the clock with Step or RunFor, and then reads the active state, liveness or
 * FrameTime.TimeScale.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Components;

[Collection("Host")]
public sealed class TimingComponentsTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Set_active_by_time_shows_its_object_after_a_second_of_real_time_even_with_time_stopped()
    {
        var shown = new SceneObject("Shown");
        shown.AddComponent<SetActiveByTime>();
        // Scaled time stands still from here, so just a timer on unscaled time can show the object
        // after 1.1 seconds.
        FrameTime.TimeScale = 0f;

        _host.Step();
        Assert.False(shown.ActiveSelf);

        _host.RunFor(1.1);
        Assert.True(shown.ActiveSelf);
        FrameTime.TimeScale = 1f;
    }

    /// <summary>
    /// The object stays active when the flag equals "the running platform is listed": true with
    /// Headless keeps it, true with an empty list drops it, and false turns both answers round.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { RuntimePlatform.Headless }, true)]
    [InlineData(true, new RuntimePlatform[0], false)]
    [InlineData(false, new RuntimePlatform[0], true)]
    [InlineData(false, new[] { RuntimePlatform.Headless }, false)]
    public void Active_by_platform_keeps_or_drops_its_object(bool activateOnThisPlatforms, RuntimePlatform[] platforms, bool active)
    {
        var holder = new SceneObject("Platform");
        var component = holder.AddComponent<ActiveByPlatform>();
        (component.activateOnThisPlatforms, component.platforms) = (activateOnThisPlatforms, [.. platforms]);

        _host.Step();

        Assert.Equal(active, holder.ActiveSelf);
    }

    [Fact]
    public void Destroy_by_time_ends_its_object_after_its_life_and_reports_when_the_engine_has_destroyed_it()
    {
        var mortal = new SceneObject("Mortal").AddComponent<DestroyByTime>();
        mortal.lifetime = 0.5f;
        // No lifetime is set, and the default must outlast the 0.6 seconds run below;
        // DestroyObject then ends it.
        var forever = new SceneObject("Forever").AddComponent<DestroyByTime>();
        var ended = new List<string>();
        mortal.DestroyEvent += o => ended.Add(o.Name);

        _host.RunFor(0.4);
        Assert.Empty(ended);
        _host.RunFor(0.2);

        Assert.Equal(["Mortal"], ended);
        Assert.False(SceneObject.IsAlive(mortal.Owner));
        Assert.True(SceneObject.IsAlive(forever.Owner));
        forever.DestroyObject();
        _host.Step();
        Assert.False(SceneObject.IsAlive(forever.Owner));
    }

    [Fact]
    public void Change_time_scale_cycles_its_defaults_and_clamps_a_configured_value()
    {
        var cycler = new SceneObject("Speed").AddComponent<ChangeTimeScale>();
        var seen = new List<float> { FrameTime.TimeScale };
        for (var i = 0; i < 4; i++)
        {
            cycler.SetTimeScale();
            seen.Add(FrameTime.TimeScale);
        }

        Assert.Equal([1f, 0.75f, 0.5f, 0.25f, 1f], seen);

        var fast = new SceneObject("Fast");
        // Inactive while the list is replaced, so activation finds 2 already configured; the scale
        // must still read 1 afterwards.
        fast.SetActive(false);
        fast.AddComponent<ChangeTimeScale>()._timeScales = [2f];
        fast.SetActive(true);
        Assert.Equal(1f, FrameTime.TimeScale);
    }
}
