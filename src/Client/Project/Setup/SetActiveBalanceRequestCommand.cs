using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Users.API;

namespace Project.Setup;

/// <summary>Tells the server which balance the player keeps: "guest" or "social".</summary>
public sealed class SetActiveBalanceRequestCommand : RequestCommand<ProjectSetupApiService, string>
{
    protected override void Send(ProjectSetupApiService service, string activeBalance) =>
        service.SetActiveBalance(GetProxy<IPlayerProxy>()?.ExternalId, GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId, activeBalance);
}
