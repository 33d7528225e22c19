/*
 * Puts the room id from the server's enter-room answer into the round model. The response arrives
 * raw, so the error code is checked first, then the body, and only then is "roomId" read; a failed
 * check is logged and leaves the model as it was.
 */
using BingoGame.Impl;
using Engine;
using Engine.Http.API;
using Framework;
using Project.UI;

namespace Broker.Impl;

public sealed class EnterRoomResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string DoubleSessionCode = "0111";
    const string ResponseIsNull = "Response is null";
    const string NoRoomId = "Response doesn't contain key named \"roomId\"";

    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            if (response.Error.code == DoubleSessionCode)
                SendNotice(ProjectUINoticeKey.ShowDoubleSession);
            return;
        }
        if (response.Body == null)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        // The key is tested again in the else branch because the first condition also fails when
        // the round model is absent; in that case the id is dropped without an error.
        if (response.Body.TryGetValue("roomId", out var roomId) && GetProxy<RoomStateProxy>() is { } roomState)
            roomState.RoomId = ServerValue.ToInt32(roomId);
        else if (!response.Body.ContainsKey("roomId"))
            Log.Error(NoRoomId);
    }
}
