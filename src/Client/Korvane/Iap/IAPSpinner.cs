/*
 * Switches an object on when the purchase manager starts a purchase and off when it reports
 * success or failure. The subscriptions last from OnAwake to OnDestroyed, so disabling this
 * behaviour does not remove them.
 */
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Iap;

/// <summary>Shows its object while a purchase of the purchase manager runs.</summary>
public sealed class IAPSpinner : Behaviour
{
    public SceneObject? SpinnerHideObject;

    IIapManager? _iapManager;

    protected override void OnAwake()
    {
        // Hidden before the manager is looked up, so the spinner stays off even when there is
        // none.
        SpinnerHideObject?.SetActive(false);
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (_iapManager is null)
            return;
        _iapManager.PurchaseStarted += Show;
        _iapManager.PurchaseFailed += Hide;
        _iapManager.PurchaseSuccess += Hide;
    }

    protected override void OnDestroyed()
    {
        if (_iapManager is null)
            return;
        _iapManager.PurchaseStarted -= Show;
        _iapManager.PurchaseFailed -= Hide;
        _iapManager.PurchaseSuccess -= Hide;
    }

    void Show() => SpinnerHideObject?.SetActive(true);

    void Hide() => SpinnerHideObject?.SetActive(false);

    /// <summary>
    /// PurchaseSuccess passes the bought product; this overload fits that signature and ignores the
    /// value.
    /// </summary>
    void Hide(ProductConfig config) => Hide();
}
