/*
 * Handles the server's answer about client versions, whose VERSIONS_INFO entry must hold a
 * minimum, a released and an allowed version. The three go into the version settings first,
 * because the audit requested next reads them from there; the settings are then sent to local
 * storage. When the entry is missing or unreadable, the command ends with a warning: the stored
 * versions stay and no audit is requested.
 */
using Engine.ClientVersion.API;
using Engine.Http.Impl;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Engine.Settings.Impl;

namespace Engine.ClientVersion.Impl;

/// <summary>Takes the server's versions, audits the client against them and stores them on the device.</summary>
public sealed class GetClientVersionResponseCommand : ResponseCommand
{
    const string VersionsInfoKey = "VERSIONS_INFO";
    const string NoVersionsInfo = "Dictionary has no key \"VERSIONS_INFO\". Using the Setting from device";
    const string BadVersionsInfo = "The value of \"VERSIONS_INFO\" is not three versions. Using the Setting from device";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (!body.TryGetValue(VersionsInfoKey, out var info))
        {
            Log.Warn(NoVersionsInfo);
            return;
        }
        var versions = GetProxy<VersionSettingsProxy>();
        if (versions is null)
            return;
        // One unreadable version keeps all three stored ones, so the audit never compares a mixed set.
        if (info is not IReadOnlyDictionary<string, object?> values
            || !TryRead(values, "minimum", out var minimum)
            || !TryRead(values, "released", out var released)
            || !TryRead(values, "allowed", out var allowed))
        {
            Log.Warn(BadVersionsInfo);
            return;
        }
        versions.Minimum = minimum;
        versions.Released = released;
        versions.Allowed = allowed;
        SendNotice(ClientVersionNoticeKey.Audit);
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(VersionSettingsData), versions.GetData()));
    }

    /// <summary>
    /// Reads the value through its culture-invariant text, so a number works like a string: 1.5
    /// becomes "1.5" on every device. A missing key gives false and a null version.
    /// </summary>
    static bool TryRead(IReadOnlyDictionary<string, object?> values, string key, out Version? version)
    {
        version = null;
        return values.TryGetValue(key, out var value)
            && VersionText.TryParse(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), out version);
    }
}
