/*
 * Turns each message-centre action into one Request call, pairing a MessageCenterApiConfig entry
 * with its field values. The values stand in the order of that entry's parameter names, so a
 * change to one list needs the same change in the other.
 */
using System.Globalization;
using Engine.Http.Impl;
using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

/// <summary>Posts the message-centre actions, each with the player's auth key after its own fields.</summary>
public sealed class MessageCenterApiService : ApiServiceBase<MessageCenterApiConfig>
{
    const string Separator = ",";

    public void GetMessages() => Request(MessageCenterApiConfig.GetMessages, []);

    /// <summary>
    /// The record travels as the text its ToString gives; SendGift and AskFor differ from this only
    /// in the config entry.
    /// </summary>
    public void SendMessage(string to, PlayerMessageData message) => Request(MessageCenterApiConfig.SendMessage, [to, message.ToString()]);

    public void SendGift(string to, PlayerMessageData message) => Request(MessageCenterApiConfig.SendGift, [to, message.ToString()]);

    public void AskFor(string to, PlayerMessageData message) => Request(MessageCenterApiConfig.AskFor, [to, message.ToString()]);

    public void HandleMessage(int messageId) => Request(MessageCenterApiConfig.HandleMessage, [Number(messageId)]);

    /// <summary>
    /// Ids 3, 5 and 8 go out as the single value "3,5,8".
    /// </summary>
    public void HandleMessages(IEnumerable<int> messageIds) =>
        Request(MessageCenterApiConfig.HandleMessages, [string.Join(Separator, messageIds.Select(Number))]);

    public void ClaimGifts(int type) => Request(MessageCenterApiConfig.ClaimGifts, [Number(type)]);

    public void IgnoreMessage(int messageId) => Request(MessageCenterApiConfig.IgnoreMessage, [Number(messageId)]);

    public void ReadMessage(int messageId) => Request(MessageCenterApiConfig.ReadMessage, [Number(messageId)]);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
