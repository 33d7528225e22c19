/*
 * Turns each "wheel" entry of the game data into a sector and stores it in the wheel list under a
 * key made of its slot and wheel. Sectors are set one at a time, so the list is not cleared first.
 */
using BingoGame.Impl;
using Engine;
using Framework;
using Korvane.BingoBroker;

namespace Bonus.Impl;

/// <summary>Sets the game data's "wheel" sectors into the wheel list; sectors the server no longer sends stay.</summary>
public sealed class ParseWheelsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?>? gameData)
    {
        var list = GetProxy<WheelSectorListProxy>();
        foreach (var value in GameDataEntries.Read(gameData, "wheel"))
        {
            var sector = new WheelSectorData
            {
                SlotNum = ServerValue.ToInt32(value.GetValueOrDefault("slotNum")),
                Reward = ServerValue.ToInt32(value.GetValueOrDefault("reward")),
                Chance = ServerValue.ToInt32(value.GetValueOrDefault("chance")),
                ItemCode = ServerValue.ToText(value.GetValueOrDefault("code")) ?? string.Empty,
                WheelId = ServerValue.ToInt32(value.GetValueOrDefault("idWheel")),
            };
            // Slot 5 of wheel 2 gets key 205. Slot numbers have to stay below 100, or keys of
            // different wheels would collide.
            list?.SetData(WheelSectorListProxy.Key(sector.SlotNum, sector.WheelId), sector);
        }
    }
}
