/*
 * Turns each entry under "brokers" in the game data into a BrokerData and stores it in the broker
 * list under its id, so of two entries with the same id the later one counts.
 */
using BingoGame.Impl;
using Broker.API;
using Engine;
using Framework;

namespace Broker.Impl;

/// <summary>Sets the game data's "brokers" into the list by id; brokers the answer does not name stay.</summary>
public sealed class ParseBrokersCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "brokers";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        var list = GetProxy<BrokerListProxy>();
        foreach (var value in GameDataEntries.Read(gameData, Key))
        {
            // The id is read by the indexer, so an entry has to carry it; the other fields may be
            // missing and then reach the converters as null.
            var broker = new BrokerData
            {
                Id = ServerValue.ToInt32(value["id"]),
                Host = ServerValue.ToText(value.GetValueOrDefault("host")),
                Path = ServerValue.ToText(value.GetValueOrDefault("path")),
                State = ServerValue.ToText(value.GetValueOrDefault("state")),
                UsersOnline = ServerValue.ToInt32(value.GetValueOrDefault("users_online")),
            };
            // A newly built broker is stored, so a field missing from the answer does not keep its
            // earlier value.
            list?.SetData(broker.Id, broker);
        }
    }
}
