/*
 * Works out from the dropped balls and the cards what the overlay should point at, and sends it as
 * notices. Execute stores the two proxies and checks that guidance applies, GuideOnCard walks one
 * card's cells, and PointAt asks for a cell's position and moves the arrow there. The helpers rely
 * on the fields Execute has filled. The marks set here are what later lets a tap on the cell move
 * the arrow on.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Tutorial.API;

namespace Tutorial.Impl;

/// <summary>Guides a new player to the newest ball: lights its column, marks the called cells not daubed, points the arrow.</summary>
public sealed class UpdateCardsTutorialCommand : Command, ISimpleCommand
{
    const int TutorialCardsCount = 2;
    const string RewardsScene = "Rewards";
    const string PreRewardsScene = "PreRewards";

    RoomStateProxy? _roomState;
    TutorialProxy? _tutorial;

    public void Execute()
    {
        _roomState = GetProxy<RoomStateProxy>();
        _tutorial = GetProxy<TutorialProxy>();
        if (_roomState == null || _tutorial == null)
            return;
        var balls = _roomState.DroppedBalls;
        var cards = _roomState.Cards;
        if (balls.Length == 0 || cards.Count != TutorialCardsCount)
            return;
        if (GetProxy<SceneProxy>()?.CurrentScene?.Name is RewardsScene or PreRewardsScene)
            return;
        var last = balls[^1];
        var index = 0;
        // The index counts cards in enumeration order, as ShowTutorialArrowAfterClickCommand does;
        // both must agree, since it addresses the mark grid.
        foreach (var card in cards.Values)
            GuideOnCard(index++, card, last);
    }

    void GuideOnCard(int cardIndex, CardData card, int last)
    {
        if (card.Bingo > 0 || card.Cells is not { } cells)
            return;
        SendNotice(TutorialNoticeKey.ShowTutorialLine, new TutorialShowLineNotice(card.Id, BingoConfig.GetIndex(last)));
        for (var cellIndex = 0; cellIndex < cells.Length; cellIndex++)
        {
            var cell = cells[cellIndex];
            if (cell.Selected != CellSelectedState.None || !_roomState!.IsBallWasDropped(cell.Value))
                continue;
            var inGrid = TutorialProxy.IsInGrid(cardIndex, cellIndex);
            // The grid test comes first because IsCellMarked would index past the array. A cell
            // outside the grid can't be remembered, so it gets its tooltip on every run.
            if (!inGrid || !_tutorial!.IsCellMarked(cardIndex, cellIndex))
                SendNotice(TutorialNoticeKey.ShowCellTooltipHelp, new TutorialStepNotice(true, TutorialStepCode.CellTooltipHelp, card.Id, cellIndex));
            // If both cards hold the newest ball, both cells are marked but the single arrow ends
            // on the second card.
            if (cell.Value == last && inGrid)
                PointAt(cardIndex, card.Id, cellIndex);
        }
    }

    void PointAt(int cardIndex, long cardId, int cellIndex)
    {
        var question = new TransformDataNotice(cardId, cellIndex);
        SendNotice(TutorialNoticeKey.GetCellTransformData, question);
        // The notice is filled in while it is being sent, so it can be read right after. Leaving
        // here keeps the cell unmarked, and its tooltip is sent again next run.
        if (question.TargetTransformData is not { } transform || _roomState!.BingoCountToStopRound - _roomState.BingoCount < 1)
            return;
        _tutorial!.SetCellMark(cardIndex, cellIndex, true);
        SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.Cell, transform.Position));
    }
}
