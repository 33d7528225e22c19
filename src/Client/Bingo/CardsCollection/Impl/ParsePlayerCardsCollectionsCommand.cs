/*
 * Merges the "cardsCollections" part of a raw user-data notice into the player's stored cards.
 * Execute builds a fresh card dictionary per collection from what was sent, carries over stored
 * cards that were not sent, and stores the result through PlayerCardsCollectionsProxy. Fill has to
 * run after that merge and before the redraw notice, so that the views find an entry for each
 * catalogue card.
 */
using System.Globalization;
using CardsCollection.API;
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace CardsCollection.Impl;

/// <summary>
/// Reads the player's cards: the account's counts are the counts held, while the counts of a card answer (no user
/// record) are added to what is held; then every catalogue card gets an entry, and the views redraw.
/// </summary>
public sealed class ParsePlayerCardsCollectionsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    const string Key = "cardsCollections";

    public void Execute(RawUserDataNotice notice)
    {
        if (notice?.RawData is null || Object(notice.RawData, Key) is not { } collections)
            return;
        // The account is read over the stored player at every start: its counts replace, else they would grow each time.
        var fromAccount = notice.UserData is not null;
        var player = GetProxy<PlayerCardsCollectionsProxy>();
        if (player is null)
            return;
        foreach (var (key, value) in collections)
        {
            // An entry is skipped when its id is not a whole number or its value is not an object;
            // the others still go through.
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || value is not Dictionary<string, object?> raw)
                continue;
            var held = player.GetData(id);
            var cards = new Dictionary<int, PlayerCardCollectionsData>();
            if (Object(raw, "cards") is { } sent)
            {
                foreach (var (cardKey, cardValue) in sent)
                {
                    if (!int.TryParse(cardKey, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cardId))
                        continue;
                    var card = cardValue as Dictionary<string, object?>;
                    // A value that is not an object stands for one new card. An object without the
                    // fields also gives count 1 and new; only an "isNew" read as something other
                    // than "1" clears the mark.
                    cards[cardId] = new PlayerCardCollectionsData
                    {
                        Count = card is null ? 1 : WholeOr(card, "count", 1),
                        IsNew = card is null || !card.ContainsKey("isNew") || TextOr(card, "isNew", "1") == "1",
                    };
                }
                // A stored card that was not sent stays as it is. For a card in both, 2 held and 3
                // sent give 5 without a user record, but 3 with one.
                foreach (var (cardId, old) in held?.Cards ?? [])
                {
                    if (!cards.TryGetValue(cardId, out var now))
                        cards[cardId] = old;
                    else if (!fromAccount)
                        now.Count += old.Count;
                }
            }
            else
            {
                // Without a "cards" object the stored cards stay, or the set is empty for a
                // collection not held yet.
                cards = held?.Cards ?? cards;
            }
            // Each flag falls back to the stored one, then to false, when its key is absent.
            player.SetData(id, new PlayerCardsCollectionData
            {
                Cards = cards,
                RewardRecieved = raw.ContainsKey("rewardRecieved") ? WholeOr(raw, "rewardRecieved", 0) > 0 : held?.RewardRecieved ?? false,
                GlobalRewardRecieved = raw.ContainsKey("globalRewardRecieved") ? TextOr(raw, "globalRewardRecieved", "") == "1" : held?.GlobalRewardRecieved ?? false,
            });
        }
        Fill(player);
        SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
    }

    void Fill(PlayerCardsCollectionsProxy player)
    {
        foreach (var (id, collection) in GetProxy<CardsCollectionsProxy>()?.GetList(onlyAvailable: false) ?? [])
        {
            var entry = player.GetData(id) ?? new PlayerCardsCollectionData();
            // TryAdd leaves cards already held untouched; missing ones come in at count 0 and not
            // new.
            foreach (var card in collection.Cards ?? [])
                entry.Cards.TryAdd(card.Id, new PlayerCardCollectionsData { Count = 0, IsNew = false });
            player.SetData(id, entry);
        }
    }
}
