using Engine.LocalStorage.Impl;
using Engine.MessageCenter.API;

namespace Engine.MessageCenter.Impl;

/// <summary>The server's message catalogue by message id; loaded and kept, read by nobody yet.</summary>
public sealed class MessageListProxy() : ListProxyBase<int, MessageData>(ListName)
{
    public const string ListName = "MessageList";
}
