/*
 * Execute stops on a null response, an error code or a missing body, then handles the first known
 * key it finds in the body. New or opened cards are passed on as a ParseNewCardsCollection notice,
 * while the two reward methods change the collections and the player's Credits themselves. Both
 * write that state before they send the update and redraw notices, and the resource event comes
 * after, so that it reports the new balance.
 */
using System.Globalization;
using BingoGame.Impl;
using CardsCollection.API;
using Engine;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Vantorix.Impl;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace CardsCollection.Impl;

/// <summary>
/// The game server's answer to a card command: new cards are added to the player's, a collection's or the album's
/// reward is paid in tickets, with the analytics, statistics and holiday quest progress of each.
/// </summary>
public sealed class CardsCollectionsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string CollectCards = "collect_cards";
    const string CollectTickets = "collect_tickets";
    const string Tickets = "tickets";
    const string Failure = "failure";

    public void Execute(HttpResponse response)
    {
        Log.Info("CardsCollectionsResponseCommand()");
        if (response is null)
            return;
        // Checked before the body, so a refused command pays and adds nothing even if a body came
        // with it.
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is not { } body)
        {
            Log.Warn("Cards Collections Response is null");
            return;
        }
        // The return inside the loop means one answer is handled once: with both keys present,
        // only "generate" is read.
        foreach (var key in (string[])["generate", "generateNew"])
        {
            if (!body.TryGetValue(key, out var cards))
                continue;
            Log.Info(key);
            GenerateResponse(cards);
            SendCardAddAnalyticsEvent(cards, body);
            HolidayQuests.Add(CollectCards, body.Count);
            return;
        }
        // Nothing is left to change on the client; the branch ends the search so that the keys
        // below are not looked at.
        if (body.ContainsKey("cardsViewed"))
        {
            Log.Info("cardsViewed");
            return;
        }
        if (body.TryGetValue("rewardRecieved", out var reward))
        {
            Log.Info("rewardRecieved");
            RewardRecieved(reward);
            return;
        }
        if (body.TryGetValue("globalRewardRecieved", out var global))
        {
            Log.Info("globalRewardRecieved");
            GlobalRewardRecieved(global);
            return;
        }
        // An opened card is parsed like a generated one, but adds no analytics event or quest
        // progress.
        if (body.TryGetValue("openCard", out var opened))
        {
            Log.Info("openCard");
            GenerateResponse(opened);
        }
    }

    /// <summary>
    /// Wraps the cards under "cardsCollections" in the notice type that the player parser takes, so
    /// one parser serves both. The notice's second value is null here.
    /// </summary>
    void GenerateResponse(object? cards) =>
        SendNotice(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection,
            new RawUserDataNotice(new Dictionary<string, object?> { ["cardsCollections"] = cards }, null!));

    /// <summary>
    /// Goes down from collection to member to the first entry of that member, which holds the card.
    /// For example, {"3": {"12": {"0": {"id": 12, "rank": 2}}}} sends one event for card 12 with 2
    /// stars. A member with several entries still sends one event.
    /// </summary>
    void SendCardAddAnalyticsEvent(object? cards, Dictionary<string, object?> body)
    {
        if (cards is not Dictionary<string, object?> collections)
        {
            Log.Error("CardsCollectionsResponseCommand::SendCardAddAnalyticsEvent collections is null");
            return;
        }
        foreach (var collection in collections.Values)
        {
            if (collection is not Dictionary<string, object?> members)
                continue;
            foreach (var member in members.Values)
            {
                // An empty member is skipped here because First below would throw on it.
                if (member is not Dictionary<string, object?> list || list.Count == 0)
                    continue;
                if (list.Values.First() is not Dictionary<string, object?> card)
                {
                    Log.Warn("card is null");
                    continue;
                }
                SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_collection_card_add, new Dictionary<string, object?>
                {
                    [nameof(AnalyticsPropertiesBingo.pr_card_id)] = WholeOr(card, "id", 0),
                    [nameof(AnalyticsPropertiesBingo.pr_card_name)] = TextOr(card, "name", ""),
                    [nameof(AnalyticsPropertiesBingo.pr_card_star)] = WholeOr(card, "rank", 0),
                    [nameof(AnalyticsPropertiesBingo.pr_card_type)] = "standard",
                    [nameof(AnalyticsPropertiesBingo.pr_send_id)] = VantorixCommand.SendId(),
                }));
            }
        }
        // Sent once for the whole answer, after the events of the single cards.
        SendNotice(VantorixNotice.CollectionCardAdd, body);
    }

    void RewardRecieved(object? value)
    {
        var cards = GetProxy<PlayerCardsCollectionsProxy>();
        // The collection's id is the first key of the value, so {"5": ...} means collection 5;
        // what stands under the key is not read. All the checks come before any change, so an
        // unreadable id or an unknown collection leaves cards and Credits as they were.
        if (value is not Dictionary<string, object?> { Count: > 0 } named || cards is null || GetProxy<IPlayerProxy>() is not { } player
            || !int.TryParse(named.Keys.First(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || cards.GetData(id) is not { } collection)
            return;
        // The amount comes from the catalogue and not from the answer. Without a catalogue the
        // reward is 0, yet the completion is still recorded and reported.
        var catalogue = GetProxy<CardsCollectionsProxy>()?.GetData(id);
        var reward = catalogue?.Reward ?? 0;
        // A collection already rewarded once pays half, rounded down: 25 becomes 12. The flag must
        // be read before it is set below, or the first completion would be halved too.
        if (collection.RewardRecieved)
            reward /= 2;
        collection.RewardRecieved = true;
        // Completing the collection spends one copy of each card in it: a count of 3 leaves 2, and
        // a count of 1 leaves 0, which UniqueCardsCount no longer counts.
        foreach (var card in collection.Cards.Values)
            card.Count--;
        cards.SetData(id, collection);
        player.Credits += reward;
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
        SendNotice(VantorixNotice.CollectionCardsCompleted, id);
        HolidayQuests.Add(CollectTickets, reward);
        // Credits already include the reward: 100 tickets and a reward of 25 are reported as 25
        // added, 125 held.
        SendNotice(AnalyticsNotice.SendResourceAdd,
            new AnalyticsResourcesNotice(reward, player.Credits, Tickets, id.ToString(CultureInfo.InvariantCulture), Tickets, "CardsCollection"));
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_collection_cards_completed, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_cards_collection_id)] = catalogue?.Id ?? 0,
            [nameof(AnalyticsPropertiesBingo.pr_cards_collection_name)] = catalogue?.Name ?? "",
            [nameof(AnalyticsPropertiesBingo.pr_collection_reward_tickets)] = reward,
            [nameof(AnalyticsPropertiesBingo.pr_send_id)] = VantorixCommand.SendId(),
        }));
    }

    void GlobalRewardRecieved(object? value)
    {
        // The text "failure", or a value that is no whole number, ends here before anything is
        // marked or paid. Otherwise the value itself is the amount, unlike a collection's reward,
        // which is looked up in the catalogue.
        if (ToText(value) == Failure || !TryToWhole(value, out var reward) || GetProxy<IPlayerProxy>() is not { } player)
            return;
        if (GetProxy<PlayerCardsCollectionsProxy>() is { } cards)
        {
            // The album spans the collections, so its paid flag is set on each one in the list. No
            // card copies are spent here.
            foreach (var (id, collection) in cards.GetList())
            {
                collection.GlobalRewardRecieved = true;
                cards.SetData(id, collection);
            }
        }
        player.Credits += reward;
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_album_completed, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_album_reward_tickets)] = reward,
            [nameof(AnalyticsPropertiesBingo.pr_send_id)] = VantorixCommand.SendId(),
        }));
        SendNotice(VantorixNotice.AlbumCompleted, reward);
        HolidayQuests.Add(CollectTickets, reward);
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(reward, player.Credits, Tickets, Tickets, Tickets, "Album"));
    }
}
