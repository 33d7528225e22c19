using System.Globalization;
using Framework;
using HostApp = Platform.Hosting.App;

namespace Engine.FullScreen.Impl;

/// <summary>Switches the engine's full-screen flag.</summary>
public sealed class SetFullScreenModeCommand : Command, ICustomCommand<bool>
{
    const string SetFormat = "Set FullScreen - {0}";

    public void Execute(bool fullScreen)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, SetFormat, fullScreen));
        HostApp.FullScreen = fullScreen;
    }
}
