using Engine.Device.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Framework;

namespace Engine.Setup.Impl;

/// <summary>Takes the device's guest identity and asks the server which identity the device is known under.</summary>
public sealed class AuthRequestCommand : Command, ISimpleCommand
{
    public const string GuestNetwork = "gst";
    public const string NetworkSeparator = "|";

    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        var deviceId = GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId;
        if (player is not null)
        {
            player.ExternalId = deviceId + NetworkSeparator + GuestNetwork;
            player.Network = GuestNetwork;
        }
        var common = GetProxy<CommonSettingsProxy>();
        if (common is not null)
            common.Network = GuestNetwork;
        GetProxy<SetupApiService>()?.Auth(player?.ExternalId, deviceId);
    }
}
