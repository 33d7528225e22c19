/*
 * Wires the message centre into the application: Extend adds the proxies and then binds the
 * commands, and CleanUp takes the proxies away again. A request notice runs a command that passes
 * its payload to MessageCenterApiService, and the matching response notice runs a command that
 * works on the answer. Further bindings load the stored catalogue, parse the one in the game data
 * and run a command every minute.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.Time.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>
/// Installs the message centre's service and catalogue and binds its actions. The claim answer touches the game's
/// own balances, so the game's subclass binds it.
/// </summary>
public class MessageCenterExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // The commands look up these proxies when they run, so the proxies are in place before any
        // binding can fire.
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected virtual void AddProxies()
    {
        AddProxy(new MessageCenterApiService());
        AddProxy(new MessageListProxy());
    }

    /// <summary>
    /// Mirrors AddProxies: a subclass that adds a proxy there should remove it here, and call the
    /// base method in both.
    /// </summary>
    protected virtual void RemoveProxies()
    {
        RemoveProxy<MessageCenterApiService>();
        RemoveProxy<MessageListProxy>();
    }

    /// <summary>
    /// An override that does not call this method loses all the bindings below.
    /// </summary>
    protected virtual void BindCommands()
    {
        BindCommand<GetMessagesRequestCommand>(MessageCenterApiConfig.GetMessages.RequestNoticeKey);
        // The second type argument is the payload the notice carries, and it must match the type
        // the command accepts.
        BindCommand<SendMessageRequestCommand, SendMessageRequestNotice>(MessageCenterApiConfig.SendMessage.RequestNoticeKey);
        BindCommand<SendGiftRequestCommand, SendMessageRequestNotice>(MessageCenterApiConfig.SendGift.RequestNoticeKey);
        BindCommand<AskForRequestCommand, SendMessageRequestNotice>(MessageCenterApiConfig.AskFor.RequestNoticeKey);
        BindCommand<HandleMessageRequestCommand, int>(MessageCenterApiConfig.HandleMessage.RequestNoticeKey);
        BindCommand<HandleMessagesRequestCommand, IEnumerable<int>>(MessageCenterApiConfig.HandleMessages.RequestNoticeKey);
        BindCommand<ClaimGiftsRequestCommand, int>(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey);
        BindCommand<IgnoreMessageRequestCommand, int>(MessageCenterApiConfig.IgnoreMessage.RequestNoticeKey);
        BindCommand<ReadMessageRequestCommand, int>(MessageCenterApiConfig.ReadMessage.RequestNoticeKey);
        BindCommand<GetMessagesResponseCommand, HttpResponse>(MessageCenterApiConfig.GetMessages.ResponseNoticeKey);
        // SendMessage, SendGift and AskFor post the same action, so the separate response keys are
        // what lead each answer to its own command.
        BindCommand<SendMessageResponseCommand, HttpResponse>(MessageCenterApiConfig.SendMessage.ResponseNoticeKey);
        BindCommand<SendGiftResponseCommand, HttpResponse>(MessageCenterApiConfig.SendGift.ResponseNoticeKey);
        BindCommand<AskForResponseCommand, HttpResponse>(MessageCenterApiConfig.AskFor.ResponseNoticeKey);
        BindCommand<HandleMessageResponseCommand, HttpResponse>(MessageCenterApiConfig.HandleMessage.ResponseNoticeKey);
        BindCommand<HandleMessagesResponseCommand, HttpResponse>(MessageCenterApiConfig.HandleMessages.ResponseNoticeKey);
        BindCommand<IgnoreMessageResponseCommand, HttpResponse>(MessageCenterApiConfig.IgnoreMessage.ResponseNoticeKey);
        BindCommand<ReadMessageResponseCommand, HttpResponse>(MessageCenterApiConfig.ReadMessage.ResponseNoticeKey);
        BindCommand<InitializeMessageListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseMessagesCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<UpdateMessagesCommand, DateTime>(TimeNoticeKey.EveryMinute);
    }
}
