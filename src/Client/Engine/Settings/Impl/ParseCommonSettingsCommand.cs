/*
 * Merges the common keys of a settings dictionary into the live record and then passes the outcome
 * on. The values are read first, because the clock, the storage notice and the log switches all
 * use the merged record. A missing or unusable key leaves its member as it was; a null dictionary
 * or a missing proxy ends the run before anything changes.
 */
using Engine.Notices;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Engine.Time.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Copies the common keys of the server's settings into the common record, re-seeds the clock and stores the record.</summary>
public sealed class ParseCommonSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? settings)
    {
        if (settings is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var proxy = GetProxy<CommonSettingsProxy>();
        if (proxy is null)
            return;
        // This is the record the proxy holds, not a copy, so each assignment below is visible
        // through the proxy at once.
        var data = proxy.GetData();
        var values = new SettingsReader(settings);
        data.Pname = values.Text("PNAME", data.Pname);
        data.Mode = values.Text("MODE", data.Mode);
        data.AppName = values.Text("APP_NAME", data.AppName);
        data.Proto = values.Text("PROTO", data.Proto);
        data.Network = values.Text("NETWORK", data.Network);
        data.Vendor = values.Text("VENDOR", data.Vendor);
        data.AppId = values.Text("APP_ID", data.AppId);
        data.PrivateKey = values.Text("PRIVATE_KEY", data.PrivateKey);
        data.AppCode = values.Text("APP_CODE", data.AppCode);
        data.AppWidth = values.Int32("APP_WIDTH", data.AppWidth);
        data.AppHeight = values.Int32("APP_HEIGHT", data.AppHeight);
        data.Community = values.Text("COMMUNITY", data.Community);
        data.ShareLink = values.Text("SHARE_LINK", data.ShareLink);
        data.FaqUrl = values.Text("FAQ_URL", data.FaqUrl);
        data.DepositsPrefix = values.Text("DEPOSITS_PREFIX", data.DepositsPrefix);
        data.ServerTime = values.Int64("SERVER_TIME", data.ServerTime);
        data.ServerTimeOffset = values.Int32("SERVER_TIME_OFFSET", data.ServerTimeOffset);
        data.Language = values.Text("LANGUAGE", data.Language);
        data.TermsOfService = values.Text("TERMS_OF_SERVICE", data.TermsOfService);
        data.PrivacyPolicy = values.Text("PRIVACY_POLICY", data.PrivacyPolicy);
        data.VersionTOS = values.Int32("VERSION_TOS", data.VersionTOS);
        data.EULA = values.Text("EULA", data.EULA);
        // The raw member is passed instead of the proxy's AllowedLanguages, whose "en" fallback
        // would otherwise be written into the record when the key is missing.
        data.AllowedLanguages = values.TextList("ALLOWED_LANGUAGES", data.AllowedLanguages);
        data.LightLogs = values.StandardBoolean("LIGHT_LOGS", data.LightLogs);

        // The clock gets whatever the record now holds, including values kept because the server
        // sent none.
        GetProxy<ISynchronizedServerTimeService>()?.SetDate(data.ServerTime, data.ServerTimeOffset);
        // Sent after the last assignment, so the record it carries is complete.
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(CommonSettingsData), data));

        // The switches are static, so this one setting applies across the process and must be
        // repeated for each new switch.
        LightLogsSwitches.AssetLoaders = data.LightLogs;
        LightLogsSwitches.HttpProvider = data.LightLogs;
        LightLogsSwitches.RequestQueue = data.LightLogs;
        NoticeTracking.lightLogs = data.LightLogs;
    }
}
