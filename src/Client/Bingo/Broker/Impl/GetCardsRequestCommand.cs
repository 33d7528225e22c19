using Engine.Users.API;
using Project.Users;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Framework;
using Korvane.Services;
using Leaderboard;

namespace Broker.Impl;

/// <summary>
/// Asks the room server for the cards; no collection item is asked for with them, and a leaderboard star only while a
/// star tourney runs, since its stars come from nowhere else.
/// </summary>
public sealed class GetCardsRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int cardsCount)
    {
        if ((GetProxy<IPlayerProxy>() as IProjectPlayerProxy) is { } player)
            player.BoughtCardsCount += cardsCount;
        var holidayCells = ServiceLocator.Get<IHolidayCurrency>(true)?.CurrencyCellsCount ?? 0;
        var cardReward = GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard() != null ? (int)BoosterType.LeaderboardStar : 0;
        GetProxy<BrokerApiService>()?.GetCards(cardsCount, GetProxy<RoomStateProxy>()?.Bet ?? 1, holidayCells, cardReward);
    }
}
