using Engine;
using Engine.MessageCenter.API;
using Engine.Users.API;
using Framework;

namespace Project.MessageCenter;

/// <summary>One unit of the currency to each recipient, posted as a gift message; no app request goes with it.</summary>
public sealed class SendGiftCommand : Command, ICustomCommand<MessageCenterNotice>
{
    public const string GiftCode = "gift";
    const string SendLine = "SendGiftCommand::MessageCenterApiConfig.SendGift.RequestNoticeKey";

    public void Execute(MessageCenterNotice notice)
    {
        var message = Gift(GiftCode, notice.Currency);
        Log.Info(SendLine);
        SendNotice(MessageCenterApiConfig.SendGift.RequestNoticeKey, new SendMessageRequestNotice(message, string.Join(',', notice.Ids)));
    }

    /// <summary>An outgoing record: its kind in the code, the type left empty, one unit of the currency.</summary>
    public static PlayerMessageData Gift(string code, string currency) => new()
    {
        Id = 0,
        Code = code,
        TokensValues = Unit(currency),
        Actions = Unit(currency),
    };

    static Dictionary<string, string> Unit(string currency) => new() { ["amount"] = "1", ["currency"] = currency };
}
