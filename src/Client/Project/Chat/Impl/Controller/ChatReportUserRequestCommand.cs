/*
 * Passes the external id and message id of a report notice to the chat service; a null notice
 * sends nothing.
 */
using Engine.Http.Impl;
using Project.Chat.API.Notices;

namespace Project.Chat.Impl.Controller;

/// <summary>Reports one message and its author.</summary>
public sealed class ChatReportUserRequestCommand : RequestCommand<ChatApiService, ChatReportNotice?>
{
    protected override void Send(ChatApiService service, ChatReportNotice? notice)
    {
        if (notice != null)
            service.ReportUser(notice.ExternalId, notice.MessageId);
    }
}
