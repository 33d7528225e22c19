/*
 * Forwards the message id to the service; without a service, nothing is sent.
 */
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class IgnoreMessageRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int notice) => GetProxy<MessageCenterApiService>()?.IgnoreMessage(notice);
}
