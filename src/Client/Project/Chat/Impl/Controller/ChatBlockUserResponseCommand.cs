using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>A block needs nothing further once the server answered.</summary>
public sealed class ChatBlockUserResponseCommand : ResponseCommand
{
    // Only a refusal is worth a log line, and reading the answer writes it.
    protected override void Handle(Dictionary<string, object?> body)
    {
    }
}
