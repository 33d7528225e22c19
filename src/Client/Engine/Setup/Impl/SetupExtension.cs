/*
 * Wires the set-up actions into the framework. For each action a request notice runs a command
 * that calls on SetupApiService, and a response notice hands the HttpResponse to a second command.
 */
using Engine.ClientVersion.Impl;
using Engine.Http.API;
using Engine.Setup.API;
using Framework;

namespace Engine.Setup.Impl;

/// <summary>Registers the set-up service and binds the commands of the four set-up actions.</summary>
public class SetupExtension : Extension
{
    /// <summary>
    /// Sealed to fix the order: the service is registered before the commands that need it are
    /// bound. Subclasses extend the virtual methods below instead.
    /// </summary>
    protected sealed override void Extend()
    {
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected sealed override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected virtual void AddProxies() => AddProxy(new SetupApiService());

    /// <summary>
    /// An override of AddProxies that registers more proxies needs its counterpart here, which
    /// CleanUp calls before the base cleans up.
    /// </summary>
    protected virtual void RemoveProxies() => RemoveProxy<SetupApiService>();

    protected virtual void BindCommands()
    {
        BindCommand<SettingsRequestCommand>(SetupApiConfig.Settings.RequestNoticeKey);
        BindCommand<PlayerRequestCommand>(SetupApiConfig.Player.RequestNoticeKey);
        BindCommand<AuthRequestCommand>(SetupApiConfig.Auth.RequestNoticeKey);
        BindCommand<GetClientVersionRequestCommand>(SetupApiConfig.GetClientVersion.RequestNoticeKey);
        BindCommand<SettingsResponseCommand, HttpResponse>(SetupApiConfig.Settings.ResponseNoticeKey);
        BindCommand<PlayerResponseCommand, HttpResponse>(SetupApiConfig.Player.ResponseNoticeKey);
        BindCommand<AuthResponseCommand, HttpResponse>(SetupApiConfig.Auth.ResponseNoticeKey);
        BindCommand<GetClientVersionResponseCommand, HttpResponse>(SetupApiConfig.GetClientVersion.ResponseNoticeKey);
    }
}
