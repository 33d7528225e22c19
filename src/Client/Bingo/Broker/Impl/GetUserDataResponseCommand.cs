/*
 * Handles the answers to both reading and updating the player: the user data goes to the player's
 * parsers and the round model, then the room data, if present, goes to the room parser. An answer
 * without "userData" ends the handling at once, room data included. User data that is not a record
 * is logged, and the room data is still passed on.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.Users.API;
using Framework;
using Korvane.BingoBroker;

namespace Broker.Impl;

/// <summary>The room server's copy of the player: into the player's parse chain, and its hall into the round model.</summary>
public sealed class GetUserDataResponseCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string UserDataIsNull = "User data is null or doesn't match IDictionary<string, object> type";

    public void Execute(Dictionary<string, object?> answer)
    {
        if (!answer.TryGetValue("userData", out var value))
            return;
        if (ServerValue.AsRecord(value) is { } userData)
        {
            SendNotice(PlayerNoticeKey.PrepareToParsePlayer, userData);
            var hallId = ServerValue.ToInt32(userData.GetValueOrDefault("hallId"));
            // Only a positive hall id replaces the model's, so an answer with a missing or zero
            // hall keeps the one already set.
            if (hallId > 0 && GetProxy<RoomStateProxy>() is { } roomState)
                roomState.HallId = hallId;
            SendNotice(BingoGameNoticeKey.ParseAdditionalRoundInfo, userData);
        }
        else
        {
            Log.Error(UserDataIsNull);
        }
        if (answer.ContainsKey("roomData"))
            SendNotice(BingoGameNoticeKey.ParseRoom, answer["roomData"] as RoomDataVO);
    }
}
