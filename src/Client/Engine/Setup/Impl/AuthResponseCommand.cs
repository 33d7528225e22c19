using Korvane.Analytics;
using System.Globalization;
using Engine.Analytics.API;
using Engine.ExternalInterface.API;
using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Setup.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;

namespace Engine.Setup.Impl;

/// <summary>
/// Stores the identity the server answered with. A refusal keeps the identity already set, and the chain goes on
/// when that identity holds a key; otherwise the request waits for its retry from the connection-lost popup.
/// </summary>
public sealed class AuthResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";
    const string NoAuthKey = "AuthResponseCommand: no auth key; the request waits for its retry";
    const string IdExternalKey = "idExternal";
    const string AuthKeyKey = "authKey";
    const string ConnectedKey = "connected";
    const string NetworkKey = "network";

    public void Execute(HttpResponse notice)
    {
        if (notice.IsFailed)
            return;
        if (!string.IsNullOrEmpty(notice.Error.code))
            Log.Warn(notice.Error.ToString());
        else if (notice.Body is not { } body)
            Log.Error(ResponseIsNull);
        else
            StoreIdentity(body);
        // Without a key every later request is refused: the request is kept for its retry instead.
        if (string.IsNullOrEmpty(GetProxy<IPlayerProxy>()?.AuthKey))
        {
            Log.Warn(NoAuthKey);
            notice.IsFailed = true;
            return;
        }
        SendNotice(SetupNoticeKey.PlayerAuthorized);
    }

    void StoreIdentity(Dictionary<string, object?> body)
    {
        var player = GetProxy<IPlayerProxy>();
        if (body.TryGetValue(IdExternalKey, out var externalId) && player is not null)
        {
            player.ExternalId = Text(externalId);
            GetProxy<IExternalInterfaceService>()?.SetExternalId(player.ExternalId ?? string.Empty);
        }
        if (body.TryGetValue(AuthKeyKey, out var authKey) && player is not null)
            player.AuthKey = Text(authKey);
        if (body.TryGetValue(ConnectedKey, out var connected) && player is not null)
            player.SocialNetworkConnected = ConvertUtil.ToBoolean(connected);
        if (body.TryGetValue(NetworkKey, out var network))
        {
            var text = Text(network);
            var common = GetProxy<CommonSettingsProxy>();
            if (common is not null)
                common.Network = text;
            if (player is not null)
                player.Network = text;
        }
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_loading_end, null, true, false));
        SendNotice(AnalyticsNotice.AppsflyerSetCustomerUserID,
            new AnalyticsEventNotice(AnalyticsEventsBingo.pl_appsflyer_set_customer_user_id, player?.ExternalId, false, false));
    }

    static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
