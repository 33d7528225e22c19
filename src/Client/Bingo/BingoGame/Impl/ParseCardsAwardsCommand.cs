/*
 * Copies the awards of a server answer onto the cards the room model already holds. Execute first
 * lets Diamonds recount when the answer carries activated boosters, then matches awards to cards
 * by id, with ReadAward and ReadItems converting the raw values. CountJackpot is the callback
 * Diamonds runs on a jackpot, and it uses the round id stored in the model to count only once.
 */
using System.Globalization;
using BingoGame.API;
using Engine;
using Framework;

namespace BingoGame.Impl;

/// <summary>The cards' awards into the model; the jackpot counts for the holiday quest once per round.</summary>
public sealed class ParseCardsAwardsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string NoAwards = "Property name \"cardsAwards\" is not found";
    const string AwardsNotRecord = "Data with property name \"cardsAwards\" is null or not IDictionary<string, object>";

    public void Execute(Dictionary<string, object?>? answer)
    {
        if (answer == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        // Runs before the awards below are stored, so the count uses the items the cards hold at
        // this point, and it happens even if "cardsAwards" is missing.
        if (answer.ContainsKey("activatedPowerUps"))
            Diamonds.Count(roomState, () => CountJackpot(roomState));
        if (!answer.TryGetValue("cardsAwards", out var value))
        {
            Log.Error(NoAwards);
            return;
        }
        if (ServerValue.AsRecord(value) is not { } awards)
        {
            Log.Error(AwardsNotRecord);
            return;
        }
        foreach (var (cardId, card) in roomState.Cards)
        {
            // The awards are keyed by the card id as text, so card 42 looks for "42"; a card
            // without an entry keeps its present award.
            if (!awards.TryGetValue(cardId.ToString(CultureInfo.InvariantCulture), out var award))
                continue;
            // Replaces the whole award instead of merging it, while the card's other values are
            // carried over.
            roomState.SetCard(cardId, card with { Award = ReadAward(ServerValue.AsRecord(award)) });
        }
    }

    void CountJackpot(RoomStateProxy roomState)
    {
        // Several answers in one round can meet the jackpot condition: if round 17 does so three
        // times, the first stores 17 and the other two stop here.
        if (roomState.JackpotCountedRoundId == roomState.RoundId)
            return;
        roomState.JackpotCountedRoundId = roomState.RoundId;
        HolidayQuests.Add(HolidayQuests.Jackpot);
    }

    static RoundAwardData ReadAward(Dictionary<string, object?>? award)
    {
        // An entry that is not a record clears the card's award to zeros and null collections.
        if (award == null)
            return default;
        // Members not set here, such as RoundId, Quests and the bonuses, keep their defaults.
        return new RoundAwardData
        {
            Coins = ServerValue.ToInt32(award.GetValueOrDefault("coins")),
            Rating = ServerValue.ToInt32(award.GetValueOrDefault("rating")),
            RatingForPlace = ServerValue.ToInt32(award.GetValueOrDefault("ratingForPlace")),
            Credits = ServerValue.ToInt32(award.GetValueOrDefault("credits")),
            CollectionCode = award.TryGetValue("collectionCode", out var code) ? ServerValue.ToText(code) : string.Empty,
            CollectionItemId = ServerValue.ToInt32(award.GetValueOrDefault("collectionItemId")),
            Places = [.. ServerValue.NumberList(award.GetValueOrDefault("places"))],
            Items = ReadItems(award.GetValueOrDefault("items")),
            DiamondAward = ServerValue.ToInt32(award.GetValueOrDefault("diamondAward")),
            RoundXp = ServerValue.ToInt32(award.GetValueOrDefault("roundXp")),
        };
    }

    /// <summary>
    /// Accepts items either already typed as numbers or as a raw record with text keys.
    /// </summary>
    static Dictionary<BoosterType, int>? ReadItems(object? value)
    {
        switch (value)
        {
            case Dictionary<int, int> numbers:
                return numbers.ToDictionary(item => (BoosterType)item.Key, item => item.Value);
            case Dictionary<string, object?> record:
                // Keys must stay distinct once converted to numbers, since ToDictionary throws on
                // a duplicate.
                return record.ToDictionary(item => (BoosterType)ServerValue.ToInt32(item.Key), item => ServerValue.ToInt32(item.Value));
            default:
                // Null means no items, which Diamonds.Count reads as zero diamonds.
                return null;
        }
    }
}
