/*
 * Applies the room server's answer to a bingo claim to RoomStateProxy and tells the screens
 * through notices. An error answer ends the work early. Otherwise the won cards are marked first,
 * then the click trigger and card data are brought up to date, and the card awards are handed on
 * last.
 */
using System.Globalization;
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Framework;
using Project.UI;

namespace Broker.Impl;

/// <summary>Marks the won cards with their place, refreshes the cards and tells when no bingo is left in the round.</summary>
public sealed class BingoResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NoBingoLeftCode = "0001";
    const string RoundEndsCode = "0004";
    const string NoMoreBingoKey = "no_more_bingo";

    public void Execute(Dictionary<string, object?> answer)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        if (answer.TryGetValue("error", out var error))
        {
            if (error is NoBingoLeftCode or RoundEndsCode)
                SendNotice(ProjectUINoticeKey.ShowNoBingoLeft);
            Log.Warn(error);
            return;
        }
        // One place is read for the whole answer and given to each card won in it.
        var place = ServerValue.ToInt32(answer.GetValueOrDefault("place"));
        foreach (var cardId in roomState.Cards.Keys)
        {
            // Card results lie under the card id as text; cards without an entry or without
            // "winLines" are passed over.
            var result = ServerValue.AsRecord(answer.GetValueOrDefault(cardId.ToString(CultureInfo.InvariantCulture)));
            if (ServerValue.AsRecord(result?.GetValueOrDefault("winLines")) is not { } winLines)
                continue;
            if (winLines.ContainsKey(NoMoreBingoKey))
            {
                SendNotice(ProjectUINoticeKey.ShowNoBingoLeft);
                continue;
            }
            // An empty "winLines" record means no win, so the card keeps its state.
            if (winLines.Count == 0)
                continue;
            var card = roomState.GetCard(cardId);
            card.Bingo = 1;
            card.Place = place;
            roomState.SetCard(cardId, card);
        }
        if (answer.TryGetValue("correctClickId", out var clickId))
        {
            // The trigger only moves forward: with 7 held, an answer of 5 leaves 7.
            var trigger = ServerValue.ToInt32(clickId);
            if (trigger > roomState.UpdateCardsTrigger)
                roomState.UpdateCardsTrigger = trigger;
            // ParseCards goes out before UpdateCards, so the refresh follows the new card data.
            if (answer.ContainsKey("cards"))
                SendNotice(BingoGameNoticeKey.ParseCards, answer);
            SendNotice(BingoGameNoticeKey.UpdateCards);
        }
        if (answer.ContainsKey("cardsAwards"))
            SendNotice(BingoGameNoticeKey.ParseCardsAwards, answer);
    }
}
