using Engine.Http.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>Each friend the request reached cannot be asked again until the server says otherwise.</summary>
public sealed class AskForResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Body(notice) is not { } body || GetProxy<IAnotherPlayerProxy>() is not { } others)
            return;
        foreach (var (externalId, sent) in body)
        {
            if (MessageRecords.IsTrue(sent) && others.HasData(externalId))
                others.SetCanAskFor(externalId, false);
        }
    }
}
