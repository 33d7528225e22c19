using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>The game server's "GetUserAward" code releases the round award.</summary>
public sealed class ServerPingResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string GetUserAwardCode = "GetUserAward";

    public void Execute(HttpResponse response)
    {
        if (GameActionAnswer.Body(response) is { } body && body.GetValueOrDefault("code") as string == GetUserAwardCode)
            GetProxy<BrokerApiService>()?.GetUserAwardAfterPing();
    }
}
