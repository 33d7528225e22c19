using System.Globalization;
using HolidayManager.API;
using Korvane.Currency;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>Offers the holiday VIP status through the shop, lists what it brings and reports the purchase.</summary>
public class ValentineUIVipPopup : Behaviour
{
    [Serialized] protected SceneObject? BuyButton;
    [Serialized] protected SceneObject? OkButton;
    [Serialized] protected SceneObject? CloseButton;
    [Serialized] protected SceneObject? CurrencyRewardIcon;
    [Serialized] protected Text? VipPriceText;
    [Serialized] protected Text? CurrencyBonusText;
    [Serialized] protected Text? CardsBonusText;
    [Serialized] protected CouplesGameController? _gameController;
    protected CouplesConfigData? _currentConfig;
    IHolidayManagerAPIShell? _subscribed;

    public bool IsActive => Owner.ActiveSelf;

    public string CurrencyBonus => CurrencyBonusText?.Text ?? "";

    public string CardsBonus => CardsBonusText?.Text ?? "";

    public bool IsBuyShown => BuyButton is { ActiveSelf: true };

    public bool IsOkShown => OkButton is { ActiveSelf: true };

    public void Wire(CouplesGameController controller, SceneObject buy, SceneObject ok, SceneObject close, SceneObject currencyIcon, Text price, Text currency, Text cards) =>
        (_gameController, BuyButton, OkButton, CloseButton, CurrencyRewardIcon, VipPriceText, CurrencyBonusText, CardsBonusText) =
        (controller, buy, ok, close, currencyIcon, price, currency, cards);

    public void Show(CouplesConfigData config)
    {
        Owner.SetActive(true);
        _currentConfig = config;
        if (_gameController?.ExternalAPI is { } shell)
        {
            if (VipPriceText != null)
                VipPriceText.Text = shell.GetPremiumPurchasePrice();
            // One subscription per shell, however often the popup is shown.
            if (_subscribed != shell)
            {
                shell.OnItemBuyed += OnItemBuyed;
                _subscribed = shell;
            }
        }
        FillBonuses(config.VipBuyRewards);
        RefreshButtons();
    }

    protected virtual void FillBonuses(List<CurrencyReward> rewards)
    {
        var cards = 0;
        foreach (var reward in rewards)
        {
            if (reward.currencyId == HolidayManagerEventConstants.holiday_currency)
            {
                if (CurrencyBonusText != null)
                    CurrencyBonusText.Text = reward.count.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                cards += reward.count;
            }
        }
        if (CardsBonusText != null)
            CardsBonusText.Text = cards.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshButtons()
    {
        var vip = _gameController?.IsVipStatus == true;
        BuyButton?.SetActive(!vip);
        CloseButton?.SetActive(!vip);
        OkButton?.SetActive(vip);
    }

    public System.Numerics.Vector3 GetCurrencyRewardPosition() => CurrencyRewardIcon?.Rect.Position ?? default;

    public void BuyVip()
    {
        if (_gameController?.ExternalAPI is { } shell && _currentConfig != null)
            shell.BuyItem(_currentConfig.vipProductCode);
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>Only a purchase reported while the popup is shown closes it with the bought sound.</summary>
    public void OnItemBuyed(string itemId)
    {
        if (!Owner.ActiveSelf)
            return;
        RefreshButtons();
        _gameController?.PlaySound(CouplesGameController.SoundOfferBought);
        Close();
    }

    protected override void OnDestroyed()
    {
        if (_subscribed != null)
            _subscribed.OnItemBuyed -= OnItemBuyed;
        _subscribed = null;
        base.OnDestroyed();
    }
}

/// <summary>Shows its picture exactly while the player has the holiday VIP status.</summary>
public class ValentineVipActiveComponent : Behaviour
{
    [Serialized] protected SceneObject? _vipImage;
    [Serialized] protected CouplesGameController? _gameController;

    public void Wire(SceneObject vipImage) => _vipImage = vipImage;

    public void Init(CouplesGameController controller)
    {
        _gameController = controller;
        controller.VipStatusChanged += OnVipStatusChanged;
        Apply(controller.IsVipStatus);
    }

    void OnVipStatusChanged(bool _)
    {
        if (_gameController != null)
            Apply(_gameController.IsVipStatus);
    }

    protected virtual void Apply(bool vip) => _vipImage?.SetActive(vip);

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.VipStatusChanged -= OnVipStatusChanged;
        base.OnDestroyed();
    }
}

/// <summary>Easter's markers: some objects shown to VIP players, others to everyone else.</summary>
public sealed class EasterVipActiveComponent : ValentineVipActiveComponent
{
    [Serialized] List<SceneObject> _vipObjects = [];
    [Serialized] List<SceneObject> _nonVipObjects = [];

    public void Wire(IEnumerable<SceneObject> vip, IEnumerable<SceneObject> nonVip)
    {
        _vipObjects.AddRange(vip);
        _nonVipObjects.AddRange(nonVip);
    }

    protected override void Apply(bool vip)
    {
        foreach (var o in _vipObjects)
            o.SetActive(vip);
        foreach (var o in _nonVipObjects)
            o.SetActive(!vip);
    }
}

/// <summary>One roadmap reward reached: its picture and count until the player closes it.</summary>
public class RewardPopup : Behaviour
{
    [Serialized] RectTransform? BonusIconContainer;
    [Serialized] Text? BonusAmountText;
    [Serialized] Text? BonusNameText;
    [Serialized] CouplesSkin? _skin;

    public bool IsActive => Owner.ActiveSelf;

    public string Amount => BonusAmountText?.Text ?? "";

    public string RewardName => BonusNameText?.Text ?? "";

    public void Wire(CouplesSkin skin, RectTransform icon, Text amount, Text name) =>
        (_skin, BonusIconContainer, BonusAmountText, BonusNameText) = (skin, icon, amount, name);

    public void Show(CurrencyReward reward)
    {
        Owner.SetActive(true);
        if (BonusIconContainer != null)
        {
            BonusIconContainer.DestroyChildren(true);
            var icon = new SceneObject(reward.currencyId, BonusIconContainer.Owner);
            icon.Rect.AnchorMin = System.Numerics.Vector2.Zero;
            icon.Rect.AnchorMax = System.Numerics.Vector2.One;
            icon.Rect.OffsetMin = System.Numerics.Vector2.Zero;
            icon.Rect.OffsetMax = System.Numerics.Vector2.Zero;
            var image = icon.AddComponent<Image>();
            image.Sprite = _skin?.RewardSprite(reward.currencyId);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
        }
        if (BonusAmountText != null)
            BonusAmountText.Text = reward.count.ToString(CultureInfo.InvariantCulture);
        if (BonusNameText != null)
            BonusNameText.Text = Widgets.HolidayRewardView.NameOf(reward.currencyId);
    }

    public void Completed() => Owner.SetActive(false);
}
