/*
 * Finishes leaving the room on the client. The round model is reset only when the server confirms
 * with a true "logOut", while UpdatePlayer follows any answer without an error code. An error is
 * logged and leaves the model untouched.
 */
using BingoGame.Impl;
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;

namespace Broker.Impl;

public sealed class LogOutResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body != null && response.Body.TryGetValue("logOut", out var logOut) && ConvertUtil.ToBoolean(logOut))
            GetProxy<RoomStateProxy>()?.Reset();
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }
}
