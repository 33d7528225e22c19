/*
 * Asks the service for the player's medal counts; no input needed.
 */
using Engine.Http.Impl;

namespace NationsRank;

public sealed class NationsRanksUserPlacesRequestCommand : RequestCommand<NationsRankApiService>
{
    protected override void Send(NationsRankApiService service) => service.GetUserPlaces();
}
