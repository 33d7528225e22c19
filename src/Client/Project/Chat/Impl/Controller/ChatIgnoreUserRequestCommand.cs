using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Ignores the author with that external id.</summary>
public sealed class ChatIgnoreUserRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? notice) => GetProxy<ChatApiService>()?.IgnoreUser(notice);
}
