using Engine.Http.API;
using Framework;
using Project.UI;

namespace Leaderboard;

/// <summary>Every answer, failed or not, goes to the model's parser, then the results parser, then the end-popup trigger.</summary>
public sealed class LeaderboardsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        SendNotice(LeaderboardNoticeKey.ParseLeaderboards, response);
        SendNotice(LeaderboardNoticeKey.ParseLeaderboardsResults, response?.Body);
        SendNotice(ProjectUINoticeKey.TryToShowLeaderboardRewards);
    }
}
