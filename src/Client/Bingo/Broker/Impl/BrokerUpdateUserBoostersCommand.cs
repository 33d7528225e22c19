/*
 * Hands AwardedItems.Republish a function that looks up an item's new amount in the answer; unlike
 * the awarded-booster commands it sets the amount and does not add to it.
 */
using Engine.Users.API;
using BingoGame.Impl;
using Framework;

namespace Broker.Impl;

/// <summary>Item amounts from a gift answer (records with "id" and "amount") replace the player's ones.</summary>
public sealed class BrokerUpdateUserBoostersCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?>? records)
    {
        if (records == null)
            return;
        AwardedItems.Republish(Facade!, GetProxy<IPlayerProxy>(), item =>
        {
            // Records are matched by their own "id", not by the dictionary key, and the first
            // match wins: an item at 5 with a record amount of 3 becomes 3.
            foreach (var value in records.Values)
            {
                if (ServerValue.AsRecord(value) is { } record && ServerValue.ToInt32(record.GetValueOrDefault("id")) == item.Id)
                    return ServerValue.ToInt32(record.GetValueOrDefault("amount"));
            }
            // An item that no record names keeps its amount.
            return item.Amount;
        });
    }
}
