/*
 * Clears its children and creates one view from the prefab for each currency of the product. Init
 * is the way in, called by a product button or by OnStart when productId is already set, and it
 * leaves all the work to Refresh.
 */
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Iap;

/// <summary>One generated good view per currency of a product, rebuilt from nothing on every initialisation.</summary>
public sealed class IAPProductGoodsList : Behaviour
{
    public string productId = "";
    public SceneObject? CurrencyViewPrefab;

    IIapManager? _iapManager;

    protected override void OnStart()
    {
        if (productId.Length > 0)
            Init(productId);
    }

    public void Init(string initialProductId)
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        productId = initialProductId;
        Refresh();
    }

    void Refresh()
    {
        // Goes from last to first, so removing a child cannot shift the ones still to visit.
        // Children placed by hand go too. This happens before the checks below, so a product
        // without a config leaves the list empty.
        for (var i = Owner.Rect.ChildCount - 1; i >= 0; i--)
        {
            if (Owner.Rect.GetChild(i).Owner is { IsDestroyed: false } child)
                SceneObject.Destroy(child);
        }
        var config = _iapManager?.GetProductConfig(productId);
        if (config is null)
        {
            EngineConsole.Error("IAPProductGoodsList : productConfig is null!");
            return;
        }
        if (CurrencyViewPrefab is null)
        {
            EngineConsole.Error("IAPProductGoodsList : CurrencyViewPrefab is null!");
            return;
        }
        for (var i = 0; i < config.currencies.Length; i++)
        {
            var view = SceneObject.Instantiate(CurrencyViewPrefab, Owner);
            // Activated before Init, since the prefab may be inactive and Init may hide the view
            // again when it has no icon; the reverse order would undo that.
            view.SetActive(true);
            view.GetComponent<IAPProductCurrencyView>()?.Init(productId, i);
        }
    }
}
