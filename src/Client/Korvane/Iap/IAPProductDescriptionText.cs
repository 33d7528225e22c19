/*
 * Builds its text from the product of a nearby IAPProductButton. OnStart finds the button and the
 * services, subscribes to OnInited and fills once at once; from then on each Init of the button
 * fills it again. Fill gives up with a warning, leaving the text unchanged, when a setting, a
 * service or the product config is missing.
 */
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;
using Platform.Hosting;

namespace Korvane.Iap;

/// <summary>A description of a product button's product: a translated text with its price {0} and its period {1}.</summary>
public sealed class IAPProductDescriptionText : UniversalText
{
    public IAPProductButton? iapButton;
    public string textTag = "";

    IIapManager? _iapManager;
    ILocalisationManager? _localisation;

    protected override void OnStart()
    {
        // An assigned button wins, then one found through the parents, then one found through the
        // children.
        iapButton ??= Owner.GetComponentInParent<IAPProductButton>() ?? Owner.GetComponentInChildren<IAPProductButton>();
        _iapManager = ServiceLocator.Get<IIapManager>();
        _localisation = ServiceLocator.Get<ILocalisationManager>();
        iapButton?.OnInited.AddListener(Fill);
        // The button may have raised OnInited before this listener was added, so the text is also
        // filled here. If the button has no product id yet, this call just warns and the event
        // fills the text later.
        Fill();
    }

    protected override void OnDestroyed() => iapButton?.OnInited.RemoveListener(Fill);

    void Fill()
    {
        if (iapButton is null || iapButton.ProductId.Length == 0 || textTag.Length == 0)
        {
            EngineConsole.Warning("IAPProductDescriptionText ot configured correct!");
            return;
        }
        if (_iapManager is null || _localisation is null)
        {
            EngineConsole.Warning("IAPProductDescriptionText dependencies not found!");
            return;
        }
        if (_iapManager.GetProductConfig(iapButton.ProductId) is not { } config)
        {
            EngineConsole.Warning("IAPProductDescriptionText productConfig not found!");
            return;
        }
        // The argument order is fixed by the translated text: the price goes to {0} and the
        // translated period name to {1}.
        text = _localisation.GetTranslation(textTag, _iapManager.GetProductPrice(iapButton.ProductId), _localisation.GetTranslation(config.subscriptionPeriod.ToString()));
    }
}
