using Engine.Device.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Sends one loading or funnel event with the loading-log id and signature the server handed out.</summary>
public sealed class StatisticLoadingAndFunnelRequestCommand : Command, ICustomCommand<VantorixEventData>
{
    const string NoLoadingLog = "Can't send the loading statistic event, because \"il\" or \"lsig\" is null or empty";

    public void Execute(VantorixEventData notice)
    {
        var settings = GetProxy<VantorixSettingsProxy>();
        var id = settings?.LoadingLogId;
        var signature = settings?.LoadingLogSignature;
        if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(signature))
        {
            Log.Warn(NoLoadingLog);
            GetProxy<IVantorixProxy>()?.ResponseReceived();
            return;
        }
        GetProxy<LoadingStatisticApiService>()?.SendLoadingAndFunnelStatistic(
            notice.Data as string,
            GetProxy<IPlayerProxy>()?.ExternalId,
            GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId,
            id,
            signature);
    }
}
