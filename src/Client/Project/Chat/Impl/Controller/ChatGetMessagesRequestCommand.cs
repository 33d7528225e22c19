using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Asks for the latest messages.</summary>
public sealed class ChatGetMessagesRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ChatApiService>()?.GetMessages();
}
