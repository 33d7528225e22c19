/*
 * Asks for tournaments through the shared Tournaments request, with the type WithUsers.
 */
using Framework;

namespace Tournament;

public sealed class LoadTournamentsWithUsersCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(TournamentApiConfig.Tournaments.RequestNoticeKey, TournamentResponseType.WithUsers);
}
