/*
 * Answers an instant-win claim by writing into the notice, which BingoClickedCommand reads back.
 */
using BingoGame.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>An instant-win claim needs its cell, and its called ball unless the booster marked it.</summary>
public sealed class CheckInstantWinCommand : Command, ICustomCommand<CheckBingoNotice>
{
    public void Execute(CheckBingoNotice notice)
    {
        var roomState = GetProxy<RoomStateProxy>();
        // These early returns leave the notice as the sender made it.
        if (roomState == null || notice.CellId < 0 || !roomState.HasCard(notice.CardId))
            return;
        var cells = roomState.GetCard(notice.CardId).Cells ?? [];
        if (notice.CellId >= cells.Length)
            return;
        // Stands as the answer unless CheckBallDropped is set, when the ball test replaces it.
        notice.IsBingo = true;
        if (notice.CheckBallDropped)
        {
            notice.IsBingo = roomState.IsBallWasDropped(cells[notice.CellId].Value);
            if (!notice.IsBingo)
                return;
        }
        // Reached only on a win.
        notice.Cells = [notice.CellId];
    }
}
