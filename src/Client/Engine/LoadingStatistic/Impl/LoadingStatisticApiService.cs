using Engine.Http.Impl;
using Engine.LoadingStatistic.API;
using Engine.Users.API;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Posts the loading and funnel events; the player's auth key goes last, as "ak".</summary>
public sealed class LoadingStatisticApiService : ApiServiceBase<LoadingStatisticApiConfig>
{
    const string AuthKeyField = "ak";

    public void SendLoadingAndFunnelStatistic(string? parameters, string? externalId, string? deviceId, string? internalLoadingLogId, string? internalLoadingSignature) =>
        Request(LoadingStatisticApiConfig.StatisticLoadingAndFunnel, [parameters, externalId, deviceId, internalLoadingLogId, internalLoadingSignature]);

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var fields = base.CreateFormFields(action, requestParams, values);
        fields[AuthKeyField] = GetProxy<IPlayerProxy>()?.AuthKey;
        return fields;
    }
}
