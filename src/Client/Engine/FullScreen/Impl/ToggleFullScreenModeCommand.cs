using Engine.FullScreen.API;
using Framework;
using HostApp = Platform.Hosting.App;

namespace Engine.FullScreen.Impl;

/// <summary>Asks for the opposite of the screen's current mode.</summary>
public sealed class ToggleFullScreenModeCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(FullScreenNoticeKey.SetFullScreenMode, !HostApp.FullScreen);
}
