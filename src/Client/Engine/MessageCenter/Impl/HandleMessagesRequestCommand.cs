using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessagesRequestCommand : Command, ICustomCommand<IEnumerable<int>>
{
    public void Execute(IEnumerable<int> notice) => GetProxy<MessageCenterApiService>()?.HandleMessages(notice);
}
