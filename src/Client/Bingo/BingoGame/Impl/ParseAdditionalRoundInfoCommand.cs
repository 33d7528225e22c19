/*
 * Merges the optional fields of a server answer into the room model and then announces the result.
 */
using BingoGame.API;
using Engine;
using Framework;

namespace BingoGame.Impl;

/// <summary>The charge, the boosters and the bet of an answer; then the views redraw from a copy of the model.</summary>
public sealed class ParseAdditionalRoundInfoCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RoomStateDataIsNull = "RoomStateData is null";

    public void Execute(Dictionary<string, object?>? answer)
    {
        if (answer == null)
        {
            Log.Error(RoomStateDataIsNull);
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        // Each field is tested for presence, so one that the answer omits keeps its value in the
        // model.
        if (answer.TryGetValue("charging", out var charging))
            roomState.Charging = ServerValue.ToInt32(charging);
        if (answer.TryGetValue("activatedPowerUps", out var activated))
            roomState.ActivatedBoosters = ServerValue.BoosterList(activated);
        if (answer.TryGetValue("usedPowerUps", out var used))
            roomState.UsedBoosters = ServerValue.BoosterList(used);
        // Only a bet still at 1 is replaced: with 1 in the model a server bet of 3 is taken, with
        // 2 in the model it is ignored.
        if (answer.TryGetValue("bet", out var bet) && roomState.Bet == 1)
            roomState.Bet = ServerValue.ToInt32(bet);
        // Sent even if no field was present.
        SendNotice(BingoGameNoticeKey.RoomStateUpdated, roomState.GetData());
    }
}
