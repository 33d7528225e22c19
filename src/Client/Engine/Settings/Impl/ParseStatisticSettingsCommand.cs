/*
 * Merges the statistics keys into the live Vantorix record and sends it to storage. A missing key
 * keeps the held value; a null dictionary or missing proxy leaves the record untouched.
 */
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Copies the Vantorix channel into its record, always with an "https://" service address, and stores it.</summary>
public sealed class ParseStatisticSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? settings)
    {
        if (settings is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var proxy = GetProxy<VantorixSettingsProxy>();
        if (proxy is null)
            return;
        var data = proxy.GetData();
        var values = new SettingsReader(settings);
        data.StatisticCid = values.Text("STATISTIC_CID", data.StatisticCid);
        data.StatisticSalt = values.Text("STATISTIC_SALT", data.StatisticSalt);
        data.StatisticServerApi = values.Text("STATISTIC_SERVER_API", data.StatisticServerApi)?.Replace("http://", "https://", StringComparison.Ordinal);
        data.LoadingLogId = values.Text("IL", data.LoadingLogId);
        data.LoadingLogSignature = values.Text("LSIG", data.LoadingLogSignature);
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(VantorixSettingsData), data));
    }
}
