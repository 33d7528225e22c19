/*
 * Asks for tournament results through the Tournaments request, with the type GetResult.
 */
using Framework;

namespace Tournament;

public sealed class GetTournamentsResultsCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(TournamentApiConfig.Tournaments.RequestNoticeKey, TournamentResponseType.GetResult);
}
