using Engine.Http.API;
using Engine.Setup.API;
using Engine.Setup.Impl;

namespace Project.Setup;

/// <summary>The game's set-up extension: the engine's set-up actions, the step after authorisation and the account actions.</summary>
public sealed class ProjectSetupExtension : SetupExtension
{
    protected override void AddProxies()
    {
        base.AddProxies();
        AddProxy(new ProjectSetupApiService());
    }

    protected override void RemoveProxies()
    {
        RemoveProxy<ProjectSetupApiService>();
        base.RemoveProxies();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<PlayerAuthorizedCommand>(SetupNoticeKey.PlayerAuthorized);
        BindCommand<ChangeNetworkRequestCommand>(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
        BindCommand<DisconnectRequestCommand>(ProjectSetupApiConfig.Disconnect.RequestNoticeKey);
        BindCommand<SetActiveBalanceRequestCommand, string>(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey);
        BindCommand<ChangeNetworkResponseCommand, HttpResponse>(ProjectSetupApiConfig.ChangeNetwork.ResponseNoticeKey);
        BindCommand<DisconnectResponseCommand, HttpResponse>(ProjectSetupApiConfig.Disconnect.ResponseNoticeKey);
        BindCommand<SetActiveBalanceResponseCommand, HttpResponse>(ProjectSetupApiConfig.SetActiveBalance.ResponseNoticeKey);
    }
}
