/*
 * Lets the player pick one of several subscription buttons. OnStart resolves the services and
 * selects the default; Check then moves the highlight and rewrites the description, and Purchase
 * passes the click to the chosen button. The choice is carried between them in _checked.
 */
using Korvane.Localisation;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Iap;

/// <summary>A choice between several subscription offers: marks the chosen one, describes it and buys it.</summary>
public sealed class SubscriptionChecker : Behaviour
{
    const string ShortKey = "subscriptionShort";
    const string ShortFreeKey = "subscriptionShortFree";

    /// <summary>
    /// Shares its index with _buttonsActiveGraphic: entry 1 in both belongs to the same offer.
    /// </summary>
    public IAPProductButton?[] _buttonsIap = [];
    public SceneObject?[] _buttonsActiveGraphic = [];
    public int _defaultChecked;
    public TextBase? _checkedDescription;
    public int _checked;

    IIapManager? _iapManager;
    ILocalisationManager? _localisation;

    static SubscriptionChecker()
    {
        ServiceDeclarations.InjectService<SubscriptionChecker, IIapManager>((c, m) => c._iapManager = m);
        ServiceDeclarations.InjectService<SubscriptionChecker, ILocalisationManager>((c, l) => c._localisation = l);
    }

    protected override void OnStart()
    {
        // Must come before Check, which reads the price and texts from these services.
        ServiceLocator.ResolveServicesInComponent(this);
        Check(_defaultChecked);
    }

    public void Check(int checkedIndex)
    {
        _checked = checkedIndex;
        for (var k = 0; k < _buttonsActiveGraphic.Length; k++)
            _buttonsActiveGraphic[k]?.SetActive(k == checkedIndex);
        // An index outside the array, such as -1, has turned the graphics off by now and leaves
        // the old description in place.
        if (_checkedDescription is null || checkedIndex < 0 || checkedIndex >= _buttonsIap.Length || _buttonsIap[checkedIndex] is not { } button)
            return;
        if (_iapManager?.GetProductConfig(button.ProductId) is not { } config || _localisation is null)
            return;
        var price = _iapManager.GetProductPrice(button.ProductId);
        var period = _localisation.GetTranslation(config.subscriptionPeriod.ToString());
        // Both keys get the same arguments; a trial of one day or more selects ShortFreeKey.
        _checkedDescription.Text = _localisation.GetTranslation(config.subscriptionTrialDays >= 1 ? ShortFreeKey : ShortKey, config.subscriptionTrialDays, price, period);
    }

    public void Purchase()
    {
        if (_checked >= 0 && _checked < _buttonsIap.Length)
            _buttonsIap[_checked]?.OnButtonClick();
    }
}
