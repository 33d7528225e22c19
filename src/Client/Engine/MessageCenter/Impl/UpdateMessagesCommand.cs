using Engine.MessageCenter.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>The inbox is fetched again on every minute of the server clock.</summary>
public sealed class UpdateMessagesCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime notice) => SendNotice(MessageCenterApiConfig.GetMessages.RequestNoticeKey);
}
