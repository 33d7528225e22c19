/*
 * Handles a tap in two steps, a local judgement that gives the player an immediate response and a
 * request that tells the room server.
 */
using BingoGame.API;
using Broker.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>A tap on a cell: judged at once against the called balls, then always sent on to the room server.</summary>
public sealed class CellClickedCommand : Command, ICustomCommand<UpdateCellNotice>
{
    public void Execute(UpdateCellNotice notice)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState != null)
            Judge(roomState, notice);
        // Outside the check above, so the server hears of the tap even when there is no model or
        // the cell could not be judged.
        SendNotice(BrokerApiConfig.UpdateCell.RequestNoticeKey, notice);
    }

    void Judge(RoomStateProxy roomState, UpdateCellNotice notice)
    {
        var card = roomState.GetCard(notice.CardId);
        if (card.Cells == null || notice.CellId < 0 || notice.CellId >= card.Cells.Length)
            return;
        if (roomState.IsBallWasDropped(card.Cells[notice.CellId].Value))
        {
            card.CorrectMarks = [.. card.CorrectMarks ?? [], notice.CellId];
            // Sent before Selected changes and the card is stored, so a handler running at once
            // still reads the old state.
            SendNotice(BingoGameNoticeKey.ShowCellClick, notice);
            card.Cells[notice.CellId].Selected = CellSelectedState.Right;
        }
        else
        {
            SendNotice(BingoGameNoticeKey.ShowWrongCellClick, notice);
        }
        roomState.SetCard(card.Id, card);
    }
}
