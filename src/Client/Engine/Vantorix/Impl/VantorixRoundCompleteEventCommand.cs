/*
 * Queues one statistics event from a round's result; the sendId is read from the device clock when
 * the event is queued, so a repeated send carries the same value.
 */
using Engine.Analytics;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"raund.end" when the round's award arrives.</summary>
public sealed class VantorixRoundCompleteEventCommand : VantorixCommand, ICustomCommand<RoundResultNotice>
{
    public void Execute(RoundResultNotice notice) =>
        Queue(Send, new Dictionary<string, object?>
        {
            ["roomId"] = 1,
            ["raundId"] = notice.CurrentPlayedRound,
            ["winBingo"] = notice.WinBingo,
            ["roundsCount"] = notice.RoundsCount,
            ["sendId"] = SendId(),
        }, "raund.end", "RoundComplete");
}
