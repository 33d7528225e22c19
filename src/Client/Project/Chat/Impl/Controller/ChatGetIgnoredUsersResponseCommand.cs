/*
 * Checks the ignore-list answer and sends its unparsed text on in a ParseBlackList notice. An
 * answer with an error code is logged as a warning and an empty one as an error; neither reaches
 * the parser.
 */
using Engine.Http.API;
using Engine;
using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Hands the ignore list of the answer to its parser.</summary>
public sealed class ChatGetIgnoredUsersResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoResponse = "Response is null";

    public void Execute(HttpResponse notice)
    {
        if (!string.IsNullOrEmpty(notice.Error.code))
        {
            Log.Warn(notice.Error);
            return;
        }
        if (string.IsNullOrEmpty(notice.ResponseText))
        {
            Log.Error(NoResponse);
            return;
        }
        SendNotice(BlackListNoticeKey.ParseBlackList, notice.ResponseText);
    }
}
