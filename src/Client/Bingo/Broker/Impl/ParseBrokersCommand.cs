using BingoGame.Impl;
using Broker.API;
using Engine;
using Framework;

namespace Broker.Impl;

/// <summary>Sets the game data's "brokers" into the list by id; brokers the answer does not name stay.</summary>
public sealed class ParseBrokersCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";
    const string Key = "brokers";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (ServerValue.AsRecord(gameData.GetValueOrDefault(Key)) is not { } brokers)
        {
            Log.Error(ListIsNull);
            return;
        }
        var list = GetProxy<BrokerListProxy>();
        foreach (var member in brokers.Values)
        {
            if (ServerValue.AsRecord(member) is not { } value || !value.ContainsKey("id"))
            {
                Log.Error(ValueIsNull);
                continue;
            }
            var broker = new BrokerData
            {
                Id = ServerValue.ToInt32(value["id"]),
                Host = ServerValue.ToText(value.GetValueOrDefault("host")),
                Path = ServerValue.ToText(value.GetValueOrDefault("path")),
                State = ServerValue.ToText(value.GetValueOrDefault("state")),
                UsersOnline = ServerValue.ToInt32(value.GetValueOrDefault("users_online")),
            };
            list?.SetData(broker.Id, broker);
        }
    }
}
