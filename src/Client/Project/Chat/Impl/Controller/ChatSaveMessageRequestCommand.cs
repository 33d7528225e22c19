using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Sends the player's text trimmed at both ends; a text of nothing but spaces sends nothing.</summary>
public sealed class ChatSaveMessageRequestCommand : RequestCommand<ChatApiService, string?>
{
    protected override void Send(ChatApiService service, string? notice)
    {
        if (notice == null)
            return;
        var text = notice.Trim();
        if (text.Length > 0)
            service.SaveMessage(text);
    }
}
