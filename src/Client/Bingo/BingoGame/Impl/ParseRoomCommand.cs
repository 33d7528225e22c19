/*
 * Copies a room record into RoomStateProxy field by field, keeping stored values where the record
 * has nothing newer. The order matters: a round start is detected against the old flag, and the
 * bingo counts are set before the auto-use check reads them.
 */
using Engine.Users.API;
using BingoGame.API;
using Framework;
using Korvane.BingoBroker;
using Platform.Storage;
using Project.Settings;

namespace BingoGame.Impl;

/// <summary>The room record into the model; the called balls never shrink within a round.</summary>
public sealed class ParseRoomCommand : Command, ICustomCommand<RoomDataVO>
{
    const string AutoUseLimitKey = "BoosterAutoUseLimitReached";

    public void Execute(RoomDataVO? room)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (room == null || roomState == null)
            return;
        roomState.RoomId = room.Roomid;
        roomState.RoundId = room.RoundId;
        // Must run before the flag is overwritten, since only the change from not started to
        // started empties the balls.
        if (room.IsRoundStarted && !roomState.IsRoundStarted)
            roomState.DroppedBalls = [];
        roomState.IsRoundStarted = room.IsRoundStarted;
        if (room.AutoMarkedBalls != null)
            roomState.AutoMarkedBalls = [.. room.AutoMarkedBalls];
        roomState.IsRoundEnded = room.IsRoundEnded;
        roomState.BingoCount = room.BingoCount;
        roomState.BingoCountToStopRound = room.BingoCountToStopRound;
        DisableAutoUseNearTheEnd(roomState);
        if (room.StartRoundTime != 0)
            roomState.StartRoundTime = (int)room.StartRoundTime;
        // A shorter or equal list is ignored: with 5 balls stored, 4 change nothing and 6 replace
        // them.
        if (room.DroppedBalls != null && room.DroppedBalls.Count > roomState.DroppedBalls.Length)
            roomState.DroppedBalls = [.. room.DroppedBalls];
        roomState.IsUserHaveAwards = room.IsUserHaveAwards;
        roomState.StartRoundTimeout = room.StartRoundTimeout;
        roomState.UsersCount = room.UsersCount;
        roomState.CardsCount = room.CardsCount;
        roomState.UserList = room.UsersList;
    }

    void DisableAutoUseNearTheEnd(RoomStateProxy roomState)
    {
        var limit = GetProxy<ProjectSettingsProxy>()?.DisableBoostersAutoUseBingoLimit ?? 0;
        // With a limit of 3 and a stop at 10, 7 bingos leave 3 and return, while 8 leave 2 and go
        // on.
        if (roomState.BingoCountToStopRound < 1 || roomState.BingoCountToStopRound - roomState.BingoCount >= limit)
            return;
        // The stored 1 keeps later polls from sending the notice again.
        if (StoredPrefs.HasKey(AutoUseLimitKey) && StoredPrefs.GetInt(AutoUseLimitKey) == 1)
            return;
        if (GetProxy<IPlayerProxy>()?.AutoUseBoosters != true)
            return;
        StoredPrefs.SetInt(AutoUseLimitKey, 1);
        SendNotice(BoostersPanelNoticeKey.DisableAutoDaub);
    }
}
