/*
 * Links the round's notices to the boosters panel and turns the panel's taps into requests. Room
 * updates store the charge and move the progress bar until a booster is reserved; the reservation
 * then shows its picture and, with automatic use on, starts a timed apply. A tap and a timed apply
 * both go through the view's OnClickApplyBooster, whose lock decides whether this class's handler
 * sends the request. The result notice flies marks to the target cells and resets the charge and
 * the reservation for the next round of charging. OnBoosterReserved relies on the charge from the
 * latest room update, so that update has to come first.
 */
using System.Collections;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Animation;
using Platform.Scenes;
using Project.Assets;
using Project.UI;
using Project.Users;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>
/// The boosters panel's controller: the round's charge and reserved booster go to the panel, its taps become the
/// apply request, the automatic-use switch and the ways to the shop and the rules; it flies the applied booster's
/// marks to the cells the card grid names.
/// </summary>
public sealed class BoostersPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<BoostersPanelBehaviour>(config, template, container)
{
    /// <summary>
    /// Longer than the one second for which the view holds its animations, so the booster's picture
    /// has come up before it is applied.
    /// </summary>
    public const float AutoUseTimeout = 1.5f;
    public const int AutoUseAllowedLevel = 5;
    public const string HintText = "AvailableFromLevel5";
    public const string ChooseCardsScene = "ChooseCards";
    public const string RulesBoostersTab = "0_1_Boosters";
    public const string ShopBoostersTab = "Boosters";

    /// <summary>
    /// Charge from the latest room update; OnBoosterReserved reads it, and an applied booster's
    /// result sets it to 0.
    /// </summary>
    int _currentCharging;
    /// <summary>
    /// None means nothing is waiting to be applied, and only then do room updates reach the
    /// progress bar.
    /// </summary>
    BoosterType _reservedBooster = BoosterType.None;
    /// <summary>
    /// Non-null while a timed apply is pending, which keeps a second one from starting.
    /// </summary>
    Routine? _autoUseWait;
    /// <summary>
    /// Keeps ActiveAutoDaub from turning automatic use on; a tap on the switch clears it.
    /// </summary>
    bool _autoUseDisabledByPurchase;
    /// <summary>
    /// Marks now in the animations layer, kept so that they can be destroyed when the flight ends
    /// or is cut short.
    /// </summary>
    SceneObject[]? _flyingElements;
    IProjectPlayerProxy? _playerProxy;

