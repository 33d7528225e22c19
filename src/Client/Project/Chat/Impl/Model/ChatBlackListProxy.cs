using Framework;

namespace Project.Chat.Impl.Model;

/// <summary>The external ids the player ignores in the chat, as the chat server last told them.</summary>
public sealed class ChatBlackListProxy : Proxy<List<string>>
{
    public ChatBlackListProxy() : base([])
    {
    }

    public void SetData(List<string>? ids)
    {
        if (ids != null)
            Data = [.. ids];
    }

    public List<string> GetData() => [.. Data];
}
