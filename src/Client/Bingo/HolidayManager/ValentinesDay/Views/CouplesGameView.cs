/*
 * Joins a couples game's controller to what the player sees. The scene builder hands over the
 * parts through the Wire and Add methods; OnAwake then puts popup openers into the controller's
 * callbacks, and OnFrame waits for the save before it starts the roadmap, map objects and VIP
 * markers. Clicks travel the other way, from the OnClick methods to the controller.
 */
using System.Globalization;
using Korvane.Currency;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>
/// A couples game on screen: the map's couples, the roadmap, the balance with the daily gift, and the game's
/// popups. Its parts start once the shell has initialised the controller.
/// </summary>
public sealed class CouplesGameView : Behaviour
{
    [Serialized] CouplesGameController? _controller;
    [Serialized] CouplesSkin? _skin;
    [Serialized] ValentineRewardsRoadmap? _roadmap;
    [Serialized] List<ValentineMapObjectComponent> _mapObjects = [];
    [Serialized] List<ValentineVipActiveComponent> _vipMarkers = [];
    [Serialized] ValentineUISkipCooldownPopup? _skipPopup;
    [Serialized] ValentineUIInteractMoviePopup? _moviePopup;
    [Serialized] ValentineUIVipPopup? _vipPopup;
    [Serialized] RewardPopup? _rewardPopup;
    [Serialized] Text? _currency;
    [Serialized] SceneObject? _noCurrencyPopup;
    bool _started;

    public IReadOnlyList<ValentineMapObjectComponent> MapObjects => _mapObjects;

    public ValentineRewardsRoadmap? Roadmap => _roadmap;

    public ValentineUISkipCooldownPopup? SkipPopup => _skipPopup;

    public ValentineUIInteractMoviePopup? MoviePopup => _moviePopup;

    public ValentineUIVipPopup? VipPopup => _vipPopup;

    public RewardPopup? RewardPopup => _rewardPopup;

    public string Currency => _currency?.Text ?? "";

    public bool IsNoCurrencyShown => _noCurrencyPopup is { ActiveSelf: true };


    public void Wire(CouplesGameController controller, CouplesSkin skin, ValentineRewardsRoadmap roadmap, ValentineUISkipCooldownPopup skip, ValentineUIInteractMoviePopup movie,
        ValentineUIVipPopup vip, RewardPopup reward) =>
        (_controller, _skin, _roadmap, _skipPopup, _moviePopup, _vipPopup, _rewardPopup) = (controller, skin, roadmap, skip, movie, vip, reward);

    public void WireHeader(Text currency) => _currency = currency;

    public void WirePopups(SceneObject noCurrency) => _noCurrencyPopup = noCurrency;

    public void AddMapObject(ValentineMapObjectComponent mapObject) => _mapObjects.Add(mapObject);

    public void AddVipMarker(ValentineVipActiveComponent marker) => _vipMarkers.Add(marker);

    /// <summary>
    /// The callbacks read the popup fields when they are invoked, not here, and a popup that was
    /// not wired is skipped.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        if (_controller is not { } controller)
            return;
        controller.ShowNoCurrencyAction = () => _noCurrencyPopup?.SetActive(true);
        controller.ShowMovieAction = (id, points) => _moviePopup?.Show(id, points);
        controller.ShowSkipCooldownAction = id => _skipPopup?.Show(id);
        controller.ShowVipAction = () => _vipPopup?.Show(controller.GameConfig);
        controller.ShowRewardAction = ShowReward;
        // Without a VIP popup the position falls back to the default value, the zero point.
        controller.VipCurrencyPosition = () => _vipPopup?.GetCurrencyRewardPosition() ?? default;
        controller.CurrencyAmountChanged += OnCurrency;
    }

    /// <summary>
    /// Drops the balance subscription so that the controller no longer calls a destroyed view.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_controller != null)
            _controller.CurrencyAmountChanged -= OnCurrency;
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (_controller == null)
            return;
        // The save may appear after this view awakes, so it is polled each frame; _started limits
        // Start to one run.
        if (!_started && _controller.GenericSaveVO != null)
            Start(_controller);
    }

    void Start(CouplesGameController controller)
    {
        // Set before the Init calls, so an exception in one of them does not make the next frame
        // run them all again.
        _started = true;
        _roadmap?.Init(controller);
        foreach (var mapObject in _mapObjects)
            mapObject.Init(controller);
        foreach (var marker in _vipMarkers)
            marker.Init(controller);
        // The event reports changes only, so the opening balance is written once by hand.
        OnCurrency(controller.HolidayCurrencyCount);
    }

    void OnCurrency(int amount)
    {
        if (_currency != null)
            _currency.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns a poll that stays true while the popup is open. With no popup it is false at once,
    /// so a caller waiting on it is not held up.
    /// </summary>
    Func<bool> ShowReward(CurrencyReward reward)
    {
        if (_rewardPopup == null)
            return () => false;
        _rewardPopup.Show(reward);
        return () => _rewardPopup.IsActive;
    }

    public void OnClickClose() => _controller?.CloseMinigame();

    public void OnClickPlayBingo() => _controller?.OpenMainGame();

    /// <summary>
    /// Ignored while the controller blocks control, as is the rules button; closing the game and
    /// going to bingo do not check this.
    /// </summary>
    public void OnClickVip()
    {
        if (_controller is { BlockControl: false })
            _controller.ShowPopupVip();
    }

    public void OnClickRules()
    {
        if (_controller is { BlockControl: false })
            _controller.ShowPopupRules();
    }

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);
}
