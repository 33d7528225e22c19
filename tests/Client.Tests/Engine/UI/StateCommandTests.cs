/*
 * Drives the commands that write to UIStateProxy by sending notices through a small facade,
 * StateCore, and reads the outcome back from the proxies or the host's log. The constructor
 * registers the store and binds each command to its notice key and body type, so the tests only
 * send notices. The host is created before the core, and Dispose removes the core before it
 * disposes the host.
 */
using Engine.EventCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>The state store's commands, and the banner rotation switch the event centre binds.</summary>
[Collection("Host")]
public sealed class StateCommandTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly StateCore _core = Facade.GetOrNewCore<StateCore>();
    readonly UIStateProxy _states = new();

    public StateCommandTests()
    {
        _core.RegisterProxy(typeof(UIStateProxy), _states);
        _core.BindCommand<SetComponentStateCommand, UIComponentStateNotice>(UINoticeKey.SetComponentState);
        _core.BindCommand<RemoveComponentStateCommand, UIComponentConfigBase?>(UINoticeKey.RemoveComponentState);
        _core.BindCommand<SetAutoSwitchStateCommand, bool>(EventCenterNoticeKey.SetAutoSwitchState);
    }

    public void Dispose()
    {
        // Cores are looked up by type, so a core left here would reach the next test with this
        // one's proxy and bindings.
        Facade.RemoveCore<StateCore>();
        _host.Dispose();
    }

    [Fact]
    public void States_are_set_and_removed_by_notice_and_a_missing_record_is_an_error()
    {
        _core.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.SystemMessage, "hello"));
        _core.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.SystemMessage, UIStateName.NextTabState, "Main"));
        // The two writes went to different states of one record, so the second must add to the
        // first and not replace it.
        Assert.Equal(("hello", "Main"), (_states.GetComponentState<string>(PopupConfig.SystemMessage), _states.GetNextTabName(PopupConfig.SystemMessage)));

        // The cast makes the notice's type argument the UIComponentConfigBase? that the command is
        // bound to.
        _core.SendNotice(UINoticeKey.RemoveComponentState, (UIComponentConfigBase?)PopupConfig.SystemMessage);
        _core.SendNotice(UINoticeKey.RemoveComponentState, (UIComponentConfigBase?)null);
        _core.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(null!, "x"));

        Assert.Empty(_states.GetComponentStates(PopupConfig.SystemMessage));
        // One error with this text is enough; the check does not tell which notice with a null
        // config wrote it.
        Assert.Contains(_host.Log.Entries, e => e.Kind == LogKind.Error && e.Text.Contains("Config is null"));
    }

    [Fact]
    public void The_banner_rotation_switch_reaches_the_event_centre_when_it_is_there()
    {
        _core.SendNotice(EventCenterNoticeKey.SetAutoSwitchState, true);
        // Inside this namespace a plain Engine would mean Client.Tests.Engine, hence the global::
        // prefix.
        var eventCenter = new global::Engine.EventCenter.Impl.EventCenterProxy([]);
        _core.RegisterProxy(typeof(IEventCenterProxy), eventCenter);

        _core.SendNotice(EventCenterNoticeKey.SetAutoSwitchState, true);
        Assert.True(eventCenter.AutoSwitch);
        _core.SendNotice(EventCenterNoticeKey.SetAutoSwitchState, false);
        Assert.False(eventCenter.AutoSwitch);
    }

    public sealed class StateCore : Facade;
}
