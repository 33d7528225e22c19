using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>
/// Once the game server has read the round's results, the client's balances follow them: before that, the server
/// has no allowance for what the round adds. The round's service sent the results, so it is there to ask again.
/// </summary>
public sealed class SaveRoundResultsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (GetProxy<RoundResultsOutbox>() is { } outbox)
            outbox.OnAnswer(response);
        else if (!response.IsFailed)
            RequireProxy<BrokerApiService>().ReportStateAfterResults();
    }
}
