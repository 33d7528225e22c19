namespace Broker.Impl;

/// <summary>The game server's "GetUserAward" code releases the round award.</summary>
public sealed class ServerPingResponseCommand : GameActionResponseCommand
{
    const string GetUserAwardCode = "GetUserAward";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (body.GetValueOrDefault("code") as string == GetUserAwardCode)
            // Optional: the round's service goes with the round, and a ping answered after it has no award to ask for.
            GetProxy<BrokerApiService>()?.GetUserAwardAfterPing();
    }
}
