using Framework;
using Project.Chat.API.Notices;

namespace Project.Chat.Impl.Controller;

/// <summary>Reports one message and its author.</summary>
public sealed class ChatReportUserRequestCommand : Command, ICustomCommand<ChatReportNotice>
{
    public void Execute(ChatReportNotice? notice)
    {
        if (notice != null)
            GetProxy<ChatApiService>()?.ReportUser(notice.ExternalId, notice.MessageId);
    }
}
