using Framework;
using HostApp = Platform.Hosting.App;

namespace Engine.App.Impl;

/// <summary>Asks the engine to quit (the confirming answer of the quit-game question).</summary>
public sealed class QuitCommand : Command, ISimpleCommand
{
    public void Execute() => HostApp.Quit();
}
