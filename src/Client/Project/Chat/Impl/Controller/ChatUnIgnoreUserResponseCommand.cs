namespace Project.Chat.Impl.Controller;

/// <summary>A player taken off the ignore list.</summary>
public sealed class ChatUnIgnoreUserResponseCommand : ChatIgnoreListResponseCommand;
