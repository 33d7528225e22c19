/*
 * Posts a statistics event only when the settings hold both the loading-log id and its signature.
 * The base class runs Accepts first and calls Send only if it passed.
 */
using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Sends one loading or funnel event with the loading-log id and signature the server handed out.</summary>
public sealed class StatisticLoadingAndFunnelRequestCommand : RequestCommand<LoadingStatisticApiService, VantorixEventData>
{
    const string NoLoadingLog = "Can't send the loading statistic event, because \"il\" or \"lsig\" is null or empty";

    protected override bool Accepts(VantorixEventData notice)
    {
        var settings = GetProxy<VantorixSettingsProxy>();
        if (!string.IsNullOrEmpty(settings?.LoadingLogId) && !string.IsNullOrEmpty(settings.LoadingLogSignature))
            return true;
        Log.Warn(NoLoadingLog);
        // No request goes out, so no response will arrive to move the queue on; it is released
        // here instead.
        GetProxy<IVantorixProxy>()?.ResponseReceived();
        return false;
    }

    protected override void Send(LoadingStatisticApiService service, VantorixEventData notice)
    {
        // Accepts has already found this proxy with both values filled, hence no null check.
        var settings = GetProxy<VantorixSettingsProxy>()!;
        // Event data that is not a string goes out as null.
        service.SendLoadingAndFunnelStatistic(
            notice.Data as string,
            GetProxy<IPlayerProxy>()?.ExternalId,
            GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId,
            settings.LoadingLogId,
            settings.LoadingLogSignature);
    }
}
