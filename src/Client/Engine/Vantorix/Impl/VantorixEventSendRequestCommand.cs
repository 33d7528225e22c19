/*
 * Turns one queued statistics event into a signed request. Accepts turns away what must not or
 * cannot be sent; Send lays the event's own fields over the shared ids, signs the result and
 * passes it to IVantorixApiService. The queue marks an event as in flight before this command
 * runs, so a refused event has to be answered here, just as a sent one is answered by the server's
 * response.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Config;
using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Builds one statistics event's fields with the player's and device's ids, signs them and hands them to the sender.</summary>
public sealed class VantorixEventSendRequestCommand : RequestCommand<IVantorixApiService, VantorixEventData>
{
    const string NotProduction = "Vantorix events do not works on local and dev";
    const string NoData = "Can't send statistic event. The \"data\" is null or not Dictionary<string, object>";

    protected override bool Accepts(VantorixEventData notice)
    {
        if (ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
            Log.Warn(NotProduction);
        else if (notice.Data is not Dictionary<string, object?>)
            Log.Warn(NoData);
        else
            return true;
        // No server answer will come for a refused event. Without this call it would stay at the
        // head of the queue and be tried again after each sending timeout.
        GetProxy<IVantorixProxy>()?.ResponseReceived();
        return false;
    }

    protected override void Send(IVantorixApiService service, VantorixEventData notice)
    {
        var settings = GetProxy<VantorixSettingsProxy>();
        var device = GetProxy<IDeviceInfoProxy>();
        var parameters = new Dictionary<string, object?>
        {
            ["cid"] = settings?.StatisticCid,
            ["method"] = notice.Method,
            ["eid"] = GetProxy<IPlayerProxy>()?.ExternalId,
            ["gid"] = device?.UniqueDeviceId,
            ["vendor"] = GetProxy<CommonSettingsProxy>()?.Vendor,
            ["rid"] = device?.AdvertisingId,
            ["nid"] = device?.PushTokenId,
        };
        // The event's fields are written last and win over shared ones of the same key: an event
        // with its own "eid" replaces the one read above.
        foreach (var (key, value) in (Dictionary<string, object?>)notice.Data!)
            parameters[key] = value;
        // Signed after the merge, so that the text covers the event's fields too; a field added
        // after this line would go out unsigned.
        parameters["sig"] = Sign(parameters, settings?.StatisticSalt);
        service.SendEvent(notice.Method ?? "", parameters, "1");
    }

    /// <summary>Lower-case MD5 over key=value of every field in ascending key order, then the salt.</summary>
    public static string Sign(IReadOnlyDictionary<string, object?> parameters, string? salt)
    {
        var keys = new List<string>(parameters.Keys);
        // Ordinal order compares character codes and does not depend on the device's culture.
        // Pairs are joined without a separator: b=2 and a=null with the salt "x" give "a=b=2x".
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (var key in keys)
            text.Append(key).Append('=').Append(TextOf(parameters[key]));
        text.Append(salt);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices. A null gives empty
    /// text, but its key is still signed.
    /// </summary>
    static string TextOf(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
