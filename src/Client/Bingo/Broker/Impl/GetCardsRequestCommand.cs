using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.Http.Impl;
using Engine.Users.API;
using Korvane.Services;
using Leaderboard;
using Project.Users;

namespace Broker.Impl;

/// <summary>
/// Asks the room server for the cards; no collection item is asked for with them, and a leaderboard star only while a
/// star tourney runs, since its stars come from nowhere else.
/// </summary>
public sealed class GetCardsRequestCommand : RequestCommand<BrokerApiService, int>
{
    protected override void BeforeSend(int cardsCount)
    {
        if ((GetProxy<IPlayerProxy>() as IProjectPlayerProxy) is { } player)
            player.BoughtCardsCount += cardsCount;
    }

    protected override void Send(BrokerApiService service, int cardsCount)
    {
        var holidayCells = ServiceLocator.Get<IHolidayCurrency>(true)?.CurrencyCellsCount ?? 0;
        var cardReward = GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard() != null ? (int)BoosterType.LeaderboardStar : 0;
        service.GetCards(cardsCount, GetProxy<RoomStateProxy>()?.Bet ?? 1, holidayCells, cardReward);
    }
}
