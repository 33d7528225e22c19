/*
 * Connects the request notice to the command that posts an event, and the response notice to the
 * one that moves the statistics queue on. Both keys come from the same action config, so request
 * and answer stay paired.
 */
using Engine.Http.API;
using Engine.LoadingStatistic.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Installs the loading-statistics action with its service and its two commands.</summary>
public sealed class LoadingStatisticExtension : Extension
{
    static readonly LoadingStatisticApiConfig Statistic = LoadingStatisticApiConfig.StatisticLoadingAndFunnel;

    protected override void Extend()
    {
        base.Extend();
        AddProxy<LoadingStatisticApiService>();
        BindCommand<StatisticLoadingAndFunnelRequestCommand, VantorixEventData>(Statistic.RequestNoticeKey);
        BindCommand<StatisticLoadingAndFunnelResponseCommand, HttpResponse>(Statistic.ResponseNoticeKey);
    }

    protected override void CleanUp()
    {
        // Undoes Extend in reverse, removing the service before the base cleans up.
        RemoveProxy<LoadingStatisticApiService>();
        base.CleanUp();
    }
}
