/*
 * Forwards each clock second to the tournament model, if one is registered.
 */
using Framework;

namespace Tournament;

public sealed class UpdateTournamentTimeCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime serverTimeUTC) => GetProxy<ITournamentProxy>()?.Update(serverTimeUTC);
}
