using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>The game server's round id starts the round in the room server.</summary>
public sealed class StartRoundResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (GameActionAnswer.Body(response) is { } body)
            GetProxy<BrokerApiService>()?.StartRoundEmulation(body);
    }
}
