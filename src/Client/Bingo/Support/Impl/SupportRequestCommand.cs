/*
 * Turns a player's support message into one posted request. Accepts screens the notice, and Send
 * gathers the fields from the settings, player and device proxies and hands them to
 * SupportApiService, which serializes and compresses them. A proxy that is not found leaves its
 * fields null, empty or at a default instead of stopping the send.
 */
using Korvane.Analytics;
using System.Globalization;
using Engine;
using Engine.Analytics.API;
using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Support.API;

namespace Support.Impl;

/// <summary>Packs the player's text with who they are, the client's settings, the device and the whole log.</summary>
public sealed class SupportRequestCommand : RequestCommand<SupportApiService, SupportNotice>
{
    const string EmptyMessage = "Can't send an empty support message";

    protected override bool Accepts(SupportNotice notice)
    {
        // A null notice counts as empty too; Send relies on this test, as it reads the notice
        // without a null check.
        if (!string.IsNullOrEmpty(notice?.Message))
            return true;
        Log.Error(EmptyMessage);
        return false;
    }

    protected override void Send(SupportApiService service, SupportNotice notice)
    {
        var common = GetProxy<CommonSettingsProxy>();
        var server = GetProxy<ServerSettingsProxy>();
        var player = GetProxy<IPlayerProxy>();
        // Asked for only when registered; otherwise gid and deviceInfoString stay null.
        var device = HasProxy<IDeviceInfoProxy>() ? GetProxy<IDeviceInfoProxy>() : null;
        // A missing setting leaves its place in the subject empty, so with no common settings the
        // subject is "___".
        var request = new OrderedDictionary<string, string?>
        {
            ["subject"] = common?.Pname + "_" + common?.Mode + "_" + common?.Vendor + "_" + common?.Network,
            ["message"] = notice.Message,
            ["email"] = notice.Email,
            ["ak"] = player?.AuthKey,
            ["eid"] = player?.ExternalId,
            ["payerStatus"] = PayerStatusText(player?.PayerInfo.Status),
            ["userLevel"] = (player?.Level ?? 0).ToString(CultureInfo.InvariantCulture),
            ["network"] = common?.Network,
            ["lang"] = common?.Language,
            ["vendor"] = common?.Vendor,
            ["v"] = GetProxy<VersionSettingsProxy>()?.Current?.ToString(),
            ["gid"] = device?.UniqueDeviceId,
            ["pname"] = common?.Pname,
            ["server_path"] = server?.Sheme + server?.HttpServer + server?.HttpServerPath,
            ["data"] = Log.GetAllLogs(),
            ["pings"] = string.Empty,
            ["deviceInfoString"] = device?.DeviceInfo,
            ["capabilities"] = string.Empty,
            ["compressed"] = "1",
        };
        // Sent before the request, so it counts attempts; SupportResponseCommand sends
        // pl_support_sent for successes.
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_support_send));
        service.SendSupport(request);
    }

    /// <summary>
    /// A null status, as when there is no player, falls to the last case and reads "not_payer".
    /// </summary>
    static string PayerStatusText(PayerStatus? status) => status switch
    {
        PayerStatus.NotActivePayer => "not_active_payer",
        PayerStatus.ActivePayer => "active_payer",
        _ => "not_payer",
    };
}
