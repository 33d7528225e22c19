using Engine.Device.API;
using Engine.Facebook.API;
using Engine.Http.Impl;
using Engine.Users.API;
using Engine.Users.Impl;

namespace Project.Setup;

/// <summary>Moves the player to the social or Apple account the token proves.</summary>
public sealed class ChangeNetworkRequestCommand : RequestCommand<ProjectSetupApiService>
{
    protected override void Send(ProjectSetupApiService service)
    {
        var player = GetProxy<IPlayerProxy>();
        service.ChangeNetwork(player?.ExternalId, player?.AuthKey,
            GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId, SignInProof.Of(player?.ExternalId, GetProxy<IFacebookService>()));
    }
}
