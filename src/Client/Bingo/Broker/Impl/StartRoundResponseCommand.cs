using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>The game server's round id starts the round in the room server; an answer without one does not.</summary>
public sealed class StartRoundResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        // A failed answer waits in the failed-request list for its retry, whose answer comes here again.
        if (response.IsFailed)
            return;
        RequireProxy<BrokerApiService>().OnStartRoundAnswer(GameActionAnswer.Body(response), refused: !string.IsNullOrEmpty(response.Error.code));
    }
}
