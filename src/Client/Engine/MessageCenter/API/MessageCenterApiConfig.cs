using Engine.Http.API;

namespace Engine.MessageCenter.API;

/// <summary>
/// The message centre's actions on the game script, each sent in the player's name. Three share "send_message":
/// the server tells a gift, a help request and a message apart by the record, the client by the name.
/// </summary>
public sealed class MessageCenterApiConfig : ApiConfigBase
{
    const string SendMessageAction = "send_message";
    const string To = "to";
    const string Message = "message";
    const string MessageId = "message_id";

    public static readonly MessageCenterApiConfig GetMessages = new(nameof(GetMessages), "get_messages", []);
    public static readonly MessageCenterApiConfig SendMessage = new(nameof(SendMessage), SendMessageAction, [To, Message]);
    public static readonly MessageCenterApiConfig SendGift = new(nameof(SendGift), SendMessageAction, [To, Message]);
    public static readonly MessageCenterApiConfig AskFor = new(nameof(AskFor), SendMessageAction, [To, Message]);
    public static readonly MessageCenterApiConfig HandleMessage = new(nameof(HandleMessage), "handle_message", [MessageId]);
    public static readonly MessageCenterApiConfig HandleMessages = new(nameof(HandleMessages), "handle_messages", ["message_ids"]);
    public static readonly MessageCenterApiConfig ClaimGifts = new(nameof(ClaimGifts), "claim_gifts", ["type"]) { AnswersBalance = true };
    public static readonly MessageCenterApiConfig IgnoreMessage = new(nameof(IgnoreMessage), "ignore_message", [MessageId]);
    public static readonly MessageCenterApiConfig ReadMessage = new(nameof(ReadMessage), "read_message", [MessageId]);

    public static readonly IReadOnlyList<MessageCenterApiConfig> All =
        [GetMessages, SendMessage, SendGift, AskFor, HandleMessage, HandleMessages, ClaimGifts, IgnoreMessage, ReadMessage];

    MessageCenterApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
