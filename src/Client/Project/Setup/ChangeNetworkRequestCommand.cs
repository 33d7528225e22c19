using Engine.Device.API;
using Engine.Facebook.API;
using Engine.Users.API;
using Framework;

namespace Project.Setup;

/// <summary>Moves the player to the social account the token proves.</summary>
public sealed class ChangeNetworkRequestCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        GetProxy<ProjectSetupApiService>()?.ChangeNetwork(player?.ExternalId, player?.AuthKey,
            GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId, GetProxy<IFacebookService>()?.AccessToken?.TokenString);
    }
}
