/*
 * Asks the service for the inbox; GetMessagesResponseCommand applies the answer later.
 */
using Engine.Http.Impl;

namespace Engine.MessageCenter.Impl;

public sealed class GetMessagesRequestCommand : RequestCommand<MessageCenterApiService>
{
    protected override void Send(MessageCenterApiService service) => service.GetMessages();
}
