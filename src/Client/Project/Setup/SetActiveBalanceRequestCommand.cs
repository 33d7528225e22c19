using Engine.Device.API;
using Engine.Users.API;
using Framework;

namespace Project.Setup;

/// <summary>Tells the server which balance the player keeps: "guest" or "social".</summary>
public sealed class SetActiveBalanceRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string activeBalance) => GetProxy<ProjectSetupApiService>()?.SetActiveBalance(
        GetProxy<IPlayerProxy>()?.ExternalId, GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId, activeBalance);
}
