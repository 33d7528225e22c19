using Engine.UI.Impl;
using Framework;

namespace Engine.App.Impl;

/// <summary>Puts the in-game developer console on the scene.</summary>
public sealed class InitializeConsoleCommand : Command, ISimpleCommand
{
    public void Execute() => InstallExtension<ConsoleExtension>();
}
