using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

/// <summary>Each friend the request reached cannot be asked again until the server says otherwise.</summary>
public sealed class AskForResponseCommand : MessageResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (GetProxy<IAnotherPlayerProxy>() is not { } others)
            return;
        foreach (var (externalId, sent) in body)
        {
            if (MessageRecords.IsTrue(sent) && others.HasData(externalId))
                others.SetCanAskFor(externalId, false);
        }
    }
}
