using Framework;
using Project.Chat.Impl.Model.Data;

namespace Project.Chat.Impl.Model;

/// <summary>
/// The chat's messages by id, in id order, and whether the chat server accepted the player. The store keeps the
/// newest <see cref="MessagesLimit"/>: a long session would otherwise keep (and redraw) every message it saw.
/// </summary>
public sealed class ChatProxy : Proxy<SortedDictionary<int, ChatMessageData>>
{
    public const int MessagesLimit = 100;

    public ChatProxy() : base([])
    {
    }

    public bool IsAuthorized { get; set; }

    /// <summary>A stored id keeps its first message; past the limit the smallest ids go.</summary>
    public void AddMessage(ChatMessageData message)
    {
        if (!Data.TryAdd(message.Id, message))
            return;
        Trim();
    }

    public void RemoveMessage(int id)
    {
        Data.Remove(id);
        Trim();
    }

    public SortedDictionary<int, ChatMessageData> GetData() => new(Data);

    void Trim()
    {
        while (Data.Count > MessagesLimit)
            Data.Remove(Data.Keys.First());
    }
}
