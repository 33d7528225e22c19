/*
 * Queues one event describing a collected tournament award: the league code as chest type, then
 * the boosters, tickets and card pack. With no award attached, both amounts are 0 and the pack is
 * null.
 */
using Engine.Vantorix.Impl;
using Framework;
using NationsRank;

namespace Project.Vantorix;

/// <summary>"user.tourneyChestWin" when a world-tournament award is collected.</summary>
public sealed class VantorixTourneyChestWinEventCommand : VantorixCommand, ICustomCommand<NationsRankUserAwardData>
{
    public void Execute(NationsRankUserAwardData notice) =>
        Queue(Send, new Dictionary<string, object?>
        {
            ["tourChestType"] = notice.TournamentLeagueCode,
            ["tourChestBoosters"] = notice.Award?.Boosters ?? 0,
            ["tourChestTickets"] = notice.Award?.Credits ?? 0,
            ["tourChestCardsPack"] = notice.Award?.CardsPackCode,
            ["sendId"] = SendId(),
        }, "user.tourneyChestWin");
}
