/*
 * Queues a small keep-alive event on each minute notice, carrying only the player's external id.
 */
using Engine.Users.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"user.ping" every minute once the player has signed in.</summary>
public sealed class VantorixUserPingCommand : VantorixCommand, ICustomCommand<DateTime>
{
    const string NotSignedIn = "initial";

    public void Execute(DateTime notice)
    {
        var externalId = GetProxy<IPlayerProxy>()?.ExternalId;
        // Only this placeholder id stops the ping; a null id passes and is sent as null.
        if (externalId == NotSignedIn)
            return;
        Queue(Send, new Dictionary<string, object?> { ["eid"] = externalId }, "user.ping");
    }
}
