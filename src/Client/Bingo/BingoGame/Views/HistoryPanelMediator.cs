/*
 * Connects the room's and the player's data to the history panel. OnRegister subscribes to the
 * notices, restores the remembered part and fills the boosters; after that, notices drive the
 * updates. Called balls reach the grid through Mark, booster amounts are read afresh from the
 * player proxy, and the misses at the end of a round are worked out from the cards in the room
 * state. OnRemove detaches the callbacks that the view holds.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace BingoGame.Views;

/// <summary>
/// The history panel's controller: marks every called number, shows the player's boosters and the power boosters
/// used this round, blinks the missed numbers at round over, and remembers which part was open.
/// </summary>
public sealed class HistoryPanelMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container, true) where TBehaviour : HistoryPanelBehaviour
{
    const string ShowWrongDaubsText = "ShowWrongDaubs";
    const string BuyBoostersScene = "GameBuyBoosters";
    /// <summary>
    /// The boosters that get a used mark on their tile; both paths to ShowUsedBooster filter by
    /// this list, so a SingleDaub, for example, leaves its tile unmarked.
    /// </summary>
    static readonly BoosterType[] ShowAppliedBoosters = [BoosterType.DoublePayout, BoosterType.DoubleXp, BoosterType.InstantWin];

    RoomStateProxy? RoomState => GetProxy<RoomStateProxy>();

    protected override void OnRegister()
    {
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, UpdateBehaviour);
        AddContextHandler<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged, OnBoostersCountChanged);
        AddContextHandler(ProjectUINoticeKey.ShowRoundOver, OnRoundOverShown);
        AddContextHandler<ApplyBoosterNotice>(BingoGameNoticeKey.ShowUseBoosterAnimationResult, OnShowUseBooster);
        AddContextHandler<SortedDictionary<long, int[]>>(PreRewardsNoticeKey.MissesShown, OnMissesShown);
        var view = Behaviour!;
        // With no stored state the panel opens on the boosters.
        var state = GetProxy<UIStateProxy>()?.GetComponentState<HistoryState?>(Config!) ?? HistoryState.Boosters;
        // Must come before TogglePanelsAction is attached, or restoring the part would send it
        // back as a new choice.
        view.SetState(state);
        view.TogglePanelsAction = part => SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(Config!, UIStateName.State, part));
        if (view.BoostersInfoBehaviour is { } info)
        {
            info.BuyBoostersAction = () =>
            {
                SendNotice(UINoticeKey.ShowScene, BuyBoostersScene);
                // The booster shop's scene has no history panel, so the switch has usually removed this one already.
                if (Behaviour is not null)
                    Hide();
            };
        }
        // The handler takes the amounts from the player proxy and not from the notice, so a
        // default notice is enough for the first fill.
        OnBoostersCountChanged(default);
        // Marks the boosters already used when the panel is created in mid-round; later ones
        // arrive through OnShowUseBooster.
        UpdateUsedBoosters();
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            // These callbacks capture the mediator, so a view that outlives it must not keep
            // calling them.
            view.TogglePanelsAction = null;
            if (view.BoostersInfoBehaviour is { } info)
                info.BuyBoostersAction = null;
        }
        base.OnRemove();
    }

    public void UpdateBehaviour(RoomStateData data) => Mark(data.DroppedBalls);

    public void UpdateFromHistory() => Mark(RoomState?.DroppedBalls ?? []);

    public void ShowAllWrongCells()
    {
        if (RoomState is not { } roomState || Behaviour?.HistoryBehaviour is not { } history)
            return;
        foreach (var card in roomState.Cards.Values)
        {
            // A card with a nonzero Bingo adds no misses, even for its unmarked cells.
            if (card.Bingo != 0 || card.Cells == null)
                continue;
            foreach (var cell in card.Cells)
            {
                // A miss is a dropped number whose cell is not Right: if 17 was dropped and its
                // cell was left unselected, 17 blinks. The same number on two cards is collected
                // once, as MarkAsMissed skips duplicates.
                if (cell.Selected != CellSelectedState.Right && roomState.IsBallWasDropped(cell.Value, true))
                    history.MarkAsMissed(cell.Value);
            }
        }
        Engine.Log.Info(ShowWrongDaubsText);
        history.ShowWrongDaubs();
    }

    /// <summary>
    /// Only adds marks: a number absent from the list keeps the mark it has.
    /// </summary>
    void Mark(int[] balls)
    {
        if (Behaviour?.HistoryBehaviour is not { } history)
            return;
        foreach (var ball in balls)
            history.ChangeDaubState(ball, true);
    }

    void UpdateUsedBoosters()
    {
        foreach (var type in RoomState?.UsedBoosters ?? [])
        {
            if (Array.IndexOf(ShowAppliedBoosters, type) >= 0)
                Behaviour?.BoostersInfoBehaviour?.ShowUsedBooster(type);
        }
    }

    void OnShowUseBooster(ApplyBoosterNotice notice)
    {
        if (Array.IndexOf(ShowAppliedBoosters, notice.BoosterType) >= 0)
            Behaviour?.BoostersInfoBehaviour?.ShowUsedBooster(notice.BoosterType);
    }

    void OnBoostersCountChanged(PlayerNotice<int> notice)
    {
        // A booster the player has no entry for is left out rather than set to 0, and without a
        // booster list the view gets an empty dictionary.
        var amounts = new SortedDictionary<BoosterType, int>();
        if ((GetProxy<IPlayerProxy>() as IProjectPlayerProxy)?.Boosters is { } boosters)
        {
            foreach (var booster in boosters.Values)
                amounts[(BoosterType)booster.Id] = booster.Amount;
        }
        Behaviour?.BoostersInfoBehaviour?.UpdateBoostersAmount(amounts);
    }

    void OnRoundOverShown() => Behaviour?.DisableButtons();

    void OnMissesShown(SortedDictionary<long, int[]> misses)
    {
        // The order matters: the dropped numbers' marks are switched on first, as a hidden mark
        // cannot be seen blinking, then the grid is opened, and last the misses are collected and
        // blinked. UpdatePanel also makes History the remembered part.
        UpdateFromHistory();
        Behaviour?.UpdatePanel(HistoryState.History);
        ShowAllWrongCells();
    }
}
