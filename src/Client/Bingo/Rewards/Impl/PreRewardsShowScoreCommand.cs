using BingoGame.API;
using BingoGame.Impl;
using Framework;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The per-card scores and where each shows: by card id the third and fourth places come first, so the positions run
/// 3, 4, 1, 2; the ruby payoff, when there is one, is an extra entry −1 shown first.
/// </summary>
public sealed class PreRewardsShowScoreCommand : Command, ISimpleCommand
{
    const long RubyEntry = -1;
    static readonly int[] Positions = [3, 4, 1, 2];

    public void Execute()
    {
        var room = GetProxy<RoomStateProxy>();
        if (room == null)
            return;
        var scores = new SortedDictionary<long, int>();
        var order = new SortedDictionary<long, int>();
        var index = 0;
        foreach (var (id, card) in room.Cards)
        {
            scores[id] = card.Award.Rating + card.Award.RatingForPlace;
            if (index < Positions.Length)
                order[id] = Positions[index];
            index++;
        }
        if (room.RubyPayoff > 0)
        {
            scores[RubyEntry] = room.RubyPayoff;
            order[RubyEntry] = 0;
        }
        SendNotice(PreRewardsNoticeKey.ScoreShown, new PreRewardsScoreShownNotice
        {
            IsDoubleXp = room.ActivatedBoosters.Contains(BoosterType.DoubleXp),
            IsNoMisses = !HasUndaubedDrawn(room),
            IsSingleCard = room.Cards.Count == 1,
            Scores = scores,
            Order = order,
        });
    }

    /// <summary>A drawn number left blank on a card without a bingo; a wrong daub is not blank.</summary>
    static bool HasUndaubedDrawn(RoomStateProxy room)
    {
        foreach (var card in room.Cards.Values)
        {
            if (card.Bingo != 0)
                continue;
            foreach (var cell in card.Cells ?? [])
            {
                if (cell.Selected == CellSelectedState.None && room.IsBallWasDropped(cell.Value, true))
                    return true;
            }
        }
        return false;
    }
}
