using Engine.Http.Impl;
using Engine.LoadingStatistic.API;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Posts the loading and funnel events; the player's auth key goes last, as "ak".</summary>
public sealed class LoadingStatisticApiService : ApiServiceBase<LoadingStatisticApiConfig>
{
    public void SendLoadingAndFunnelStatistic(string? parameters, string? externalId, string? deviceId, string? internalLoadingLogId, string? internalLoadingSignature) =>
        Request(LoadingStatisticApiConfig.StatisticLoadingAndFunnel, [parameters, externalId, deviceId, internalLoadingLogId, internalLoadingSignature]);
}
