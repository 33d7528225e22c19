using BingoGame.Impl;
using Engine;
using Framework;
using Korvane.BingoBroker;

namespace Bonus.Impl;

/// <summary>Sets the game data's "wheel" sectors into the wheel list; sectors the server no longer sends stay.</summary>
public sealed class ParseWheelsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (ServerValue.AsRecord(gameData.GetValueOrDefault("wheel")) is not { } sectors)
        {
            Log.Error(ListIsNull);
            return;
        }
        var list = GetProxy<WheelSectorListProxy>();
        foreach (var member in sectors.Values)
        {
            if (ServerValue.AsRecord(member) is not { } value || !value.ContainsKey("id"))
            {
                Log.Error(ValueIsNull);
                continue;
            }
            var sector = new WheelSectorData
            {
                SlotNum = ServerValue.ToInt32(value.GetValueOrDefault("slotNum")),
                Reward = ServerValue.ToInt32(value.GetValueOrDefault("reward")),
                Chance = ServerValue.ToInt32(value.GetValueOrDefault("chance")),
                ItemCode = ServerValue.ToText(value.GetValueOrDefault("code")) ?? string.Empty,
                WheelId = ServerValue.ToInt32(value.GetValueOrDefault("idWheel")),
            };
            list?.SetData(WheelSectorListProxy.Key(sector.SlotNum, sector.WheelId), sector);
        }
    }
}
