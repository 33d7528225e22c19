using Engine.App.API;
using Engine.Settings.API;
using Engine.Settings.Impl;

namespace Project.Settings;

/// <summary>The settings extension the game installs: the engine's records plus the game's own, and the start of all settings.</summary>
public sealed class ProjectSettingsExtension : SettingsExtension
{
    protected override void AddProxies()
    {
        base.AddProxies();
        AddProxy<ProjectSettingsProxy>();
    }

    protected override void RemoveProxies()
    {
        RemoveProxy<ProjectSettingsProxy>();
        base.RemoveProxies();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<InitializeProjectSettingsCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseProjectSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseSettings);
    }
}
