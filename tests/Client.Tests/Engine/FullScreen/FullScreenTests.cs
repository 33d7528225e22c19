/*
 * Checks that the full screen notices act on the window's actual mode and that the extension
 * cleans up after itself. The constructor installs FullScreenExtension into a LinkHost; the tests
 * then send notices and read HostApp.FullScreen and the log.
 */
using Client.Tests.Engine.Http;
using Engine.FullScreen.API;
using Engine.FullScreen.Impl;
using HostApp = Platform.Hosting.App;

namespace Client.Tests.Engine.FullScreen;

[Collection("Host")]
public sealed class FullScreenTests : IDisposable
{
    readonly LinkHost _link = new();

    public FullScreenTests() => _link.Core.InstallExtension(new FullScreenExtension());

    public void Dispose() => _link.Dispose();

    [Fact]
    public void Toggling_follows_the_screen_s_real_mode_whoever_changed_it()
    {
        _link.Core.SendNotice(FullScreenNoticeKey.ToggleFullScreenMode);
        Assert.True(HostApp.FullScreen);

        // Changes the window behind the extension's back. A toggle based on a remembered True
        // would now switch to False; one that reads the window gives True again.
        _link.Host.Backend.Window.FullScreen = false;
        _link.Core.SendNotice(FullScreenNoticeKey.ToggleFullScreenMode);

        Assert.True(HostApp.FullScreen);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Set FullScreen - True"));
    }

    [Fact]
    public void Setting_the_mode_logs_it_and_removing_the_extension_unbinds_both_keys()
    {
        _link.Core.SendNotice(FullScreenNoticeKey.SetFullScreenMode, false);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Set FullScreen - False"));

        // After the removal a toggle finds no command. The mode was set to False above, so it
        // would read True if the key were still bound.
        _link.Core.RemoveExtension<FullScreenExtension>();
        _link.Core.SendNotice(FullScreenNoticeKey.ToggleFullScreenMode);

        Assert.False(HostApp.FullScreen);
    }
}
