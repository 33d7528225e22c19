/*
 * Shared answer handling for ignoring and un-ignoring a user: an error is logged, an empty or
 * false answer is dropped, and a true one requests the ignored users again.
 */
using Engine.Http.API;
using Engine.Utils;
using Engine;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>A change of the ignore list asks for the list again.</summary>
public abstract class ChatIgnoreListResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error);
            return;
        }
        if (string.IsNullOrEmpty(notice.ResponseText))
            return;
        if (ConvertUtil.ToBoolean(notice.ResponseText))
            SendNotice(ChatApiConfig.GetIgnoredUsers.RequestNoticeKey);
    }
}
