using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.MessageCenter.Impl;

namespace Project.MessageCenter;

/// <summary>The game's message centre: the engine's actions, the claim answer, and the game's invite, gift and ask-for.</summary>
public sealed class ProjectMessageCenterExtension : MessageCenterExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<ClaimGiftsResponseCommand, HttpResponse>(MessageCenterApiConfig.ClaimGifts.ResponseNoticeKey);
        BindCommand<InviteCommand, string[]>(ProjectMessageCenterNoticeKey.Invite);
        BindCommand<SendGiftCommand, MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift);
        BindCommand<AskForCommand, MessageCenterNotice>(ProjectMessageCenterNoticeKey.AskFor);
    }
}
