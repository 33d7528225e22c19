using Engine.Analytics.API;
using Framework;
using Project.Application;

namespace Collections.Impl;

/// <summary>Exchanges a completed episode for its completion award on the game server.</summary>
public sealed class CollectEpisodeAwardRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string code)
    {
        GetProxy<ProjectGameApiService>()?.CollectEpisodeAward(code);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(BingoAnalyticsEvents.pl_collection_puzzle_completed, code));
    }
}
