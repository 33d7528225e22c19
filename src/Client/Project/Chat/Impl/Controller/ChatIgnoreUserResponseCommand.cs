namespace Project.Chat.Impl.Controller;

/// <summary>A player put on the ignore list.</summary>
public sealed class ChatIgnoreUserResponseCommand : ChatIgnoreListResponseCommand;
