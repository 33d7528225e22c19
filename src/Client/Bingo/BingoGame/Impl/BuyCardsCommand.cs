using Broker.API;
using Engine.Users.API;
using Engine;
using Framework;

namespace BingoGame.Impl;

/// <summary>The store's card purchase: cards are asked for only when the player can pay for them.</summary>
public sealed class BuyCardsCommand : Command, ICustomCommand<int>
{
    const string NoCardsFormat = "BuyCardsCommand: {0} cards cannot be bought";
    const string NotEnoughCredits = "BuyCardsCommand: not enough credits for the cards";

    public void Execute(int cardsCount)
    {
        if (cardsCount < 1)
        {
            Log.Warn(string.Format(NoCardsFormat, cardsCount));
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        var player = GetProxy<IPlayerProxy>();
        if (roomState == null || player == null)
            return;
        if (player.Credits < roomState.CardBasePrice * roomState.Bet * cardsCount)
        {
            Log.Warn(NotEnoughCredits);
            return;
        }
        SendNotice(BrokerApiConfig.GetCards.RequestNoticeKey, cardsCount);
    }
}
