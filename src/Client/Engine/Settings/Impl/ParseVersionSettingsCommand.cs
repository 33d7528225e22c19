/*
 * Updates the version record in two stages. ApplyVersionsInfo handles the nested block of three
 * versions, which is taken whole or not at all and triggers the audit; after that the single
 * version keys are merged one by one. The flush notice is sent at the end, so it covers both
 * stages, and it goes out even when the block was rejected.
 */
using Engine.ClientVersion.API;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Copies the versions into the version record, runs the client-version audit first, and stores the record.</summary>
public sealed class ParseVersionSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string DataIsNull = "Data is null or doesn't match IDictionary<string, object> type";
    const string VersionsInfo = "VERSIONS_INFO";
    const string BadVersionsInfo = "Settings value of the key \"VERSIONS_INFO\" is not an object of three versions; the stored versions stay";

    public void Execute(Dictionary<string, object?>? settings)
    {
        if (settings is null)
        {
            Log.Error(DataIsNull);
            return;
        }
        var proxy = GetProxy<VersionSettingsProxy>();
        if (proxy is null)
            return;
        // Without this key there is no audit and no warning; a present null still enters the
        // method and is rejected there.
        if (settings.TryGetValue(VersionsInfo, out var info))
            ApplyVersionsInfo(proxy, info);

        // These versions are copied after the audit notice, so the audit must not count on their
        // new values.
        var data = proxy.GetData();
        var values = new SettingsReader(settings);
        data.Deposit = values.Text("VERSION_DEPOSIT", data.Deposit);
        data.Src = values.Text("VERSION_SRC", data.Src);
        data.Etc = values.Text("VERSION_ETC", data.Etc);
        data.GameData = values.Text("VERSION_GAME_DATA", data.GameData);
        data.Tokens = values.Text("VERSION_TOKENS", data.Tokens);
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(VersionSettingsData), data));
    }

    // A malformed block keeps the stored versions and sends no audit, so one bad value cannot stop the start.
    void ApplyVersionsInfo(VersionSettingsProxy proxy, object? info)
    {
        if (info is not IReadOnlyDictionary<string, object?> versions)
        {
            Log.Warn(BadVersionsInfo);
            return;
        }
        // The checks stop at the first bad version, so one warning appears. Nothing is assigned
        // until all three parse, which prevents a mix of new and old limits.
        if (!SettingsReader.TryVersion(versions, VersionsInfo, "minimum", out var minimum)
            || !SettingsReader.TryVersion(versions, VersionsInfo, "released", out var released)
            || !SettingsReader.TryVersion(versions, VersionsInfo, "allowed", out var allowed))
            return;
        proxy.Minimum = minimum;
        proxy.Released = released;
        proxy.Allowed = allowed;
        // Sent after the three assignments so that the audit can read the new versions from the
        // proxy.
        SendNotice(ClientVersionNoticeKey.Audit);
    }
}
