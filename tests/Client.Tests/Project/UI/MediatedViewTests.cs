/*
 * Checks that two behaviours on separate scene objects, neither given a core, resolve the same
 * ProjectFacade and can exchange a notice through it. The sender's SendNotice reaches the handler
 * the listener registered under the same key, before the call returns. Constructor and Dispose
 * surround the test with a process state reset, since the core is looked up statically.
 */
using Engine;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>Views outside the mediator tree find the game's core by themselves and speak through it.</summary>
[Collection("Host")]
public sealed class MediatedViewTests : IDisposable
{
    const string Key = "MediatedViewTest";

    readonly string _dataRoot = Directory.CreateTempSubdirectory("mediated-").FullName;
    readonly HeadlessHost _host;

    public MediatedViewTests()
    {
        ProcessState.Reset();
        _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true, DataRoot = _dataRoot });
    }

    public void Dispose()
    {
        _host.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    [Fact]
    public void Two_views_share_the_core_and_a_removed_handler_is_gone()
    {
        var sender = new SceneObject("Sender").AddComponent<MediatedBehaviour>();
        var listener = new SceneObject("Listener").AddComponent<LayeredListener>();
        var heard = new List<int>();
        // Kept in a variable so that adding, querying and removing all name the same delegate.
        var handler = new Action<int>(heard.Add);

        listener.AddContextHandler(Key, handler);
        sender.SendNotice(Key, 7);

        Assert.Same(sender.Facade, listener.Facade);
        Assert.Same(Facade.GetCore<ProjectFacade>(), sender.Facade);
        Assert.Equal([7], heard);
        Assert.True(listener.HasContextHandler(Key, handler));
        listener.RemoveContextHandler(Key, handler);
        Assert.False(listener.HasContextHandler(Key, handler));
        // The list must still hold just the 7; an 8 would mean the removed handler was called.
        sender.SendNotice(Key, 8);
        Assert.Equal([7], heard);
    }

    /// <summary>
    /// Adds nothing of its own, so the test exercises the handler methods of the base class.
    /// </summary>
    public sealed class LayeredListener : MediatedLayeredUIComponentBehaviour;
}
