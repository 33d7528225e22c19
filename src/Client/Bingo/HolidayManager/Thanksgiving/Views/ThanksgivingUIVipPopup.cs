/*
 * Presents the VIP offer and follows its purchase. Show takes the configuration, fills in the
 * price and the benefit texts, picks the Buy or OK button and subscribes once to the shell's
 * purchase event. BuyVip asks the shell to buy the configured product, and the event brings
 * control back to OnItemBuyed, which refreshes the buttons and plays a sound. The subscription
 * outlives Close and ends only on destruction.
 */
using System.Globalization;
using Engine;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The VIP offer: free moves a day, bigger harvests and the pump, with its price; a VIP player sees only OK.</summary>
public sealed class ThanksgivingUIVipPopup : Behaviour
{
    static ThanksgivingUIVipPopup()
    {
        ServiceDeclarations.InjectService<ThanksgivingUIVipPopup, ThanksgivingGameController>((p, s) => p._gameController = s, warnOnce: true);
    }

    ThanksgivingGameController? _gameController;
    [Serialized] public SceneObject? BuyButton;
    [Serialized] public SceneObject? OkButton;
    [Serialized] public Text? VipPriceText;
    [Serialized] public Text? FreeMoveAmountTextField;
    [Serialized] public Text? RewardMultiplyerAmountTextField;
    [Serialized] public Text? RewardAmountTextField;
    /// <summary>
    /// These are format strings: each needs its {0}, which Show replaces with the configured
    /// number.
    /// </summary>
    public string FreeMoveAmountText = "+{0}";
    public string RewardMultiplyerAmountText = "x{0}";
    public string RewardAmountText = "+{0}";
    ThanksgivingConfigData? _currentConfig;
    API.IHolidayManagerAPIShell? _listenedShell;

    public bool IsActive => Owner.ActiveSelf;

    public void Show(ThanksgivingConfigData config)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Owner.SetActive(true);
        _currentConfig = config;
        Log.Info("ThanksgivingUIVipPopup::Show _gameController.ExternalAPI " + (_gameController?.ExternalAPI != null ? "not null" : "is null"));
        // The price comes from the shell; without one the label keeps its earlier text.
        if (_gameController?.ExternalAPI is { } shell && VipPriceText != null)
            VipPriceText.Text = shell.GetPremiumPurchasePrice();
        if (FreeMoveAmountTextField != null)
            FreeMoveAmountTextField.Text = string.Format(CultureInfo.InvariantCulture, FreeMoveAmountText, config.VipFreeMove);
        if (RewardMultiplyerAmountTextField != null)
            RewardMultiplyerAmountTextField.Text = string.Format(CultureInfo.InvariantCulture, RewardMultiplyerAmountText, config.VipRewardMultiplyer);
        // Adds up the counts of all rewards, so 10 and 5 read "+15"; with no rewards the label is
        // left as it was.
        if (config.VipBuyRewards.Count > 0 && RewardAmountTextField != null)
            RewardAmountTextField.Text = string.Format(CultureInfo.InvariantCulture, RewardAmountText, config.VipBuyRewards.Sum(r => r.count));
        RefreshButtons();
        // Show can run many times, so the stored shell guards against a second subscription, which
        // would play the sound twice.
        if (_listenedShell == null && _gameController?.ExternalAPI is { } api)
        {
            _listenedShell = api;
            api.OnItemBuyed += OnItemBuyed;
        }
    }

    protected override void OnDestroyed()
    {
        if (_listenedShell != null)
            _listenedShell.OnItemBuyed -= OnItemBuyed;
        base.OnDestroyed();
    }

    public void RefreshButtons()
    {
        // Comparing with true makes a missing controller count as not VIP, so Buy is shown.
        var vip = _gameController?.IsVipStatus == true;
        BuyButton?.SetActive(!vip);
        OkButton?.SetActive(vip);
    }

    public void BuyVip()
    {
        // The product code comes from the configuration stored by Show, so Show must have run
        // first.
        if (_gameController == null || _currentConfig == null)
            return;
        // In the editor the status is granted directly, without waiting for a purchase event.
        if (Platform.Hosting.App.IsEditor)
            _gameController.GiveUserVipStatus();
        _gameController.ExternalAPI?.BuyItem(_currentConfig.vipProductCode);
    }

    public void OnItemBuyed(string productId)
    {
        RefreshButtons();
        _gameController?.PlaySound(ThanksgivingGameController.SoundOfferBought);
    }

    public void Close() => Owner.SetActive(false);
}
