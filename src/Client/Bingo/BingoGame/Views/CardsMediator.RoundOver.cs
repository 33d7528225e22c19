/*
 * Plays the cards' part of the round-over steps, each started by a notice. NextAnimationStarted
 * carries the key of a step, which is sent on as a notice of its own after input is blocked. A
 * step that is timed here asks for the next with StartNextAnimation: the banner from its routine,
 * the top texts from their delay, the wheel when its component is hidden. The jackpot, chest and
 * score steps prepare their elements and hand them to the behaviour, whose finished callback sends
 * the same request.
 */
using System.Collections;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.UI;
using Project.Users;
using Rewards.API;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>The cards' share of the round-over sequence: each step starts here, and each step of the cards asks for the next.</summary>
public partial class CardsMediator<TBehaviour>
{
    const string NullKey = "The notice's key is null";
    const string MissedTerm = "Missed_a_few";
    const string NoMissesTerm = "No_Misses";
    const float RoundOverSeconds = 2f;
    const float RoundOverGapSeconds = 0.3f;
    const float MissedSeconds = 3f;
    const float NoMissesSeconds = 2f;

    /// <summary>
    /// True from OnShowWheel until the wheel is hidden, so that one showing moves the sequence on
    /// only once.
    /// </summary>
    bool _wheelShown;

    void AddRoundOverHandlers()
    {
        AddContextHandler<object?>(PreRewardsNoticeKey.NextAnimationStarted, OnNextAnimationStarted);
        AddContextHandler(PreRewardsNoticeKey.ShowRoundOver, OnShowRoundOver);
        AddContextHandler(PreRewardsNoticeKey.ShowJackpot, OnShowJackpot);
        AddContextHandler<SortedDictionary<long, int[]>>(PreRewardsNoticeKey.MissesShown, OnMissesShown);
        AddContextHandler(PreRewardsNoticeKey.NoMissesShown, OnNoMissesShown);
        AddContextHandler<PreRewardsBingoChestShownNotice>(PreRewardsNoticeKey.BingoChestShown, OnBingoChestShown);
        AddContextHandler(PreRewardsNoticeKey.ShowWheel, OnShowWheel);
        AddContextHandler<UIComponentConfigBase>(UINoticeKey.UIComponentHidden, OnUIComponentHidden);
        AddContextHandler<PreRewardsScoreShownNotice>(PreRewardsNoticeKey.ScoreShownResult, OnScoreShownResult);
    }

    void OnNextAnimationStarted(object? key)
    {
        // Without a key there is no step to start, so the error is logged and input is left as it
        // was.
        if (key == null)
        {
            Engine.Log.Error(NullKey);
            return;
        }
        // Set before the step's notice goes out, so the bingo buttons are already off when the
        // step begins.
        BlockInput = true;
        SendNotice(key);
    }

