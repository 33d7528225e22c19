/*
 * Forwards the message id to the service, which posts it as ReadMessage.
 */
using Engine.Http.Impl;

namespace Engine.MessageCenter.Impl;

public sealed class ReadMessageRequestCommand : RequestCommand<MessageCenterApiService, int>
{
    protected override void Send(MessageCenterApiService service, int notice) => service.ReadMessage(notice);
}
