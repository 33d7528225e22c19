/*
 * Wires the settings module into the framework: it registers the proxies, then binds the commands
 * that look them up. A ParseSettings notice reaches four commands with the same dictionary; each
 * picks its own keys and writes its own record, so none needs another's result.
 */
using Engine.Settings.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Installs the settings models and their parse commands; the game installs its subclass.</summary>
public class SettingsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        // Undone in reverse, the proxies go before the base cleans up.
        RemoveProxies();
        base.CleanUp();
    }

    /// <summary>
    /// A subclass that leaves out a proxy silently disables the matching parse command, which
    /// returns when it finds none.
    /// </summary>
    protected virtual void AddProxies()
    {
        AddProxy<CommonSettingsProxy>();
        AddProxy<VersionSettingsProxy>();
        AddProxy<ServerSettingsProxy>();
        AddProxy<VantorixSettingsProxy>();
        AddProxy<MobileSettingsProxy>();
    }

    protected virtual void BindCommands()
    {
        BindCommand<ParseCommonSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseSettings);
        BindCommand<ParseServerSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseSettings);
        BindCommand<ParseVersionSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseSettings);
        BindCommand<ParseStatisticSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseSettings);
    }

    /// <summary>
    /// Keep this list in step with AddProxies.
    /// </summary>
    protected virtual void RemoveProxies()
    {
        RemoveProxy<CommonSettingsProxy>();
        RemoveProxy<VersionSettingsProxy>();
        RemoveProxy<ServerSettingsProxy>();
        RemoveProxy<VantorixSettingsProxy>();
        RemoveProxy<MobileSettingsProxy>();
    }
}