    void OnShowRoundOver()
    {
        foreach (var card in _cardsBehaviours.Values)
            card.HideTutorialLines();
        Behaviour?.StartRoutine(RoundOverBanner());
        // The comparison is false when the player proxy is missing or of another type, so the
        // tutorial is hidden only for a known count of zero.
        if ((GetProxy<IPlayerProxy>() as IProjectPlayerProxy)?.BingoCount == 0)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.HideAll));
    }

    /// <summary>
    /// Shows the banner for 2 seconds and waits 0.3 more after hiding it, so the next step is
    /// requested about 2.3 seconds after the start.
    /// </summary>
    IEnumerator RoundOverBanner()
    {
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.RoundOver));
        yield return new WaitSeconds(RoundOverSeconds);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.RoundOver);
        yield return new WaitSeconds(RoundOverGapSeconds);
        SendNotice(PreRewardsNoticeKey.StartNextAnimation);
    }

    void OnShowJackpot() => InstantiateElement<JackpotTextBehaviour>(GameAssetConfig.JackpotText, jackpot =>
    {
        PlaySound(SoundsCode.Jackpot);
        Behaviour?.ShowJackpotAnimation(jackpot);
    });

    void OnMissesShown(SortedDictionary<long, int[]> misses)
    {
        PlaySound(SoundsCode.MissedFew);
        // Remembers exactly the cells marked here, so the callback clears those and no others once
        // the text's 3 seconds are over.
        var marked = new List<CellBehaviour>();
        foreach (var (cardId, cells) in misses)
        {
            // The notice may name cards or cells that have no view; they are passed over and the
            // rest are still marked.
            if (!_cardsBehaviours.TryGetValue(cardId, out var card))
                continue;
            foreach (var index in cells)
            {
                if (card.GetCell(index) is not { } cell)
                    continue;
                cell.CreateWrongDaub(true);
                marked.Add(cell);
            }
        }
        ShowTopText(MissedTerm, MissedSeconds, () =>
        {
            foreach (var cell in marked)
                cell.DestroyWrongDaub();
            SendNotice(PreRewardsNoticeKey.StartNextAnimation);
        });
    }

    void OnNoMissesShown() => ShowTopText(NoMissesTerm, NoMissesSeconds, () => SendNotice(PreRewardsNoticeKey.StartNextAnimation));

    /// <summary>
    /// The text must be handed to the behaviour before SetTopText, which works on that field. The
    /// done callback depends on the element being made: without the template or its component
    /// nothing is shown and done is not called.
    /// </summary>
    void ShowTopText(string term, float seconds, Action done) => InstantiateElement<TopTextBehaviour>(GameAssetConfig.TopText, topText =>
    {
        Behaviour?.SetTopTextBehaviour(topText);
        Behaviour?.SetTopText(term, seconds, done);
    });

    void OnBingoChestShown(PreRewardsBingoChestShownNotice notice) => InstantiateElement<WheelArrowsBehaviour>(GameAssetConfig.BingoChestGame, chest =>
    {
        var arrows = new List<RectTransform>();
        var indices = new List<int>();
        // Counts every card, also those outside the notice, so an index is the card's place in
        // ascending id order: with cards 11, 12 and 15 and the notice naming 11 and 15, the
        // indices are 0 and 2.
        var counter = 0;
        foreach (var (id, card) in _cardsBehaviours)
        {
            if (Array.IndexOf(notice.CardIds, id) >= 0)
            {
                arrows.Add(card.TransformArrow());
                indices.Add(counter);
            }
            counter++;
        }
        Behaviour?.SetBingoChestBehaviour(chest);
        Behaviour?.AnimateCollectArrows(arrows, indices, notice.StartProgress);
    });

    void OnShowWheel()
    {
        _wheelShown = true;
        SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.RewardsWheel));
    }

    void OnUIComponentHidden(UIComponentConfigBase config)
    {
        // The notice comes for other components as well; only the wheel that this sequence opened
        // counts.
        if (!ReferenceEquals(config, UIComponentConfig.RewardsWheel) || !_wheelShown)
            return;
        _wheelShown = false;
        SendNotice(PreRewardsNoticeKey.StartNextAnimation);
    }

    void OnScoreShownResult(PreRewardsScoreShownNotice notice)
    {
        var labels = new SortedDictionary<long, ScoreTextBehaviour>();
        // InstantiateElement runs its callback before it returns, so labels is complete after the
        // loop. An id whose label could not be made is simply absent.
        foreach (var (id, _) in notice.Scores)
        {
            InstantiateElement<ScoreTextBehaviour>(GameAssetConfig.ScoreText, label =>
            {
                label.Owner.SetActive(false);
                labels[id] = label;
            });
        }
        // The entry with id -1 belongs to no card; its label starts at the ruby target.
        if (labels.TryGetValue(-1, out var payoff))
            payoff.Rect.Position = notice.RubyTargetTransformData.Position;
        // The total is not added to _animatedElements, so ClearElements does not reach it; it is
        // held by the behaviour and goes away through DestroyTotalScore.
        if (TryGetTemplate(GameAssetConfig.ScoreTextTotal) is { } totalTemplate && SceneLayerConfig.AnimationsPrimary.Container is { } effects)
        {
            var total = SceneObject.Instantiate(totalTemplate, effects).GetComponent<ScoreTextBehaviour>();
            total?.Owner.SetActive(false);
            Behaviour?.SetTotalScoreBehaviour(total);
        }
        if (notice.IsNoMisses)
        {
            InstantiateElement<ScoreTextBehaviour>(GameAssetConfig.ScoreText, noMisses =>
            {
                noMisses.Owner.SetActive(false);
                Behaviour?.SetNoMissesBehaviour(noMisses);
            });
            // Only prepared here, translated and inactive, without SetTopText: that would show it
            // at once and start its removal delay.
            InstantiateElement<TopTextBehaviour>(GameAssetConfig.TopText, topText =>
            {
                if (topText.Text != null)
                    topText.Text.Text = Platform.Localization.Localizer.TryGetTranslation(NoMissesTerm, out var noMisses) ? noMisses : NoMissesTerm;
                topText.Owner.SetActive(false);
                Behaviour?.SetTopTextBehaviour(topText);
            });
        }
        // Stays null without double XP or without its template, and AnimateScores then receives no
        // icon.
        RectTransform? icon = null;
        if (notice.IsDoubleXp && TryGetTemplate(GameAssetConfig.DoubleXpFlyRewards) is { } iconTemplate && SceneLayerConfig.AnimationsPrimary.Container is { } layer)
        {
            var element = SceneObject.Instantiate(iconTemplate, layer);
            element.Rect.Position = notice.DoubleXPTargetTransformData.Position;
            _animatedElements.Add(element);
            icon = element.Rect;
        }
        // Comes last because the total, no-misses and top-text elements reach the behaviour
        // through its fields and have to be set by now.
        Behaviour?.AnimateScores(notice.IsDoubleXp, notice.IsNoMisses, notice.IsSingleCard, labels, notice.Scores, notice.Order, icon);
    }
}
