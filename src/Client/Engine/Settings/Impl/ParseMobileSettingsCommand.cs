/*
 * Builds a new record for each vendor in the dictionary and puts it into MobileSettingsProxy, then
 * sends the whole mobile record to storage once. Vendors absent from the dictionary keep their
 * records. A null dictionary is logged as an error and nothing is stored.
 */
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;
using Platform.Hosting;

namespace Engine.Settings.Impl;

/// <summary>Turns a mobile settings object into fresh per-vendor records and stores them.</summary>
public sealed class ParseMobileSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string Trace = "ParseMobileSettingsCommand::Execute - ";

    public void Execute(Dictionary<string, object?>? settings)
    {
        if (settings is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var proxy = GetProxy<MobileSettingsProxy>();
        if (proxy is null)
            return;
        foreach (var (vendor, value) in settings)
        {
            // An entry that is not an object is passed over, so its vendor keeps the old record.
            if (value is not IReadOnlyDictionary<string, object?> members)
                continue;
            var values = new SettingsReader(members);
            // The fallback is the empty text and not the held value, so a key the server leaves
            // out is cleared, unlike in the common settings.
            var record = new MobileSettingsVendorData
            {
                AppId = values.Text("APP_ID_MOBILE", ""),
                DepositsPrefix = values.Text("DEPOSITS_PREFIX", ""),
                MarketUrl = values.Text("MARKET_URL", ""),
                AppsFlyerDeveloperKey = values.Text("APPSFLYER_DEVELOPER_KEY", ""),
                AdjustAppToken = values.Text("ADJUST_APP_TOKEN", ""),
                AdjustTrackerToken = values.Text("ADJUST_TRACKER_TOKEN", ""),
                GCMProjectNumber = values.Text("GCM_PROJECT_NUMBER", ""),
                AdMobAppId = values.Text("ADMOB_APP_ID", ""),
                AdMobBannerUnit = values.Text("ADMOB_BANNER_UNIT", ""),
                AdMobInterstitialUnit = values.Text("ADMOB_INTERSTITIAL_UNIT", ""),
                AdmobRewardedUnit = values.Text("ADMOB_REWARDED_UNIT", ""),
            };
            EngineConsole.Warning(Trace + vendor);
            // A vendor code the proxy does not know is traced above but stored nowhere.
            proxy.SetData(vendor, record);
        }
        // Sent after the loop, so one notice covers all vendors, even if no entry was usable.
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(MobileSettingsData), proxy.GetData()));
    }
}
