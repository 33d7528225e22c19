/*
 * Passes a gift's recipients and record to the service, which posts them as SendGift, and logs a
 * fixed line through the BeforeSend hook.
 */
using Engine.Http.Impl;
using Engine.MessageCenter.API;

namespace Engine.MessageCenter.Impl;

public sealed class SendGiftRequestCommand : RequestCommand<MessageCenterApiService, SendMessageRequestNotice>
{
    const string ExecuteLine = "SendGiftRequestCommand::Execute";

    protected override void BeforeSend(SendMessageRequestNotice notice) => Log.Info(ExecuteLine);

    protected override void Send(MessageCenterApiService service, SendMessageRequestNotice notice) => service.SendGift(notice.To, notice.Message);
}
