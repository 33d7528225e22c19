/*
 * Describes each chat action once: its name, the action value sent to the server and the form
 * fields it needs. ChatApiService sends requests by these entries, and ChatExtension binds
 * commands to their request and response notice keys.
 */
using Engine.Http.API;

namespace Project.Chat.API;

/// <summary>The chat server's actions: posted to the chat address itself, never critical.</summary>
public sealed class ChatApiConfig : ApiConfigBase
{
    public static readonly ChatApiConfig Authorize = new("ChatAuthorize", "auth", [ChatRequestParameter.NickName]);
    public static readonly ChatApiConfig SaveMessage = new("ChatSaveMessage", "saveMessage", [ChatRequestParameter.Message]);
    public static readonly ChatApiConfig GetMessages = new("ChatGetMessages", "getMessages", []);
    public static readonly ChatApiConfig IgnoreUser = new("ChatIgnoreUser", "ignoreUser", [ChatRequestParameter.IgnoredId]);
    public static readonly ChatApiConfig UnIgnoreUser = new("ChatUnIgnoreUser", "unIgnoreUser", [ChatRequestParameter.IgnoredId]);
    /// <summary>
    /// The order of the names is a contract with ChatApiService, which pairs them with its values
    /// by position: the author's id first, then the message id.
    /// </summary>
    public static readonly ChatApiConfig ReportUser = new("ChatReportUser", "reportUser", [ChatRequestParameter.ReportId, ChatRequestParameter.MessageId]);
    public static readonly ChatApiConfig BlockUser = new("ChatBlockUser", "blockUser", [ChatRequestParameter.BlockedId, ChatRequestParameter.BlockTime]);
    public static readonly ChatApiConfig GetIgnoredUsers = new("ChatGetIgnoredUsers", "getIgnoredUsers", []);

    /// <summary>
    /// The constructor is private, so the static entries above are the whole set of actions.
    /// </summary>
    ChatApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, string.Empty, false)
    {
    }
}
