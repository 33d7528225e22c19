namespace Engine.MessageCenter.API;

/// <summary>Sent after an answer of the message centre has changed the inbox.</summary>
public enum MessageNoticeKey
{
    MessagesReceived = 0,
    MessageSended = 1,
    MessageHandled = 2,
    MessageIgnored = 3,
    MessageReaded = 4,
}
