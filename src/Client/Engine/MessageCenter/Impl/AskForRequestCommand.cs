/*
 * Passes the recipients and the record from the notice to the service, which posts them as AskFor.
 */
using Engine.Http.Impl;
using Engine.MessageCenter.API;

namespace Engine.MessageCenter.Impl;

public sealed class AskForRequestCommand : RequestCommand<MessageCenterApiService, SendMessageRequestNotice>
{
    protected override void Send(MessageCenterApiService service, SendMessageRequestNotice notice) =>
        service.AskFor(notice.To, notice.Message);
}
