using Engine.Http.API;
using Framework;
using Project.UI;
using Rewards.API;

namespace Tournament;

/// <summary>Every answer, failed or not, goes to the model's parser, the results parser and the two listeners after them.</summary>
public sealed class TournamentsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        SendNotice(TournamentNoticeKey.ParseTournaments, response);
        SendNotice(TournamentNoticeKey.ParseTournamentsResults, response?.Body);
        SendNotice(ProjectUINoticeKey.TryToShowTournamentRewards);
        SendNotice(RewardsNoticeKey.ParseTournaments);
    }
}
