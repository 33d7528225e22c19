using System.Globalization;
using HolidayManager.API;
using Korvane.Currency;
using Platform.Hosting;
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
    [Serialized] Text? _dailyTimer;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] SceneObject? _rulesPopup;
    [Serialized] SceneObject? _chestPopup;
    [Serialized] SceneObject? _chestItems;
    [Serialized] SceneObject? _tutorial;
    bool _started;
    Action? _chestClosed;
    double _nextRefresh;

    public IReadOnlyList<ValentineMapObjectComponent> MapObjects => _mapObjects;

    public ValentineRewardsRoadmap? Roadmap => _roadmap;

    public ValentineUISkipCooldownPopup? SkipPopup => _skipPopup;

    public ValentineUIInteractMoviePopup? MoviePopup => _moviePopup;

    public ValentineUIVipPopup? VipPopup => _vipPopup;

    public RewardPopup? RewardPopup => _rewardPopup;

    public string Currency => _currency?.Text ?? "";

    public bool IsNoCurrencyShown => _noCurrencyPopup is { ActiveSelf: true };

    public bool IsChestShown => _chestPopup is { ActiveSelf: true };

    public bool IsTutorialShown => _tutorial is { ActiveSelf: true };

    public void Wire(CouplesGameController controller, CouplesSkin skin, ValentineRewardsRoadmap roadmap, ValentineUISkipCooldownPopup skip, ValentineUIInteractMoviePopup movie,
        ValentineUIVipPopup vip, RewardPopup reward) =>
        (_controller, _skin, _roadmap, _skipPopup, _moviePopup, _vipPopup, _rewardPopup) = (controller, skin, roadmap, skip, movie, vip, reward);

    public void WireHeader(Text currency, Text dailyTimer) => (_currency, _dailyTimer) = (currency, dailyTimer);

    public void WirePopups(SceneObject noCurrency, SceneObject rules, SceneObject chest, SceneObject chestItems, SceneObject tutorial) =>
        (_noCurrencyPopup, _rulesPopup, _chestPopup, _chestItems, _tutorial) = (noCurrency, rules, chest, chestItems, tutorial);

    public void AddMapObject(ValentineMapObjectComponent mapObject) => _mapObjects.Add(mapObject);

    public void AddVipMarker(ValentineVipActiveComponent marker) => _vipMarkers.Add(marker);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_controller is not { } controller)
            return;
        controller.ShowNoCurrencyAction = () => _noCurrencyPopup?.SetActive(true);
        controller.ShowMovieAction = (id, points) => _moviePopup?.Show(id, points);
        controller.ShowSkipCooldownAction = id => _skipPopup?.Show(id);
        controller.ShowVipAction = () => _vipPopup?.Show(controller.GameConfig);
        controller.ShowRulesAction = () => _rulesPopup?.SetActive(true);
        controller.ShowChestAction = ShowChest;
        controller.ShowRewardAction = ShowReward;
        controller.TutorialLaunchAction = () => _tutorial?.SetActive(true);
        controller.TutorialNextStepAction = () => _tutorial?.SetActive(false);
        controller.CurrencyAmountChanged += OnCurrency;
    }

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
        if (!_started)
        {
            if (_controller.GenericSaveVO == null)
                return;
            Start(_controller);
        }
        if (FrameTime.RealTimeSinceStartup < _nextRefresh)
            return;
        _nextRefresh = FrameTime.RealTimeSinceStartup + 1;
        RefreshDaily();
    }

    void Start(CouplesGameController controller)
    {
        _started = true;
        _roadmap?.Init(controller);
        foreach (var mapObject in _mapObjects)
            mapObject.Init(controller);
        foreach (var marker in _vipMarkers)
            marker.Init(controller);
        OnCurrency(controller.HolidayCurrencyCount);
    }

    void OnCurrency(int amount)
    {
        if (_currency != null)
            _currency.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    void RefreshDaily()
    {
        if (_controller == null || _dailyTimer == null)
            return;
        _dailyTimer.Text = _controller.IsDailyBonusReady()
            ? CouplesSkin.Name("cpl_free")
            : ValentineMapObjectComponent.TimeLeft(_controller.GetDailyBonusReadyTime());
    }

    Func<bool> ShowReward(CurrencyReward reward)
    {
        if (_rewardPopup == null)
            return () => false;
        _rewardPopup.Show(reward);
        return () => _rewardPopup.IsActive;
    }

    void ShowChest(int chestId, ChestConfig chest, Action? closed)
    {
        _chestClosed = closed;
        if (_chestPopup == null || _chestItems == null || _skin == null)
        {
            closed?.Invoke();
            return;
        }
        _chestItems.Rect.DestroyChildren(true);
        foreach (var reward in chest.Rewards)
        {
            if (Platform.Assets.BuiltInResources.Load<SceneObject>(CouplesScene.RewardTilePath) is not { } prototype)
                continue;
            var tile = SceneObject.Instantiate(prototype, _chestItems);
            if (tile.GetComponentInChildren<Platform.UI.Image>() is { } image)
                image.Sprite = _skin.RewardSprite(reward.currencyId);
            if (tile.GetComponentInChildren<Text>() is { } count)
                count.Text = "+" + reward.count.ToString(CultureInfo.InvariantCulture);
        }
        _chestPopup.SetActive(true);
    }

    public void OnClickDailyBonus()
    {
        if (_controller is not { BlockControl: false })
            return;
        _controller.GetDailyBonus(default);
        RefreshDaily();
    }

    public void OnClickClose() => _controller?.CloseMinigame();

    public void OnClickPlayBingo() => _controller?.OpenMainGame();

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

    public void OnClickCloseRules() => _rulesPopup?.SetActive(false);

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);

    public void OnClickCollectChest()
    {
        _chestPopup?.SetActive(false);
        var closed = _chestClosed;
        _chestClosed = null;
        closed?.Invoke();
    }
}
