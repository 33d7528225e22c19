using Engine.Http.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.LoadingStatistic.Impl;

/// <summary>Whatever the answer, the statistics channel's queue moves on; the event is not sent again.</summary>
public sealed class StatisticLoadingAndFunnelResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice) => GetProxy<IVantorixProxy>()?.ResponseReceived();
}
