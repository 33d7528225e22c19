/*
 * Wires the chat together when the extension starts and takes its proxies away when it is cleaned
 * up. Most actions run as a pair: a request notice starts a command that calls ChatApiService, and
 * the response notice starts another that reads the HttpResponse. Response commands may pass their
 * result on by a further notice, as authorization does with its yes or no and the ignore list with
 * its text. The commands share their state through the proxies added here.
 */
using Engine.Http.API;
using Engine.Time.API;
using Framework;
using Project.Chat.API;
using Project.Chat.API.Notices;
using Project.Chat.Impl.Controller;
using Project.Chat.Impl.Model;
using Project.UI.Impl.View.Components.Data;

namespace Project.Chat.Impl;

/// <summary>The chat's models and commands: its API service, the message store, the ignore list and the ten-second poll.</summary>
public sealed class ChatExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // Chat lines draw their smiley codes as pictures.
        SmileySprites.Asset();
        // Proxies come before the commands, so that a command started by an early notice finds
        // them; ChatAuthorizationCommand, for one, silently drops its result when ChatProxy is
        // missing.
        AddProxy<ChatApiService>();
        AddProxy<ChatProxy>();
        AddProxy<ChatBlackListProxy>();
        BindCommands();
    }

    /// <summary>
    /// Mirrors the proxies added in Extend, so a new one there needs its removal here, ahead of the
    /// base cleanup.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveProxy<ChatApiService>();
        RemoveProxy<ChatProxy>();
        RemoveProxy<ChatBlackListProxy>();
        base.CleanUp();
    }

    void BindCommands()
    {
        // The second type argument is the payload the notice must carry: mostly a string, a
        // ChatReportNotice for reports, and none for the two plain reads.
        BindCommand<ChatAuthorizeRequestCommand, string>(ChatApiConfig.Authorize.RequestNoticeKey);
        BindCommand<ChatSaveMessageRequestCommand, string>(ChatApiConfig.SaveMessage.RequestNoticeKey);
        BindCommand<ChatGetMessagesRequestCommand>(ChatApiConfig.GetMessages.RequestNoticeKey);
        BindCommand<ChatIgnoreUserRequestCommand, string>(ChatApiConfig.IgnoreUser.RequestNoticeKey);
        BindCommand<ChatUnIgnoreUserRequestCommand, string>(ChatApiConfig.UnIgnoreUser.RequestNoticeKey);
        BindCommand<ChatReportUserRequestCommand, ChatReportNotice>(ChatApiConfig.ReportUser.RequestNoticeKey);
        BindCommand<ChatBlockUserRequestCommand, string>(ChatApiConfig.BlockUser.RequestNoticeKey);
        BindCommand<ChatGetIgnoredUsersRequestCommand>(ChatApiConfig.GetIgnoredUsers.RequestNoticeKey);
        // Every action in ChatApiConfig has a response binding as well as a request one; a new
        // action needs both to be sent and answered this way.
        BindCommand<ChatAuthorizeResponseCommand, HttpResponse>(ChatApiConfig.Authorize.ResponseNoticeKey);
        BindCommand<ChatSaveMessageResponseCommand, HttpResponse>(ChatApiConfig.SaveMessage.ResponseNoticeKey);
        BindCommand<ChatGetMessagesResponseCommand, HttpResponse>(ChatApiConfig.GetMessages.ResponseNoticeKey);
        BindCommand<ChatIgnoreUserResponseCommand, HttpResponse>(ChatApiConfig.IgnoreUser.ResponseNoticeKey);
        BindCommand<ChatUnIgnoreUserResponseCommand, HttpResponse>(ChatApiConfig.UnIgnoreUser.ResponseNoticeKey);
        BindCommand<ChatReportUserResponseCommand, HttpResponse>(ChatApiConfig.ReportUser.ResponseNoticeKey);
        BindCommand<ChatBlockUserResponseCommand, HttpResponse>(ChatApiConfig.BlockUser.ResponseNoticeKey);
        BindCommand<ChatGetIgnoredUsersResponseCommand, HttpResponse>(ChatApiConfig.GetIgnoredUsers.ResponseNoticeKey);
        // These are the second steps, started by notices rather than by the server's answer:
        // messages arrive as a parsed dictionary, the ignore list as raw text.
        BindCommand<ParseChatMessagesCommand, Dictionary<string, object?>>(ChatNoticeKey.ParseMessages);
        BindCommand<ParseBlackListCommand, string>(BlackListNoticeKey.ParseBlackList);
        BindCommand<ChatAuthorizationCommand, bool>(ChatNoticeKey.Authorization);
        // The notice comes each second, so the binding itself does not set the length of the poll.
        BindCommand<UpdateChatMessagesCommand, DateTime>(TimeNoticeKey.EverySecond);
    }
}
