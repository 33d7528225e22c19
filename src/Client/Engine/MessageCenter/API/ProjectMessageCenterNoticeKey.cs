namespace Engine.MessageCenter.API;

/// <summary>The game's requests to the message centre.</summary>
public enum ProjectMessageCenterNoticeKey
{
    Invite = 0,
    SendGift = 1,
    AskFor = 2,
}
