/*
 * Forwards several message ids to the service, which joins them into one request field.
 */
using Engine.Http.Impl;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessagesRequestCommand : RequestCommand<MessageCenterApiService, IEnumerable<int>>
{
    protected override void Send(MessageCenterApiService service, IEnumerable<int> notice) =>
        service.HandleMessages(notice);
}
