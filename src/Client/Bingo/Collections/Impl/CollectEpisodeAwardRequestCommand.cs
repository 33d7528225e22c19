using Engine.Analytics.API;
using Engine.Http.Impl;
using Project.Application;

namespace Collections.Impl;

/// <summary>Exchanges a completed episode for its completion award on the game server.</summary>
public sealed class CollectEpisodeAwardRequestCommand : RequestCommand<ProjectGameApiService, string>
{
    protected override void Send(ProjectGameApiService service, string code) => service.CollectEpisodeAward(code);

    protected override void AfterSend(string code) =>
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(BingoAnalyticsEvents.pl_collection_puzzle_completed, code));
}
