/*
 * Links the tutorial's notices and the round's events to the overlay view. Step changes, including
 * those this class decides on itself, travel as UpdateTutorialStep notices and come back through
 * OnTutorialStepUpdated, the one place that reports them to analytics and applies them to the
 * view. Taps on marked cells pass control to the arrow command, while bingo checks, claims and
 * card updates drive the bingo pointer through UpdateBingoState. The marks live in TutorialProxy
 * and the card states in RoomStateProxy.
 */
using Korvane.Analytics;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Tutorial.API;

namespace Tutorial.Views;

/// <summary>The tutorial overlay's mediator: shows and hides the steps it is told, and follows the player's taps on the cards.</summary>
public sealed class TutorialMediator<TView>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TView>(config, template, container) where TView : TutorialBehaviour
{
    const int MostCardsForBingoPointer = 2;
    static readonly string StepNameKey = nameof(BingoAnalyticsProperties.pr_step_name);

    // The card the bingo pointer stands at, while it stands.
    long? _bingoCardId;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<SceneConfigBase?>(UINoticeKey.HideScene, OnSceneHidden);
        AddContextHandler<TutorialStepNotice>(TutorialNoticeKey.UpdateTutorialStep, OnTutorialStepUpdated);
        AddContextHandler<UpdateCellNotice>(BingoGameNoticeKey.CellClicked, OnCellClicked);
        AddContextHandler<CheckBingoNotice>(BingoGameNoticeKey.CheckBingoLines, OnCheckBingoLines);
        AddContextHandler<CheckBingoNotice>(BingoGameNoticeKey.BingoClicked, OnBingoClicked);
        AddContextHandler(BingoGameNoticeKey.UpdateCards, OnCardsChanged);
        AddContextHandler<int>(TutorialNoticeKey.ChangeSelectCountCards, OnChangeTextTooltip);
        // Everything is hidden first, so the overlay opens with the lobby pointer alone. These are
        // direct calls, so no step event is sent for this opening.
        Behaviour!.HideSteps();
        Behaviour.SetActiveSimpleStep((int)TutorialStepCode.Lobby, true);
        Show();
    }

    void OnSceneHidden(SceneConfigBase? scene)
    {
        // Marks belong to the scene that is going away; left in place, they would suppress
        // tooltips for the same cells in a later round.
        GetProxy<TutorialProxy>()?.Reset();
        SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(TutorialStepCode.HideAll));
    }

    void OnTutorialStepUpdated(TutorialStepNotice notice)
    {
        // Reported before the view is checked, and for hiding as well as showing.
        var data = new Dictionary<string, object?> { [StepNameKey] = notice.StepCode };
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(BingoAnalyticsEvents.pl_tutorial_step, data));
        if (Behaviour is not { } view)
            return;
        switch (notice.StepCode)
        {
            case TutorialStepCode.Cell:
                view.UpdateCellStep(notice.Show, notice.Position);
                break;
            case TutorialStepCode.Bingo:
                view.UpdateBingoStep(notice.Show, notice.Position);
                break;
            // HideAll is −1 and can't index the step list, so it needs its own case.
            case TutorialStepCode.HideAll:
                view.HideSteps();
                break;
            case TutorialStepCode.Lobby or TutorialStepCode.ChooseCards or TutorialStepCode.Booster:
                view.SetActiveSimpleStep((int)notice.StepCode, notice.Show);
                break;
        }
    }

    void OnCellClicked(UpdateCellNotice notice)
    {
        // The grid is tested before the mark is read, since a card index of 4 or more would fall
        // outside the array.
        if (GetProxy<TutorialProxy>() is not { } tutorial || !TutorialProxy.IsInGrid(notice.CardIndex, notice.CellId))
            return;
        // Taps on cells the tutorial has not pointed at leave the arrow where it is.
        if (!tutorial.IsCellMarked(notice.CardIndex, notice.CellId))
            return;
        // Cleared before the notice, because the arrow command sets the next mark; clearing
        // afterwards could wipe a mark just set on this same cell.
        tutorial.SetCellMark(notice.CardIndex, notice.CellId, false);
        SendNotice(TutorialNoticeKey.ShowTutorialArrow);
    }

    /// <summary>A card that has won already is not pointed at: its complete lines still pass the check.</summary>
    void OnCheckBingoLines(CheckBingoNotice notice)
    {
        if (CardsCount <= MostCardsForBingoPointer && notice.IsBingo && !HasWon(notice.CardId))
            UpdateBingoState(notice.CardId, true);
    }

    void OnBingoClicked(CheckBingoNotice notice) => UpdateBingoState(notice.CardId, false);

    /// <summary>The server's word that the card won takes the pointer away, however the bingo was claimed.</summary>
    void OnCardsChanged()
    {
        // Hiding sets the id back to null, so later card updates don't send the hide again.
        if (_bingoCardId is { } cardId && HasWon(cardId))
            UpdateBingoState(cardId, false);
    }

    /// <summary>
    /// False without a room or when the card is not in it; HasCard guards the GetCard call.
    /// </summary>
    bool HasWon(long cardId) => GetProxy<RoomStateProxy>() is { } roomState && roomState.HasCard(cardId) && roomState.GetCard(cardId).Bingo > 0;

    void UpdateBingoState(long cardId, bool show)
    {
        _bingoCardId = show ? cardId : null;
        var question = new TransformDataNotice(cardId);
        SendNotice(TutorialNoticeKey.GetCardTransformData, question);
        // The card count travels as the sub-step index, which this class's own handler does not
        // read.
        if (question.TargetTransformData is { } transform)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(show, TutorialStepCode.Bingo, CardsCount, transform.Position));
    }

    void OnChangeTextTooltip(int count) => Behaviour?.ChangeTextTooltip(count);

    /// <summary>
    /// Zero without a room, which still passes the limit of two cards above.
    /// </summary>
    int CardsCount => GetProxy<RoomStateProxy>()?.Cards.Count ?? 0;
}
