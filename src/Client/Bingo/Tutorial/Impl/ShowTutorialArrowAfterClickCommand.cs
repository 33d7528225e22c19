using Korvane.Analytics;
using BingoGame.API;
using BingoGame.Impl;
using Engine.Analytics.API;
using Engine.UI.API;
using Framework;
using Tutorial.API;

namespace Tutorial.Impl;

/// <summary>Moves the arrow on to the next called cell the player has not daubed, or removes it when there is none.</summary>
public sealed class ShowTutorialArrowAfterClickCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var roomState = GetProxy<RoomStateProxy>();
        var tutorial = GetProxy<TutorialProxy>();
        if (roomState == null || tutorial == null)
            return;
        var cardIndex = 0;
        foreach (var card in roomState.Cards.Values)
        {
            if (FindTarget(roomState, card, cardIndex) is { } cellIndex)
            {
                PointAt(tutorial, cardIndex, card.Id, cellIndex);
                return;
            }
            cardIndex++;
        }
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_tutorial_started, TrackOnceForAllTime: true));
        SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.Cell));
    }

    /// <summary>The first called cell of the card still to daub; cards with a bingo and cards beyond the grid have none.</summary>
    static int? FindTarget(RoomStateProxy roomState, CardData card, int cardIndex)
    {
        if (card.Bingo > 0 || card.Cells is not { } cells)
            return null;
        for (var cellIndex = 0; cellIndex < cells.Length && TutorialProxy.IsInGrid(cardIndex, cellIndex); cellIndex++)
        {
            if (cells[cellIndex].Selected == CellSelectedState.None && roomState.IsBallWasDropped(cells[cellIndex].Value))
                return cellIndex;
        }
        return null;
    }

    void PointAt(TutorialProxy tutorial, int cardIndex, long cardId, int cellIndex)
    {
        tutorial.SetCellMark(cardIndex, cellIndex, true);
        var question = new TransformDataNotice(cardId, cellIndex);
        SendNotice(TutorialNoticeKey.GetCellTransformData, question);
        if (question.TargetTransformData is { } transform)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.Cell, transform.Position));
    }
}
