/*
 * Reads a version and five day amounts from the game data and hands them to ReturnBonusProxy as a
 * whole new table. Null data is logged; a missing or malformed "returnBonus" leaves the former
 * table in place.
 */
using BingoGame.Impl;
using Engine;
using Framework;

namespace Bonus.Impl;

/// <summary>Replaces the return-bonus table with the game data's "returnBonus"; a missing day pays 0.</summary>
public sealed class ParseReturnBonusCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const int Days = 5;

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (ServerValue.AsRecord(gameData.GetValueOrDefault("returnBonus")) is not { } table)
            return;
        var days = new Dictionary<int, int>();
        // Days count from 1, matching the keys "day1" to "day5".
        for (var day = 1; day <= Days; day++)
            days[day] = ServerValue.ToInt32(table.GetValueOrDefault("day" + day));
        GetProxy<ReturnBonusProxy>()?.SetData(ServerValue.ToInt32(table.GetValueOrDefault("v")), days);
    }
}
