/*
 * Describes the POST action for loading events, whose parameter names pair by position with the
 * values LoadingStatisticApiService passes.
 */
using Engine.Http.API;

namespace Engine.LoadingStatistic.API;

/// <summary>The one action that carries the loading and funnel events to the game server.</summary>
public sealed class LoadingStatisticApiConfig : ApiConfigBase
{
    public static readonly LoadingStatisticApiConfig StatisticLoadingAndFunnel =
        new(nameof(StatisticLoadingAndFunnel), "lt", ["p", "eid", "gid", "il", "lsig"]);

    /// <summary>
    /// Must stay below the action's field: static fields initialise in textual order, and the list
    /// would otherwise hold null.
    /// </summary>
    static readonly LoadingStatisticApiConfig[] List = [StatisticLoadingAndFunnel];

    LoadingStatisticApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.General, false)
    {
        SendsAuthKey = true;
    }

    public static LoadingStatisticApiConfig[] GetList() => [.. List];
}
