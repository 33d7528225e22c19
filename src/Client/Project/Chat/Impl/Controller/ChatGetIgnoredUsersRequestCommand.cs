using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Asks for the ignore list.</summary>
public sealed class ChatGetIgnoredUsersRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ChatApiService>()?.GetIgnoredUsers();
}
