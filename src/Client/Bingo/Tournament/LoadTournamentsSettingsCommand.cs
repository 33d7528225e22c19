/*
 * Asks for tournaments through the shared Tournaments request, with the type OnlySettings.
 */
using Framework;

namespace Tournament;

public sealed class LoadTournamentsSettingsCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(TournamentApiConfig.Tournaments.RequestNoticeKey, TournamentResponseType.OnlySettings);
}
