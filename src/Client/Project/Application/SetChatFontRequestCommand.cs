using Chat;
using Framework;

namespace Project.Application;

public sealed class SetChatFontRequestCommand : Command, ICustomCommand<ChatFontSize>
{
    public void Execute(ChatFontSize notice) => GetProxy<ProjectGameApiService>()?.SetChatFont(notice);
}