    /// <summary>
    /// A missing player proxy counts as level 0, so automatic use is then not allowed.
    /// </summary>
    bool AutoUseAllowed => (_playerProxy?.Level ?? 0) >= AutoUseAllowedLevel;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged, OnBoosterCountChanged);
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged, OnLevelChanged);
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, OnRoomStateUpdated);
        AddContextHandler<BoosterType>(BingoGameNoticeKey.BoosterReserved, OnBoosterReserved);
        AddContextHandler<ApplyBoosterNotice>(BingoGameNoticeKey.ShowUseBoosterAnimationResult, OnShowUseBoosterAnimationResult);
        AddContextHandler(BingoGameNoticeKey.CancelAnimations, OnAnimationsCanceled);
        AddContextHandler(ProjectUINoticeKey.ShowRoundOver, OnRoundOverShown);
        AddContextHandler<SceneConfigBase?>(UINoticeKey.HideScene, OnSceneHidden);
        AddContextHandler(BingoGameNoticeKey.ShowCellTooltips, ActiveAutoDaub);
        AddContextHandler(BingoGameNoticeKey.FinishShowCellTooltips, DisableAutoDaub);
        AddContextHandler(BoostersPanelNoticeKey.EnabledAutoDaub, ActiveAutoDaub);
        AddContextHandler(BoostersPanelNoticeKey.DisableAutoDaub, DisableAutoDaub);
        AddContextHandler(BoostersPanelNoticeKey.DisableAutoUseByPurchase, DisableAutoUseByPurchase);
        var view = Behaviour!;
        view.ClickApplyBoosterAction = OnClickApplyBooster;
        view.ClickBuyBoostersAction = OnClickBuyBoosters;
        view.ClickInfoBoosterAction = OnClickInfoBooster;
        view.ToggleAutoUseAction = OnToggleAutoUse;
        view.IdleAnimations?.SetAnimationsActive(true);
        // Fetched before the calls below, which read the saved switch state, the level and the
        // booster count from it.
        _playerProxy = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        var saved = _playerProxy?.SavedAutoUseBoostersState ?? false;
        view.SetAutoUseEnabled(saved);
        // Comes after the saved state is set, so that below the required level the switch ends up
        // off even if it was saved as on.
        view.SetAutoUseAllowed(AutoUseAllowed);
        SendNotice(BoostersPanelNoticeKey.SaveAutoUseBoosters, saved);
        if (view.HintAreaBehaviour is { } hint)
        {
            hint.IsEnabled = !AutoUseAllowed;
            hint.ChangeMessage(HintText);
        }
        view.SetBoostersCount(_playerProxy?.BoosterCount ?? 0);
        Show();
    }

    /// <summary>
    /// The view is detached and the marks are cleared before the base call, while Behaviour is
    /// still used here.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.ClickApplyBoosterAction = null;
            view.ClickBuyBoostersAction = null;
            view.ClickInfoBoosterAction = null;
            view.ToggleAutoUseAction = null;
            view.IdleAnimations?.SetAnimationsActive(false);
        }
        ClearFlyingElements();
        _autoUseWait = null;
        _playerProxy = null;
        base.OnRemove();
    }

    void OnBoosterCountChanged(PlayerNotice<int> notice) => Behaviour?.SetBoostersCount(notice.Value);

    /// <summary>
    /// Going from level 4 to 5 turns the hint off and makes the switch tappable, but does not turn
    /// the switch on.
    /// </summary>
    void OnLevelChanged(PlayerNotice<int> notice)
    {
        var allowed = notice.Value >= AutoUseAllowedLevel;
        if (Behaviour?.HintAreaBehaviour is { } hint)
            hint.IsEnabled = !allowed;
        Behaviour?.SetAutoUseAllowed(allowed);
    }

    void OnRoomStateUpdated(RoomStateData data) => UpdateBehaviour(data);

    void UpdateBehaviour(RoomStateData data)
    {
        // With a booster reserved the panel is left alone, since a progress update could replace
        // its picture state; the charge below is stored either way.
        if (_reservedBooster == BoosterType.None)
        {
            Behaviour?.SetAutoUsePanelVisibility(true);
            Behaviour?.ShowProgressBar(data.Charging);
        }
        _currentCharging = data.Charging;
    }

    void OnBoosterReserved(BoosterType type)
    {
        // A reservation counts only at a charge of 3 or more: at 2 it is dropped and any held one
        // is forgotten.
        if (_currentCharging <= 2)
        {
            _reservedBooster = BoosterType.None;
            return;
        }
        // A full charge with no kind means there is no booster to give, so the panel shows that
        // state and the tutorial's booster step is closed.
        if (type == BoosterType.None)
        {
            Behaviour?.ShowNoBoosters();
            // Tutorial steps are sent only while the player's bingo count is 0; without a proxy
            // the comparison is false and nothing is sent.
            if (_playerProxy?.BingoCount == 0)
                SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.Booster));
            _reservedBooster = BoosterType.None;
            return;
        }
        // A repeated notice keeps the first reservation, so neither the picture nor the timed
        // apply starts again.
        if (_reservedBooster != BoosterType.None)
            return;
        _reservedBooster = type;
        Behaviour?.ShowBoosterIcon(type);
        if (_playerProxy?.BingoCount == 0)
            SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.Booster));
        if (_playerProxy?.AutoUseBoosters == true && _autoUseWait == null)
            _autoUseWait = Behaviour?.StartRoutine(AutoUseBooster());
    }

    /// <summary>Applies whatever is reserved once the wait is over; the apply click itself decides whether it acts.</summary>
    IEnumerator AutoUseBooster()
    {
        yield return Wait.Seconds(AutoUseTimeout);
        // Cleared before the click, so the next reservation can start its own wait.
        _autoUseWait = null;
        Behaviour?.OnClickApplyBooster();
    }

    /// <summary>
    /// Shows the applied booster's effect, then frees the panel for the next charge. When a flight
    /// is possible, the card update waits for the landing, so the cells do not change before the
    /// marks arrive.
    /// </summary>
    void OnShowUseBoosterAnimationResult(ApplyBoosterNotice notice)
    {
        var type = notice.BoosterType;
        // Kinds without a flying mark get null here and take the immediate update below.
        var asset = type switch
        {
            BoosterType.SingleDaub or BoosterType.DoubleDaub => GameAssetConfig.DaubFly,
            BoosterType.InstantWin => GameAssetConfig.InstantFly,
            _ => null,
        };
        var template = asset == null ? null : TryGetTemplate(asset);
        var targets = notice.TargetTransformDataList;
        // Anything missing for the flight leads to a direct card update, so the cards are
        // refreshed without an animation.
        if (template == null || targets == null || SceneLayerConfig.AnimationsPrimary.Container is not { } layer || Behaviour is not { } view)
        {
            SendNotice(BingoGameNoticeKey.UpdateCards);
        }
        else
        {
            // Marks of an earlier flight have to go before _flyingElements is overwritten, or
            // nothing would be left to destroy them by.
            ClearFlyingElements();
            // The default arm is reached only by InstantWin, because other kinds without an asset
            // have already gone to the direct update.
            var state = type switch
            {
                BoosterType.SingleDaub => "single_daub",
                BoosterType.DoubleDaub => "daub_double",
                _ => "instawin_falls",
            };
            // One mark for each target, in the same order, since the view pairs them by index.
            var marks = new SceneObject[targets.Count];
            for (var i = 0; i < marks.Length; i++)
            {
                marks[i] = SceneObject.Instantiate(template, layer);
                marks[i].GetComponent<Animator>()?.Play(state);
            }
            // Stored before the flight starts, so ClearFlyingElements finds them whenever it is
            // called.
            _flyingElements = marks;
            view.ShowUseBoosterAnimation(marks, targets, () =>
            {
                SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationFinished, type);
                SendNotice(BingoGameNoticeKey.UpdateCards);
            }, ClearFlyingElements);
        }
        // Back to an empty charge with nothing reserved, which lets the next room update drive the
        // progress bar again.
        _currentCharging = 0;
        _reservedBooster = BoosterType.None;
    }

    /// <summary>
    /// Stops the flight first, so no tween goes on moving a destroyed mark. Called as the flight's
    /// last callback, it finds the flight already forgotten and only destroys the marks; a repeated
    /// call does nothing.
    /// </summary>
    void ClearFlyingElements()
    {
        Behaviour?.StopFlight();
        if (_flyingElements == null)
            return;
        foreach (var mark in _flyingElements)
        {
            // A mark may already have been destroyed elsewhere, for instance along with its layer.
            if (!SceneObject.IsAlive(mark))
                continue;
            SceneObject.Destroy(mark);
        }
        _flyingElements = null;
    }

    /// <summary>
    /// Cutting a flight short also drops its landing callback, so the notices sent from there do
    /// not go out.
    /// </summary>
    void OnAnimationsCanceled() => ClearFlyingElements();

    /// <summary>
    /// Closes the panel for the finished round; the buy button is replaced by its disabled version
    /// until OnSceneHidden brings it back.
    /// </summary>
    void OnRoundOverShown()
    {
        if (Behaviour is not { } view)
            return;
        view.DisableButtons();
        view.ResetAnimator();
        view.HideLights();
        view.SetBuyBoostersActive(false);
    }

    void OnSceneHidden(SceneConfigBase? scene)
    {
        // The scene coming next decides, not the one hidden: only on the way to choosing cards
        // does buying open again.
        if (GetProxy<SceneProxy>()?.NextScene?.Name == ChooseCardsScene)
            Behaviour?.SetBuyBoostersActive(true);
    }

    /// <summary>
    /// Turns automatic use on and clicks apply at once, so a booster already waiting is used
    /// without a new reservation; a locked panel ignores that click.
    /// </summary>
    void ActiveAutoDaub()
    {
        if (_autoUseDisabledByPurchase)
            return;
        SendNotice(BoostersPanelNoticeKey.SaveAutoUseBoosters, true);
        Behaviour?.SetAutoUseEnabled(true);
        Behaviour?.OnClickApplyBooster();
    }

    void DisableAutoDaub()
    {
        // Does nothing when automatic use is already off or not allowed, so no needless notice is
        // sent.
        if (_playerProxy?.AutoUseBoosters != true || !AutoUseAllowed)
            return;
        SendNotice(BoostersPanelNoticeKey.SaveAutoUseBoosters, false);
        Behaviour?.SetAutoUseEnabled(false);
    }

    /// <summary>
    /// Automatic use that is on is switched off now; otherwise the flag blocks a later
    /// ActiveAutoDaub until the player taps the switch.
    /// </summary>
    void DisableAutoUseByPurchase()
    {
        if (_playerProxy?.AutoUseBoosters == true && AutoUseAllowed)
            DisableAutoDaub();
        else
            _autoUseDisabledByPurchase = true;
    }

    /// <summary>
    /// Reached only through the view's unlocked click. The request carries the reserved kind, so it
    /// has to be sent before the field is cleared.
    /// </summary>
    void OnClickApplyBooster()
    {
        SendNotice(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey, _reservedBooster);
        _reservedBooster = BoosterType.None;
        SendNotice(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.Booster));
    }

    void OnClickBuyBoosters()
    {
        SavePositionDropBalls();
        SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, ShopBoostersTab));
    }

    void OnClickInfoBooster() =>
        SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesBoostersTab));

    /// <summary>
    /// A tap in either direction first tries to apply a waiting booster. Unlike ActiveAutoDaub and
    /// DisableAutoDaub, which only send the notice, it also writes the saved state that OnRegister
    /// reads back.
    /// </summary>
    void OnToggleAutoUse(bool enabled)
    {
        Behaviour?.OnClickApplyBooster();
        if (_playerProxy != null)
            _playerProxy.SavedAutoUseBoostersState = enabled;
        _autoUseDisabledByPurchase = false;
        SendNotice(BoostersPanelNoticeKey.SaveAutoUseBoosters, enabled);
    }

    /// <summary>
    /// Records how many balls have dropped before the shop opens: after 12 balls the start index
    /// becomes 12. Without a room state proxy nothing is stored.
    /// </summary>
    void SavePositionDropBalls()
    {
        if (GetProxy<RoomStateProxy>() is { } roomState)
            roomState.CellTooltipsStartIndex = roomState.DroppedBalls.Length;
    }
}
