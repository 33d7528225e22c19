using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class ReadMessageRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int notice) => GetProxy<MessageCenterApiService>()?.ReadMessage(notice);
}
