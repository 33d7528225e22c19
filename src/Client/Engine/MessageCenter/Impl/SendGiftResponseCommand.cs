/*
 * Reads the answer as a map from external id to a sent flag and updates the matching friends.
 */
using Engine.Http.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>Each friend the gift reached cannot be sent another until the server says otherwise.</summary>
public sealed class SendGiftResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ExecuteLine = "SendGiftResponseCommand::Execute";

    public void Execute(HttpResponse notice)
    {
        // Logged ahead of the checks, so a failed answer leaves this line too.
        Log.Info(ExecuteLine);
        if (MessageAnswer.Body(notice) is not { } body || GetProxy<IAnotherPlayerProxy>() is not { } others)
            return;
        foreach (var (externalId, sent) in body)
        {
            // An answer of "a": true, "b": 0 changes "a" alone, provided its data is held.
            if (MessageRecords.IsTrue(sent) && others.HasData(externalId))
                others.SetCanSendGift(externalId, false);
        }
    }
}
