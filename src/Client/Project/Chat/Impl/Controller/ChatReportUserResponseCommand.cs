/*
 * Responds to a handled report answer by showing a system message that sets one button term.
 */
using Engine.Http.Impl;
using Engine.UI.API;
using Project.UI;

namespace Project.Chat.Impl.Controller;

/// <summary>Thanks the player for a report the server took.</summary>
public sealed class ChatReportUserResponseCommand : ResponseCommand
{
    const string TitleTerm = "Message";
    const string MessageTerm = "chatReportedMessage";
    const string ButtonTerm = "CONTINUE";

    /// <summary>
    /// The body is not read: being called at all is what triggers the message.
    /// </summary>
    protected override void Handle(Dictionary<string, object?> body)
    {
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            Type = SystemMessageType.Message,
            TitleTerm = TitleTerm,
            MessageTerm = MessageTerm,
            YesTerm = ButtonTerm,
        });
    }
}
