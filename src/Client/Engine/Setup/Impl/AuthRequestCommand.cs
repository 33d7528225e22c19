using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;

namespace Engine.Setup.Impl;

/// <summary>Takes the device's guest identity and asks the server which identity the device is known under.</summary>
public sealed class AuthRequestCommand : RequestCommand<SetupApiService>
{
    public const string GuestNetwork = "gst";
    public const string NetworkSeparator = "|";

    /// <summary>A guest signs in under its device's id on the guest network.</summary>
    protected override void BeforeSend()
    {
        if (GetProxy<IPlayerProxy>() is { } player)
        {
            player.ExternalId = GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId + NetworkSeparator + GuestNetwork;
            player.Network = GuestNetwork;
        }
        if (GetProxy<CommonSettingsProxy>() is { } common)
            common.Network = GuestNetwork;
    }

    protected override void Send(SetupApiService service) =>
        service.Auth(GetProxy<IPlayerProxy>()?.ExternalId, GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId);
}
