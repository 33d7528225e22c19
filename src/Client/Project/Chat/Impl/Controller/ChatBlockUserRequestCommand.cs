using Framework;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Blocks the author for a day.</summary>
public sealed class ChatBlockUserRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? notice) => GetProxy<ChatApiService>()?.BlockUser(notice, ChatBlockTime.Day);
}
