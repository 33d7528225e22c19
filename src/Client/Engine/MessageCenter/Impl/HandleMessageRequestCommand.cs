using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessageRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int notice) => GetProxy<MessageCenterApiService>()?.HandleMessage(notice);
}
