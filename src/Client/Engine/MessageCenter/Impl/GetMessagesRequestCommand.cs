using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class GetMessagesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<MessageCenterApiService>()?.GetMessages();
}
