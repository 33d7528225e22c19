using Engine.Users.API;
using Project.Users;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Framework;
using Korvane.Services;

namespace Broker.Impl;

/// <summary>Asks the room server for the cards; no collection item or leaderboard star is asked for with them.</summary>
public sealed class GetCardsRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int cardsCount)
    {
        if ((GetProxy<IPlayerProxy>() as IProjectPlayerProxy) is { } player)
            player.BoughtCardsCount += cardsCount;
        var holidayCells = ServiceLocator.Get<IHolidayCurrency>(true)?.CurrencyCellsCount ?? 0;
        GetProxy<BrokerApiService>()?.GetCards(cardsCount, GetProxy<RoomStateProxy>()?.Bet ?? 1, holidayCells, 0);
    }
}
