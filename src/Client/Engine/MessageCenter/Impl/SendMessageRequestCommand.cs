/*
 * Passes the recipients and the record from the notice to the service, which posts them as
 * SendMessage.
 */
using Engine.Http.Impl;
using Engine.MessageCenter.API;

namespace Engine.MessageCenter.Impl;

public sealed class SendMessageRequestCommand : RequestCommand<MessageCenterApiService, SendMessageRequestNotice>
{
    protected override void Send(MessageCenterApiService service, SendMessageRequestNotice notice) =>
        service.SendMessage(notice.To, notice.Message);
}
