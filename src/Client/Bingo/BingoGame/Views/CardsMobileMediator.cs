/*
 * Ties the phone's card panel to the game's notices. OnRegister connects the handlers and the
 * panel's two actions, then places the panel for the current cards. Layout changes pass through
 * the panel's animations, while SetHeaders records the result in _layout, which CreateCards and
 * GetCellTransformData read. At the round's end OnScaleCards slides and zooms the panel out, then
 * lets the reward animations go on.
 */
using System.Collections;
using BingoGame.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Platform.Scenes;
using Rewards.API;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>
/// The card grid on a phone: the cards laid out two or four at a time as the player chose, slid with the scene,
/// zoomed out for the round-over scores; only the cards on screen answer for their cells' places.
/// </summary>
public sealed class CardsMobileMediator : CardsMediator<CardsMobileBehaviour>
{
    /// <summary>
    /// Used only when the cards are first created; a layout change by notice zooms in without a
    /// wait.
    /// </summary>
    const float TwoCardsDelay = 1.4f;
    const string GameBuyBoostersScene = "GameBuyBoosters";
    /// <summary>
    /// Cards from this index on, the third and later, lose their header in the four-card layout.
    /// </summary>
    const int HeaderlessFrom = 2;

    CardsLayout _layout;

    public CardsMobileMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
        : base(config, template, container)
    {
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler(PreRewardsNoticeKey.ScaleCards, OnScaleCards);
        AddContextHandler(PreRewardsNoticeKey.ShowRoundOver, OnRoundOverStarted);
        AddContextHandler<CardsLayout>(CardsNoticeKey.ChangeLayout, OnChangeLayout);
        AddContextHandler<string>(UINoticeKey.ShowScene, OnShowScene);
        var panel = Behaviour!;
        // Called as a move starts: cell places are about to change, so what was drawn for the old
        // ones is cleared and running animations are cancelled.
        panel.ClearElementsAction = () =>
        {
            ClearElements();
            RequestCardUpdate();
            SendNotice(BingoGameNoticeKey.CancelAnimations);
        };
        panel.RequestCardUpdateAction = () =>
        {
            RequestCardUpdate();
            SendNotice(TutorialNoticeKey.UpdateCardsTutorial);
        };
        var count = RoomState?.Cards.Count ?? 0;
        // The player's choice counts only from three cards up; fewer cards, or no player proxy,
        // give the two-card layout.
        _layout = count > 2 ? GetProxy<IPlayerProxy>()?.CardsLayout ?? CardsLayout.TwoCards : CardsLayout.TwoCards;
        panel.SetPanelStateInitial(CardsPosition.Game, count, _layout);
    }

    protected override void OnRemove()
    {
        // The panel holds delegates into this mediator, so they are dropped before it is removed.
        if (Behaviour is { } panel)
        {
            panel.ClearElementsAction = null;
            panel.RequestCardUpdateAction = null;
        }
        base.OnRemove();
    }

    /// <summary>
    /// The caller's callback runs before the zoom starts. The third and later cards were created
    /// without headers and get them back only when the zoom ends.
    /// </summary>
    protected override IEnumerator CreateCards(SortedDictionary<long, CardData> cards, int bet, Action? callback) =>
        base.CreateCards(cards, bet, () =>
        {
            callback?.Invoke();
            if (_layout == CardsLayout.TwoCards)
                Behaviour?.ShowTwoCards(() => SetHeaders(true), TwoCardsDelay);
        });

    protected override CardBehaviour? CreateCard(CardData card, int index, int cardsCount)
    {
        var view = base.CreateCard(card, index, cardsCount);
        if (index >= HeaderlessFrom)
            view?.SetHeaderVisibility(false);
        return view;
    }

    /// <summary>In the two-card layout only the pair on screen answers; a card in no slot counts with the upper pair.</summary>
    public override TransformData? GetCellTransformData(long cardId, int cellIndex)
    {
        if (!CardsBehaviours.TryGetValue(cardId, out var card) || Behaviour is not { } panel)
            return null;
        if (_layout == CardsLayout.TwoCards)
        {
            // A card in slot 2 is not upper, so while the upper pair is shown its cells give null.
            var upper = panel.GetCardPositionerNumber(card) is -1 or 0 or 1 or CardsBehaviour.LoneCardSlot;
            if (upper != panel.IsTop)
                return null;
        }
        return base.GetCellTransformData(cardId, cellIndex);
    }

    /// <summary>
    /// Also sets _layout, so calling this changes which cards answer in GetCellTransformData.
    /// </summary>
    void SetHeaders(bool shown)
    {
        _layout = shown ? CardsLayout.TwoCards : CardsLayout.FourCards;
        var index = 0;
        foreach (var card in CardsBehaviours.Values)
        {
            if (index++ >= HeaderlessFrom)
                card.SetHeaderVisibility(shown);
        }
    }

    void OnChangeLayout(CardsLayout layout)
    {
        if (CardsBehaviours.Count <= 2 || Behaviour is not { } panel)
            return;
        if (layout == CardsLayout.FourCards)
        {
            // Going to four cards, the layout switches before the animation; going to two, it
            // switches after it. Either way all cards answer for their cells while the container
            // zooms.
            SetHeaders(false);
            panel.ShowFourCards(null);
        }
        else
        {
            panel.ShowTwoCards(() => SetHeaders(true), 0f);
        }
    }

    void OnShowScene(string scene) =>
        Behaviour?.UpdatePosition(scene == GameBuyBoostersScene ? CardsPosition.GameBuyBoosters : CardsPosition.Game);

    void OnScaleCards()
    {
        if (CardsBehaviours.Count > 1 && Behaviour is { } panel)
        {
            // Must come first: it stops a running move, which would make ShowFourCards return
            // without its callback, and the next animation would never be asked for. It also sets
            // the position ShowFourCards centres on.
            panel.UpdatePosition(CardsPosition.PreRewards);
            panel.ShowFourCards(() =>
            {
                SetHeaders(false);
                SendNotice(PreRewardsNoticeKey.StartNextAnimation);
            });
            return;
        }
        // With one card or no panel there is nothing to zoom, so the chain goes on at once.
        SendNotice(PreRewardsNoticeKey.StartNextAnimation);
    }

    void OnRoundOverStarted()
    {
        if (Behaviour is { } panel)
            panel.IsCanMoveVertically = false;
    }
}
