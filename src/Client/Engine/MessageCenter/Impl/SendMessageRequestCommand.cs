using Engine.MessageCenter.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class SendMessageRequestCommand : Command, ICustomCommand<SendMessageRequestNotice>
{
    public void Execute(SendMessageRequestNotice notice) => GetProxy<MessageCenterApiService>()?.SendMessage(notice.To, notice.Message);
}
