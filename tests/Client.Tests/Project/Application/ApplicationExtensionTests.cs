/*
 * Installs ProjectExtension into the core of a LinkHost and checks the proxies, command bindings
 * and sub-extensions it brings, then that removing it takes them away. Notices sent through the
 * core drive the bound commands, and the tests read the effects from proxies or from static host
 * state. The application mediator is registered by hand instead, so its scene trigger can be
 * absent first and present later. xUnit builds a new instance for each test, so every test starts
 * with its own LinkHost.
 */
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Device.API;
using Engine.ExternalInterface.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.DevTools;
using Platform.Assets;
using Platform.Scenes;
using Project.Application;
using Project.Device;
using HostApp = Platform.Hosting.App;

namespace Client.Tests.Project.Application;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// TemplateCatalog, DebugConsole.Current and HostApp are reached through static members.
/// </summary>
[Collection("Host")]
public sealed class ApplicationExtensionTests : IDisposable
{
    readonly LinkHost _link = new();

    public void Dispose()
    {
        // The flag is static and outlives the test instance, so it is put back here or the next
        // test would start with the value left by this one.
        ProjectExtension.useOldDeviceInfoFormat = false;
        _link.Dispose();
    }

    [Fact]
    public void The_desktop_build_keeps_the_phone_options_and_the_project_device_model()
    {
        // Raised before the install, so the extension is set up with the flag already on;
        // ProjectDeviceInfoProxy is still the type expected under IDeviceInfoProxy.
        ProjectExtension.useOldDeviceInfoFormat = true;
        _link.Core.InstallExtension(new ProjectExtension());

        var options = _link.Core.RetrieveProxy<ApplicationOptionsProxy>(typeof(ApplicationOptionsProxy))!;
        Assert.Equal((true, true, false, false, "android"), (options.IsAndroid, options.IsMobilePlatform, options.IsWebGL, options.IsEditor, options.Vendor));
        Assert.Equal((ApplicationType.Project, true, 2u, true, "https"), (options.Type, options.IsAssetsCacheEnabled, options.MaxRunningAssetProviders, options.IsUsingSortingLayers, options.UriScheme));
        // Null is a third state beside true and false: nothing has reported yet whether audio can
        // play.
        Assert.Null(options.IsAudioPlaybackValid);
        Assert.IsType<ProjectDeviceInfoProxy>(_link.Core.RetrieveProxy<IDeviceInfoProxy>(typeof(IDeviceInfoProxy)));
        Assert.True(_link.Core.HasProxy(typeof(IExternalInterfaceService)));

        options.SetAudioPlaybackState(false);
        // The proxy is fetched again to show that the change lives in the registered instance.
        // Assert.False on a nullable bool also fails for null, so this proves the move from null
        // to false.
        Assert.False(_link.Core.RetrieveProxy<ApplicationOptionsProxy>(typeof(ApplicationOptionsProxy))!.IsAudioPlaybackValid);
    }

    [Fact]
    public void Removing_the_extension_takes_away_its_models_bindings_and_sub_extensions()
    {
        _link.Core.InstallExtension(new ProjectExtension());
        // Confirms the binding exists before the removal; otherwise the matching check at the end
        // would pass even if it had never been made.
        Assert.True(_link.Core.IsCommandBound(global::Engine.DynamicLink.API.DynamicLinkNoticeKey.DynamicLinkReceived, typeof(DinamicLinkReceivedCommand)));
        _link.Core.RemoveExtension<ProjectExtension>();

        Assert.False(_link.Core.HasProxy(typeof(ApplicationOptionsProxy)));
        Assert.False(_link.Core.HasProxy(typeof(IDeviceInfoProxy)));
        Assert.False(_link.Core.HasProxy(typeof(IExternalInterfaceService)));
        Assert.False(_link.Core.IsCommandBound(ApplicationNoticeKey.Quit, typeof(QuitCommand)));
        // Notice keys may be plain strings as well as enum members, and bindings under either kind
        // have to go.
        Assert.False(_link.Core.IsCommandBound("LoadPromosRequest", typeof(LoadPromosRequestCommand)));
        Assert.False(_link.Core.IsCommandBound(global::Engine.DynamicLink.API.DynamicLinkNoticeKey.DynamicLinkReceived, typeof(DinamicLinkReceivedCommand)));
    }

    [Fact]
    public void The_console_notice_places_the_developer_console_until_its_extension_or_the_application_goes()
    {
        // The scan comes before the notice so that the console's template is in the catalogue when
        // the command runs.
        TemplateCatalog.Scan(typeof(ConsoleTemplate).Assembly);
        _link.Core.InstallExtension(new ProjectExtension());

        _link.Core.SendNotice(UINoticeKey.InitializeConsole);
        var console = DebugConsole.Current;
        Assert.NotNull(console);
        Assert.False(console.IsShown);
        // Only the sub-extension goes here, and the console's scene object must die with it. The
        // local variable keeps the reference, so its owner can still be asked whether it is alive.
        _link.Core.RemoveExtension<ConsoleExtension>();
        Assert.False(SceneObject.IsAlive(console.Owner));

        _link.Core.RemoveExtension<ProjectExtension>();
        Assert.False(_link.Core.IsCommandBound(UINoticeKey.InitializeConsole, typeof(InitializeConsoleCommand)));
    }

    [Fact]
    public void The_quit_notice_asks_the_engine_to_quit()
    {
        _link.Core.InstallExtension(new ProjectExtension());

        _link.Core.SendNotice(ApplicationNoticeKey.Quit);

        Assert.True(HostApp.IsQuitRequested);
    }

    [Fact]
    public void The_application_mediator_forwards_focus_and_pause_from_its_trigger_and_logs_without_one()
    {
        _link.Core.RegisterMediator(typeof(ApplicationMediator), new ApplicationMediator());
        // The trigger is looked up during registration: with no such object in the scene the
        // mediator logs the message instead of throwing. That is why it is removed and a new one
        // registered once the trigger exists.
        Assert.Contains(_link.Lines(), line => line.Contains("Can't find ApplicationTrigger object on stage"));
        _link.Core.RemoveMediator(typeof(ApplicationMediator));

        new SceneObject(ApplicationMediator.TriggerName).AddComponent<ApplicationBehaviour>();
        _link.Core.RegisterMediator(typeof(ApplicationMediator), new ApplicationMediator());
        var seen = new List<(ApplicationNoticeKey, bool)>();
        // Both handlers write to one list, so the final comparison checks the order of the notices
        // and that neither comes twice, besides their values.
        _link.Core.AddNoticeHandler(ApplicationNoticeKey.OnFocus, new Action<bool>(value => seen.Add((ApplicationNoticeKey.OnFocus, value))));
        _link.Core.AddNoticeHandler(ApplicationNoticeKey.OnPause, new Action<bool>(value => seen.Add((ApplicationNoticeKey.OnPause, value))));

        // Losing focus is reported as OnFocus with false, while minimising is reported as OnPause
        // with true. Both are set before a single step, and focus is expected first.
        _link.Host.Backend.Window.IsFocused = false;
        _link.Host.Backend.Window.IsMinimized = true;
        _link.Host.Step();

        Assert.Equal([(ApplicationNoticeKey.OnFocus, false), (ApplicationNoticeKey.OnPause, true)], seen);
    }
}
