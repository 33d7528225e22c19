/*
 * Forwards the notice, a single message id, to the service's HandleMessage action.
 */
using Engine.Http.Impl;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessageRequestCommand : RequestCommand<MessageCenterApiService, int>
{
    protected override void Send(MessageCenterApiService service, int notice) => service.HandleMessage(notice);
}
