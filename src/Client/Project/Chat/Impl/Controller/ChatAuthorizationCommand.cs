using Framework;
using Project.Chat.Impl.Model;

namespace Project.Chat.Impl.Controller;

/// <summary>Keeps whether the chat server accepted the player.</summary>
public sealed class ChatAuthorizationCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice)
    {
        if (GetProxy<ChatProxy>() is { } chat)
            chat.IsAuthorized = notice;
    }
}
