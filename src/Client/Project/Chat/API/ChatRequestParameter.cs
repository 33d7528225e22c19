/*
 * Action, key, external id, network and language go with every chat request, filled in by
 * ChatApiService; the other names are listed per action in ChatApiConfig and filled from the
 * call's arguments.
 */
namespace Project.Chat.API;

/// <summary>The chat's form field names.</summary>
public static class ChatRequestParameter
{
    public const string AuthKey = "authKey";
    public const string Action = "act";
    public const string NickName = "nickName";
    public const string BlockedId = "blockedId";
    public const string Message = "message";
    public const string IgnoredId = "ignoredId";
    public const string ReportId = "reportId";
    public const string MessageId = "messageId";
    public const string BlockTime = "blockTime";
    public const string IdExternal = "idExternal";
    public const string Network = "network";
    public const string Language = "lang";
}
