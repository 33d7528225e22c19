using Framework;

namespace Project.Chat.Impl.Controller;

/// <summary>Sends the player's text trimmed at both ends; a text of nothing but spaces sends nothing.</summary>
public sealed class ChatSaveMessageRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? notice)
    {
        if (notice == null)
            return;
        var text = notice.Trim();
        if (text.Length > 0)
            GetProxy<ChatApiService>()?.SaveMessage(text);
    }
}
