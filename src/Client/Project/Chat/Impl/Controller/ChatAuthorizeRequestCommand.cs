using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Authorizes the player with the nickname.</summary>
public sealed class ChatAuthorizeRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? notice) => GetProxy<ChatApiService>()?.Authorize(notice);
}
