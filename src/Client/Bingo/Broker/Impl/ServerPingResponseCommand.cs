namespace Broker.Impl;

/// <summary>
/// The game server's "GetUserAward" code releases the round award; the ping came from the round's service, so it is
/// required here (a silent miss would leave the award never asked for).
/// </summary>
public sealed class ServerPingResponseCommand : GameActionResponseCommand
{
    const string GetUserAwardCode = "GetUserAward";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (body.GetValueOrDefault("code") as string == GetUserAwardCode)
            RequireProxy<BrokerApiService>().GetUserAwardAfterPing();
    }
}
