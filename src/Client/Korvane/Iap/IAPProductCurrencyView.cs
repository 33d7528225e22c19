/*
 * Shows one entry of a product's currencies array. Init stores the product and the index, then
 * UpdateView reads the config and fills the count and the icon. The call comes from a product
 * button, a goods list or, for a view with its own productId, from OnStart.
 */
using Korvane.Currency;
using Korvane.Services;
using Korvane.UI;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Iap;

/// <summary>One good of a product: its count with the currency's prefix and its icon; hides itself when there is no such good.</summary>
public sealed class IAPProductCurrencyView : Behaviour
{
    public string productId = "";
    public int goodIndex;
    public bool _iconBig;
    public IconLoader? _iconLoader;
    public TextBase? countText;

    IIapManager? _iapManager;

    protected override void OnStart()
    {
        // In the editor the view does not fill itself; with an empty productId it waits for a
        // caller of Init.
        if (!App.IsEditor && productId.Length > 0)
            Init(productId, goodIndex);
    }

    public void Init(string initialProductId, int initialGoodIndex)
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        productId = initialProductId;
        goodIndex = initialGoodIndex;
        UpdateView();
    }

    void UpdateView()
    {
        var currencies = ServiceLocator.Get<ICurrencyManager>();
        var config = _iapManager?.GetProductConfig(productId);
        // With two currencies, indexes 0 and 1 are shown and index 2 hides the object, so a layout
        // may hold more views than the product has goods.
        if (config is null || goodIndex >= config.currencies.Length)
        {
            Owner.SetActive(false);
            return;
        }
        var good = config.currencies[goodIndex];
        if (countText is not null)
            countText.Text = currencies?.GetCurrencyBonusPrefix(good.CurrencyType) + good.count;
        // A view without an icon loader is complete with its count. With a loader, a missing icon
        // address hides the whole object, count included.
        if (_iconLoader is null)
            return;
        var address = currencies?.GetCurrencyIconAddress(good.CurrencyType, _iconBig) ?? "";
        if (address.Length == 0)
        {
            Owner.SetActive(false);
            if (App.IsDebugBuild || App.IsEditor)
                EngineConsole.Warning("icon not founded for " + good.currencyId);
            return;
        }
        _iconLoader.LoadAsync(address, null);
    }
}
