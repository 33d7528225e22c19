using Engine.MessageCenter.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class AskForRequestCommand : Command, ICustomCommand<SendMessageRequestNotice>
{
    public void Execute(SendMessageRequestNotice notice) => GetProxy<MessageCenterApiService>()?.AskFor(notice.To, notice.Message);
}
