/*
 * Sends the account request through SetupApiService with the id and key held by the player proxy.
 * BeforeSend writes diagnostic lines, and Send picks one of two forms: a browser passes the
 * player's own additional data and no access token, other platforms pass a sign-in proof and the
 * parameters of the dynamic link.
 */
using Engine.App.Impl;
using Engine.Config;
using Engine.Device.API;
using Engine.DynamicLink.Impl;
using Engine.Facebook.API;
using Engine.Http.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.Utils;
using Framework;
using Platform.Hosting;

namespace Engine.Setup.Impl;

/// <summary>Asks the server for the account of the identity the client holds.</summary>
public sealed class PlayerRequestCommand : RequestCommand<SetupApiService>
{
    const string NotMobile = "PlayerRequestCommand: NOT mobile";
    const string Mobile = "PlayerRequestCommand: mobile";
    const string ExternalIdLine = "PlayerRequestCommand: playerProxy.ExternalId: ";
    const string DeviceIdLine = "PlayerRequestCommand: deviceInfoProxy.UniqueDeviceId ";

    /// <summary>
    /// Without an options proxy the pattern fails, so the client takes the mobile path, as the
    /// editor does.
    /// </summary>
    bool IsBrowser => GetProxy<ApplicationOptionsProxy>() is { IsMobilePlatform: false, IsEditor: false };

    string? DeviceId => GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId;

    protected override void BeforeSend()
    {
        // The external id and the device id are logged only outside production.
        if (ProjectConfig.Status == ProjectConfig.PROJECT_STATUS.PRODUCTION)
            return;
        EngineConsole.Log(IsBrowser ? NotMobile : Mobile);
        EngineConsole.Log(ExternalIdLine + GetProxy<IPlayerProxy>()?.ExternalId);
        EngineConsole.Log(DeviceIdLine + DeviceId);
    }

    protected override void Send(SetupApiService service)
    {
        var player = GetProxy<IPlayerProxy>();
        if (IsBrowser)
        {
            service.LoadPlayer(player?.ExternalId, player?.AuthKey, DeviceId, null, player?.AdditionalData);
            return;
        }
        var links = GetProxy<FirebaseDynamicLinkProxy>();
        var accessToken = SignInProof.Of(player?.ExternalId, GetProxy<IFacebookService>());
        var additionalData = links?.GetData() is { } parameters ? ConvertUtil.ToBase64Json(parameters) : null;
        service.LoadPlayer(player?.ExternalId, player?.AuthKey, DeviceId, accessToken, additionalData);
        // Cleared once the link data has been handed over, so a later account request does not
        // repeat it.
        links?.SetData(null);
    }
}
