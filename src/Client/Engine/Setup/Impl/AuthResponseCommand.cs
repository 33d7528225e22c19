using Korvane.Analytics;
using Engine.Analytics.API;
using Engine.Device.API;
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
    const string NoAuthKey = "AuthResponseCommand: no auth key; the request waits for its retry";
    const string UnusableIdentity = "AuthResponseCommand: the identity has no usable id or key; the request waits for its retry";
    const string OtherIdentity = "AuthResponseCommand: the identity is another guest's, not the device's; the request waits for its retry";

    public void Execute(HttpResponse notice)
    {
        if (notice.IsFailed)
            return;
        if (HttpAnswer.Body(notice) is { } body)
        {
            // An id or key that is no text would leave a session the server refuses every round: a failed answer.
            if (!IdentityFields.IsUsable(body))
            {
                Log.Warn(UnusableIdentity);
                notice.IsFailed = true;
                return;
            }
            // The device asks as its own guest: another guest's id would be refused on every later request.
            if (!IdentityFields.CanBeTheDevice(body, GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId))
            {
                Log.Warn(OtherIdentity);
                notice.IsFailed = true;
                return;
            }
            StoreIdentity(body);
        }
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
        IdentityFields.Apply(body, player, GetProxy<CommonSettingsProxy>());
        if (body.ContainsKey(IdentityFields.IdExternalKey) && player is not null)
            GetProxy<IExternalInterfaceService>()?.SetExternalId(player.ExternalId ?? string.Empty);
        if (body.TryGetValue(IdentityFields.ConnectedKey, out var connected) && player is not null)
            player.SocialNetworkConnected = ConvertUtil.ToBoolean(connected);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_loading_end, null, true, false));
        SendNotice(AnalyticsNotice.AppsflyerSetCustomerUserID,
            new AnalyticsEventNotice(AnalyticsEventsBingo.pl_appsflyer_set_customer_user_id, player?.ExternalId, false, false));
    }
}
