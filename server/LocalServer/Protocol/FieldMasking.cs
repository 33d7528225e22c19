using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LocalServer.Protocol;

/// <summary>
/// What of a request may be written down: credentials masked, bulky packed fields by length only. A device id is a
/// credential too (a guest's login needs nothing else), so it is masked wherever it appears: the device fields, a
/// guest's external id ("***|gst") and any other field that repeats the request's device id.
/// </summary>
internal static partial class FieldMasking
{
    public const string Mask = "***";

    static readonly HashSet<string> Secret = new(StringComparer.Ordinal)
    {
        "ak", "authKey", "CSID", "access_token", "external_data", "sat", "receipt",
    };

    static readonly HashSet<string> Device = new(StringComparer.Ordinal) { "gid", "udid", "deviceId", "deviceID", "gameDeviceID" };

    static readonly HashSet<string> ByLength = new(StringComparer.Ordinal) { "p", "cmpd", "counters" };

    public static string Masked(string name, string value) => Masked(name, value, "");

    static string Masked(string name, string value, string device)
    {
        if (Secret.Contains(name) || Device.Contains(name))
            return Mask;
        if (ByLength.Contains(name))
            return $"<{value.Length} chars>";
        if (device.Length > 0)
            value = value.Replace(device, Mask, StringComparison.Ordinal);
        return value.Contains("|gst", StringComparison.Ordinal) ? GuestId().Replace(value, Mask + "|gst") : value;
    }

    /// <summary>The fields in name order, masked.</summary>
    public static KeyValuePair<string, string>[] InOrder(IReadOnlyDictionary<string, string> fields)
    {
        var device = "";
        foreach (var name in Device)
        {
            // A value this short could stand anywhere by chance; device ids are long.
            if (fields.TryGetValue(name, out var value) && value.Length >= 8)
                device = value;
        }
        var masked = new KeyValuePair<string, string>[fields.Count];
        var at = 0;
        foreach (var (name, value) in fields)
            masked[at++] = new(name, Masked(name, value, device));
        Array.Sort(masked, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return masked;
    }

    public static JsonObject ToJson(KeyValuePair<string, string>[] masked)
    {
        var json = new JsonObject();
        foreach (var (name, value) in masked)
            json[name] = value;
        return json;
    }

    public static string ToLine(KeyValuePair<string, string>[] masked)
    {
        var line = new StringBuilder();
        foreach (var (name, value) in masked)
            line.Append(line.Length == 0 ? "" : "&").Append(name).Append('=').Append(value);
        return line.ToString();
    }

    [GeneratedRegex(@"[^\s,;&|""'\[\]{}:=]+\|gst")]
    private static partial Regex GuestId();
}
