using Engine.MessageCenter.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class SendGiftRequestCommand : Command, ICustomCommand<SendMessageRequestNotice>
{
    const string ExecuteLine = "SendGiftRequestCommand::Execute";

    public void Execute(SendMessageRequestNotice notice)
    {
        Log.Info(ExecuteLine);
        GetProxy<MessageCenterApiService>()?.SendGift(notice.To, notice.Message);
    }
}
