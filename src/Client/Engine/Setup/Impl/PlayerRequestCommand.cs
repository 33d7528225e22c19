using Engine.App.Impl;
using Engine.Config;
using Engine.Device.API;
using Engine.DynamicLink.Impl;
using Engine.Facebook.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.Utils;
using Framework;
using Platform.Hosting;

namespace Engine.Setup.Impl;

/// <summary>Asks the server for the account of the identity the client holds.</summary>
public sealed class PlayerRequestCommand : Command, ISimpleCommand
{
    const string NotMobile = "PlayerRequestCommand: NOT mobile";
    const string Mobile = "PlayerRequestCommand: mobile";
    const string ExternalIdLine = "PlayerRequestCommand: playerProxy.ExternalId: ";
    const string DeviceIdLine = "PlayerRequestCommand: deviceInfoProxy.UniqueDeviceId ";

    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        var options = GetProxy<ApplicationOptionsProxy>();
        var deviceId = GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId;
        var isBrowser = options is { IsMobilePlatform: false, IsEditor: false };
        if (ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
        {
            EngineConsole.Log(isBrowser ? NotMobile : Mobile);
            EngineConsole.Log(ExternalIdLine + player?.ExternalId);
            EngineConsole.Log(DeviceIdLine + deviceId);
        }
        var service = GetProxy<SetupApiService>();
        if (isBrowser)
        {
            service?.LoadPlayer(player?.ExternalId, player?.AuthKey, deviceId, null, player?.AdditionalData);
            return;
        }
        var links = GetProxy<FirebaseDynamicLinkProxy>();
        var accessToken = SignInProof.Of(player?.ExternalId, GetProxy<IFacebookService>());
        var additionalData = links?.GetData() is { } parameters ? ConvertUtil.ToBase64Json(parameters) : null;
        service?.LoadPlayer(player?.ExternalId, player?.AuthKey, deviceId, accessToken, additionalData);
        links?.SetData(null);
    }
}
