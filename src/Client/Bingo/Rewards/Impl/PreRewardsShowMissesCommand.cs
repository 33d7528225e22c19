/*
 * Execute collects, for each card whose Bingo is 0, the array positions of its missed cells and
 * sends them by card id with MissesShown. A card without misses keeps an empty array, and without
 * a room the map goes out empty.
 */
using BingoGame.API;
using BingoGame.Impl;
using Framework;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The missed spots of every card without a bingo: drawn numbers the player did not daub right.</summary>
public sealed class PreRewardsShowMissesCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var room = GetProxy<RoomStateProxy>();
        var misses = new SortedDictionary<long, int[]>();
        foreach (var (id, card) in room?.Cards ?? [])
        {
            if (card.Bingo != 0)
                continue;
            var cells = card.Cells ?? [];
            var missed = new List<int>();
            foreach (var cell in cells)
            {
                // A blank cell counts as well as a wrong daub; room cannot be null here, since
                // without it there are no cards to loop over.
                if (cell.Selected != CellSelectedState.Right && room!.IsBallWasDropped(cell.Value, true))
                    missed.Add(Array.IndexOf(cells, cell));
            }
            misses[id] = [.. missed];
        }
        SendNotice(PreRewardsNoticeKey.MissesShown, misses);
    }
}
