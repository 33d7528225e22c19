using Engine.App.API;
using Engine.UI.API;
using Framework;

namespace Engine.App.Impl;

/// <summary>
/// The base of the game's application extension: one model of the build and platform options, the developer console's command, and the fixed order
/// in which an application extension binds, registers and installs.
/// </summary>
public abstract class ApplicationExtension : Extension
{
    protected sealed override void Extend()
    {
        base.Extend();
        BindCommands();
        AddProxies();
        AddMediators();
        InstallExtensions();
    }

    protected sealed override void CleanUp()
    {
        RemoveExtensions();
        RemoveProxies();
        RemoveMediators();
        base.CleanUp();
    }

    /// <summary>The game's options record.</summary>
    protected abstract ApplicationOptions GetApplicationOptions();

    protected virtual void BindCommands() => BindCommand<InitializeConsoleCommand>(UINoticeKey.InitializeConsole);

    protected virtual void AddProxies() => AddProxy(new ApplicationOptionsProxy(GetApplicationOptions()));

    protected virtual void AddMediators()
    {
    }

    protected virtual void InstallExtensions()
    {
    }

    protected virtual void RemoveExtensions()
    {
    }

    protected virtual void RemoveProxies() => RemoveProxy<ApplicationOptionsProxy>();

    protected virtual void RemoveMediators()
    {
    }
}
