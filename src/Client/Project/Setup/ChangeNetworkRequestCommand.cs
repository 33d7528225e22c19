using Engine.Device.API;
using Engine.Facebook.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;

namespace Project.Setup;

/// <summary>Moves the player to the social or Apple account the token proves.</summary>
public sealed class ChangeNetworkRequestCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        GetProxy<ProjectSetupApiService>()?.ChangeNetwork(player?.ExternalId, player?.AuthKey,
            GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId, SignInProof.Of(player?.ExternalId, GetProxy<IFacebookService>()));
    }
}
