using System.Collections;
using System.Globalization;
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// Offers the holiday VIP status, a store product bought through the bingo client: its price, the special
/// ingredients and card packs it brings, and a buy button; a VIP player sees an OK button instead.
/// </summary>
public sealed class IndependenceUIVipPopup : Behaviour
{
    const string CardPackMark = "epic_pack";

    // Wired with the scene: the locator may still hold the controller of a game closed earlier.
    [Serialized] IndependenceDayGameController? _gameController;
    [Serialized] SceneObject? BuyButton;
    [Serialized] SceneObject? OkButton;
    [Serialized] SceneObject? CloseButton;
    [Serialized] SceneObject? CurrencyRewardIcon;
    [Serialized] Text? VipPriceText;
    [Serialized] Text? CurrencyBonusText;
    [Serialized] Text? CardsBonusText;
    [Serialized] HolidayPlaySound? _sounds;
    IndependenceDayConfigData? _currentConfig;
    IHolidayManagerAPIShell? _subscribed;

    public bool IsActive => Owner.ActiveSelf;

    public bool IsBuyShown => BuyButton is { ActiveSelf: true };

    public bool IsOkShown => OkButton is { ActiveSelf: true };

    public bool IsCloseShown => CloseButton is { ActiveSelf: true };

    public string Price => VipPriceText?.Text ?? "";

    public string IngredientsBonus => CurrencyBonusText?.Text ?? "";

    public string CardsBonus => CardsBonusText?.Text ?? "";

    public void Wire(IndependenceDayGameController controller, SceneObject buy, SceneObject ok, SceneObject close, SceneObject currencyIcon, Text price, Text ingredients, Text cards,
        HolidayPlaySound sounds) =>
        (_gameController, BuyButton, OkButton, CloseButton, CurrencyRewardIcon, VipPriceText, CurrencyBonusText, CardsBonusText, _sounds) =
        (controller, buy, ok, close, currencyIcon, price, ingredients, cards, sounds);

    public void Show(IndependenceDayConfigData config)
    {
        _gameController ??= ServiceLocator.Get<IndependenceDayGameController>(true);
        Owner.SetActive(true);
        _currentConfig = config;
        if (_gameController?.ExternalAPI is { } shell)
        {
            if (VipPriceText != null)
                VipPriceText.Text = shell.GetPremiumPurchasePrice();
            // Once for the popup's life, however often it is shown.
            if (_subscribed == null)
            {
                shell.OnItemBuyed += OnItemBuyed;
                _subscribed = shell;
            }
        }
        var cards = 0;
        foreach (var reward in config.VipBuyRewards)
        {
            if (reward.currencyId == HolidayManagerEventConstants.holiday_currency)
                continue;
            if (reward.currencyId == IndependenceFoodIngredient.SpecialIngredientId)
            {
                if (CurrencyBonusText != null)
                    CurrencyBonusText.Text = reward.count.ToString(CultureInfo.InvariantCulture);
            }
            else if (reward.currencyId.Contains(CardPackMark, StringComparison.Ordinal))
            {
                cards += reward.count;
            }
        }
        if (CardsBonusText != null)
            CardsBonusText.Text = cards.ToString(CultureInfo.InvariantCulture);
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        var vip = _gameController?.IsVipStatus == true;
        CloseButton?.SetActive(!vip);
        BuyButton?.SetActive(!vip);
        OkButton?.SetActive(vip);
    }

    /// <summary>The status is granted when the shell reports the purchase; the editor grants it at once.</summary>
    public void BuyVip()
    {
        if (App.IsEditor && _gameController != null)
        {
            _gameController.GiveUserVipStatus();
            RefreshButtons();
            Close();
        }
        if (_gameController?.ExternalAPI is { } shell && _currentConfig != null)
            shell.BuyItem(_currentConfig.vipProductCode);
    }

    public void Close()
    {
        _sounds?.PlaySound2();
        Owner.SetActive(false);
    }

    public void OnItemBuyed(string itemId)
    {
        RefreshButtons();
        Close();
    }

    /// <summary>Where the currency the VIP status brings starts its flight to the counter.</summary>
    public System.Numerics.Vector3 GetCurrencyRewardPosition() => CurrencyRewardIcon?.Rect.Position ?? default;

    protected override void OnDestroyed()
    {
        if (_subscribed != null)
            _subscribed.OnItemBuyed -= OnItemBuyed;
        _subscribed = null;
        base.OnDestroyed();
    }
}

/// <summary>A picture of the game in its VIP form for VIP players and its normal form for the others.</summary>
public sealed class IndependenceVipActiveComponent : Behaviour
{
    [Serialized] IndependenceDayGameController? _gameController;
    [Serialized] SceneObject? _vipImage;
    [Serialized] SceneObject? _normImage;

    public void Wire(IndependenceDayGameController controller, SceneObject vipImage, SceneObject normImage) =>
        (_gameController, _vipImage, _normImage) = (controller, vipImage, normImage);

    /// <summary>The status is known once the shell has initialised the game and its save is loaded.</summary>
    protected override IEnumerator? OnStartRoutine()
    {
        while (_gameController?.GenericSaveVO == null)
        {
            yield return Wait.EndOfFrame;
            _gameController ??= ServiceLocator.Get<IndependenceDayGameController>(true);
        }
        _gameController.VipStatusChanged += OnVipStatusChanged;
        Apply();
    }

    public void OnVipStatusChanged(bool vip) => Apply();

    void Apply()
    {
        var vip = _gameController?.IsVipStatus == true;
        _vipImage?.SetActive(vip);
        _normImage?.SetActive(!vip);
    }

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.VipStatusChanged -= OnVipStatusChanged;
        base.OnDestroyed();
    }
}
