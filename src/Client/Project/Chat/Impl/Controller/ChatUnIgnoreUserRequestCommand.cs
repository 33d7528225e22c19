using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Takes an ignored author back.</summary>
public sealed class ChatUnIgnoreUserRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? notice) => GetProxy<ChatApiService>()?.UnIgnoreUser(notice);
}
