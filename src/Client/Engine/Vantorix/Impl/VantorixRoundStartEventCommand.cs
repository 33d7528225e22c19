/*
 * Queues one statistics event from a round-start notice. The fields are copied when the notice
 * arrives, so they and the sendId stay the same however long the event waits in the queue.
 */
using Engine.Analytics;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"raund.start" when a round starts.</summary>
public sealed class VantorixRoundStartEventCommand : VantorixCommand, ICustomCommand<RoundStartNotice>
{
    public void Execute(RoundStartNotice notice) =>
        Queue(Send, new Dictionary<string, object?>
        {
            ["cardsCount"] = notice.CardsCount,
            ["roomId"] = 1,
            ["raundId"] = notice.RoundId,
            ["cardsPrice"] = notice.Bet,
            ["roundsCount"] = notice.CurrentPlayedRound,
            ["cardsTotal"] = notice.CardsTotal,
            ["sendId"] = SendId(),
        }, "raund.start", "RoundStart");
}
