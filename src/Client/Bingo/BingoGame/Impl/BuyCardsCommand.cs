using System.Globalization;
using Broker.API;
using Engine;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Project.UI;
using Project.Users;

namespace BingoGame.Impl;

/// <summary>
/// The one check of a card purchase against the credits: asks the room server for the cards, or opens the
/// out-of-tickets popup told how many cards the balance still buys. The room server charges the credits.
/// </summary>
public sealed class BuyCardsCommand : Command, ICustomCommand<int>
{
    public const string BuyCardsCountState = "BuyCardsCount";
    const string NoCardsFormat = "You cannot buy {0} cards";
    const int TrackedFirstRounds = 5;

    public void Execute(int count)
    {
        if (count < 1)
        {
            Log.Warn(string.Format(CultureInfo.InvariantCulture, NoCardsFormat, count));
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        var player = GetProxy<IPlayerProxy>();
        if (roomState == null || player == null)
            return;
        var cardPrice = roomState.CardBasePrice * roomState.Bet;
        if (player.Credits < cardPrice * count)
        {
            var affordable = cardPrice == 0 ? 0 : player.Credits / cardPrice;
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.OutOfTickets, BuyCardsCountState, affordable));
            SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, PopupConfig.OutOfTickets);
            return;
        }
        SendNotice(BrokerApiConfig.GetCards.RequestNoticeKey, count);
        SendNotice(VantorixNotice.SendFirstBuyCard);
        ReportPurchase(count, roomState, player as IProjectPlayerProxy);
    }

    // The room server answered within the request, so the bet and round id are those after the purchase.
    void ReportPurchase(int count, RoomStateProxy roomState, IProjectPlayerProxy? player)
    {
        var data = new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_cards_count)] = count,
            [nameof(AnalyticsPropertiesBingo.pr_bet)] = roomState.Bet,
            [nameof(AnalyticsPropertiesBingo.pr_current_player_round)] = roomState.RoundId,
        };
        Report(nameof(AnalyticsEventsBingo.pl_buy_card_count_), count, data);
        Report(nameof(AnalyticsEventsBingo.pl_cards_bet_), roomState.Bet, data);
        if (player != null && player.RoundCount <= TrackedFirstRounds)
            Report(nameof(AnalyticsEventsBingo.pl_buy_cards_round_), player.RoundCount, data);
    }

    void Report(string prefix, int number, Dictionary<string, object?> data) =>
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(prefix + number.ToString(CultureInfo.InvariantCulture), data, TrackOnceForThisSession: false, TrackOnceForAllTime: false));
}
