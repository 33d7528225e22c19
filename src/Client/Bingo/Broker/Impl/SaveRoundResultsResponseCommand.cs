using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>
/// Once the game server has read the round's results, the client's balances follow them: before that, the server
/// has no allowance for what the round adds.
/// </summary>
public sealed class SaveRoundResultsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (GetProxy<RoundResultsOutbox>() is { } outbox)
            outbox.OnAnswer(response);
        else if (!response.IsFailed)
            // The round's service goes with the round: an answer that comes after it finds none, and has nothing to ask.
            GetProxy<BrokerApiService>()?.ReportStateAfterResults();
    }
}
