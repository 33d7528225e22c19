using BingoGame.API;
using Broker.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;
using Rewards.API;

namespace BingoGame.Views;

/// <summary>
/// The round information panel's controller: it follows the round's boosters, rubies and counters, and tells the
/// card grid and the round-over sequence where its icons stand.
/// </summary>
public class RoundInfoPanelMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container) where TBehaviour : RoundInfoPanelBehaviour
{
    const string MainTab = "0_0_Main";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, OnRoomStateUpdated);
        AddContextHandler<BoosterType[]>(BingoGameNoticeKey.ShowBoosterInRoundInfo, OnShowBoosterInRoundInfo);
        AddContextHandler<ActivateBoosterNotice>(BingoGameNoticeKey.ShowActivateBoosterAnimation, OnShowActivateBoosterAnimation);
        AddContextHandler<PreRewardsScoreShownNotice>(PreRewardsNoticeKey.ScoreShown, OnScoreShown);
        AddContextHandler<int>(BingoGameNoticeKey.RubyAmountChanged, OnRubyAmountChanged);
        AddContextHandler<int>(BingoGameNoticeKey.RubyPayoffChanged, OnRubyPayoffChanged);
        AddContextHandler<RoundAwardData>(ProjectUINoticeKey.ShowRewards, OnShowRewards);
        AddContextHandler(ProjectUINoticeKey.ShowRoundOver, OnRoundOver);
        var view = Behaviour!;
        PlaceHolidayFrame(view);
        view.ShowPatternsAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, MainTab));
        if (GetProxy<BingoGame.Impl.RoomStateProxy>() is { } roomState)
        {
            view.UpdateBoosters(roomState.ActivatedBoosters);
            UpdateCounters(roomState.GetData());
        }
        view.UpdateRubyAmount(0);
        view.UpdateRubyPayoff(0);
        Show();
    }

    /// <summary>While a holiday runs, its currency frame, which counts what the round's holiday cells earn.</summary>
    static void PlaceHolidayFrame(RoundInfoPanelBehaviour view)
    {
        if (view.HolidayFrameHolder is not { } holder || Korvane.Services.ServiceLocator.Get<HolidayManager.HolidayManagerService>(withoutWarnings: true) is not { IsHolidayActive: true } holiday)
            return;
        var name = holiday.holidayConfig.gameName;
        if (Platform.Assets.BuiltInResources.NamedPath(HolidayManager.HolidayManagerService.GamesFolder, name) is not { } folder
            || Platform.Assets.BuiltInResources.Load<SceneObject>(folder + "/Components/" + name + "CurrencyCollectFrame") is not { } template)
        {
            Engine.Log.Warn("Holiday currency collector is NULL");
            return;
        }
        var frame = SceneObject.Instantiate(template, holder).GetComponent<HolidayManager.Impl.HolidayManagerCollectFrameBehaviour>();
        // The marker is taken where the laid-out frame shows it, so coins land on the frame's icon.
        Platform.UI.Layout.RebuildNow(holder.Rect);
        view.HolidayCurrencyTarget = frame?.GetPosition(holder.Rect);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ShowPatternsAction = null;
        base.OnRemove();
    }

    public Engine.Utils.TransformData? GetBoosterTransformData(BoosterType type) => Behaviour?.GetBoosterTransformData(type);

    void OnRoomStateUpdated(RoomStateData data)
    {
        if (Behaviour is not { } view)
            return;
        view.UpdateRubyAmount(data.RubyAmount);
        view.UpdateRubyPayoff(data.RubyPayoff);
        if (data.ActivatedBoosters.Length == 0)
            view.UpdateBoosters(data.ActivatedBoosters);
        UpdateCounters(data);
    }

    /// <summary>
    /// Once the player's round is awarded it is over for them: every counter drops to 0. Before the round starts an
    /// empty counter is one whose figure is still to come.
    /// </summary>
    void UpdateCounters(RoomStateData data)
    {
        var over = data.IsUserHaveAwards;
        var pending = !over && !data.IsRoundStarted;
        Behaviour?.BingoLeft?.SetPending(pending);
        Behaviour?.UsersInRound?.SetPending(pending);
        Behaviour?.CardsInRound?.SetPending(pending);
        Behaviour?.BingoLeft?.UpdateCounter(over ? 0 : data.BingoCountToStopRound - data.BingoCount);
        Behaviour?.UsersInRound?.UpdateCounter(over ? 0 : data.UsersCount);
        Behaviour?.CardsInRound?.UpdateCounter(over ? 0 : data.CardsCount);
    }

    /// <summary>
    /// The polling answer that brings the award stops the polling without a round state of its own, so the counters
    /// read the round model once more when the round-over sequence starts.
    /// </summary>
    void OnRoundOver()
    {
        if (GetProxy<BingoGame.Impl.RoomStateProxy>() is { } roomState)
            UpdateCounters(roomState.GetData());
    }

    void OnShowBoosterInRoundInfo(BoosterType[] boosters) => Behaviour?.UpdateBoosters(boosters);

    void OnShowActivateBoosterAnimation(ActivateBoosterNotice notice)
    {
        if (Behaviour is not { } view)
            return;
        SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimationResult,
            new ActivateBoosterNotice(notice.CardId, notice.CellId, notice.BoosterType, view.GetBoosterTransformData(notice.BoosterType)));
    }

    void OnScoreShown(PreRewardsScoreShownNotice notice)
    {
        if (Behaviour is not { } view)
            return;
        SendNotice(PreRewardsNoticeKey.ScoreShownResult, new PreRewardsScoreShownNotice
        {
            IsDoubleXp = notice.IsDoubleXp,
            IsNoMisses = notice.IsNoMisses,
            IsSingleCard = notice.IsSingleCard,
            Scores = notice.Scores,
            Order = notice.Order,
            DoubleXPTargetTransformData = view.GetBoosterTransformData(BoosterType.DoubleXp),
            RubyTargetTransformData = view.GetScoreSpawnPoint(),
        });
    }

    /// <summary>The award is shown: the rewards screen's model gets the double-payout badge, or none.</summary>
    void OnShowRewards(RoundAwardData award)
    {
        if (Behaviour is not { } view)
            return;
        view.ShowFlyDoublePayout();
        if (GetProxy<UIStateProxy>() is not { } states)
            return;
        var rewards = states.GetComponentState<RewardsData>(UIComponentConfig.Rewards);
        var scores = rewards.ScoresData;
        scores.DoublePayout = view.GetDoublePayout();
        rewards.ScoresData = scores;
        states.SetComponentState(UIComponentConfig.Rewards, rewards);
    }

    void OnRubyAmountChanged(int amount) => Behaviour?.UpdateRubyAmount(amount);

    void OnRubyPayoffChanged(int payoff) => Behaviour?.UpdateRubyPayoff(payoff);
}
