/*
 * Stores the winners of a room record in RoomStateProxy, keyed by place. Entries are converted one
 * at a time.
 */
using BingoGame.API;
using Engine;
using Framework;
using Korvane.BingoBroker;

namespace BingoGame.Impl;

/// <summary>The room's winners by place; winners already in the model stay.</summary>
public sealed class ParseWinnersCommand : Command, ICustomCommand<RoomDataVO>
{
    const string RawDataIsNull = "Raw data is null";
    const string ValueIsNull = "Value is null";

    public void Execute(RoomDataVO? room)
    {
        if (room == null)
            return;
        // A null room is passed over silently, but a room without a winners map is logged.
        if (room.Winners == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        foreach (var entry in room.Winners.Values)
        {
            // One bad entry is logged and skipped, so the remaining winners still arrive.
            if (ServerValue.AsRecord(entry) is not { } winner)
            {
                Log.Error(ValueIsNull);
                continue;
            }
            // The place is the key in the model: a second entry for place 2 replaces the first,
            // and a missing place is stored under 0.
            var place = ServerValue.ToInt32(winner.GetValueOrDefault("place"));
            roomState?.SetWinner(place, new WinnerData
            {
                Place = place,
                Time = ServerValue.ToInt32(winner.GetValueOrDefault("time")),
                ExternalId = ServerValue.ToText(winner.GetValueOrDefault("user")),
                Coins = ServerValue.ToInt32(winner.GetValueOrDefault("coins")),
                Credits = ServerValue.ToInt32(winner.GetValueOrDefault("credits")),
            });
        }
    }
}
