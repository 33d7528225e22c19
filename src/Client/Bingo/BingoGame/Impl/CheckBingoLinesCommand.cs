using BingoGame.API;
using Framework;
using Korvane.BingoBroker;
using Korvane.Services;

namespace BingoGame.Impl;

/// <summary>Fills in the notice with the cells of the card's complete lines; the free centre counts as daubed.</summary>
public sealed class CheckBingoLinesCommand : Command, ICustomCommand<CheckBingoNotice>
{
    public void Execute(CheckBingoNotice notice)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null || !roomState.HasCard(notice.CardId))
            return;
        var cells = roomState.GetCard(notice.CardId).Cells ?? [];
        // The broker lives on the round's scene: a daub answered after that scene has gone finds none and checks no lines.
        var lines = ServiceLocator.Get<BingoBrokerService>(true)?.GetConfig().BingoLines ?? [];
        var result = new List<int>();
        foreach (var line in lines)
        {
            if (!line.Line.TrueForAll(index => IsDaubed(roomState, cells, index)))
                continue;
            foreach (var index in line.Line)
            {
                if (!result.Contains(index))
                    result.Add(index);
            }
        }
        notice.Cells = result;
        notice.IsBingo = result.Count > 0;
    }

    static bool IsDaubed(RoomStateProxy roomState, CellData[] cells, int index)
    {
        if (index < 0 || index >= cells.Length)
            return false;
        var cell = cells[index];
        return cell.Value == 0 || (cell.Selected != CellSelectedState.None && roomState.IsBallWasDropped(cell.Value));
    }
}
