/*
 * Ties one shop button to one product. OnEnabled finds the purchase manager and subscribes to its
 * events, OnStart settles which product to show, and Init fills the texts, the goods list and the
 * currency views before raising OnInited. SetUp does the text work and runs again, through
 * UpdateButton or OnPurchaseSuccess, when the manager reports that it is ready or that this
 * product was bought. A click passes the product id and the placement to the manager.
 */
using Korvane.Constants;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Sdk.Store;

namespace Korvane.Iap;

/// <summary>
/// Buys one product of the purchase manager and shows its price, old price, discount, bonus, period and title;
/// prices are read again once the store is ready and after this product was bought.
/// </summary>
public sealed class IAPProductButton : ButtonClickListener
{
    const string MoreKey = "more";

    public string productId = "";
    /// <summary>
    /// Used when productId is empty: OnStart then asks the manager for a product that matches this
    /// mask.
    /// </summary>
    public string _productIdEndMask = "";
    public PLACE Placement = PLACE.Loading;
    public TextBase? _priceText;
    public bool _priceTextPeriod = true;
    public TextBase? _periodText;
    public TextBase? _priceOldText;
    public TextBase? _percentText;
    public TextBase? _bonusText;
    public string _titlePrefix = "ProductTitle_";
    public TextBase? _titleText;
    public TextBase? _SubPriceOffText;
    public IAPProductGoodsList? GoodList;
    public List<IAPProductCurrencyView?> CurrencyViewList = [];
    public UiEvent OnInited = new();
    public UiEvent OnPurchased = new();

    IIapManager? _iapManager;
    ILocalisationManager? _localisation;
    string _bakedMoretext = "";

    /// <summary>
    /// Registers how the localisation service is put into a button; OnAwake then asks the locator
    /// to resolve the services of this component.
    /// </summary>
    static IAPProductButton() =>
        ServiceDeclarations.InjectService<IAPProductButton, ILocalisationManager>((b, l) => b._localisation = l);

    public string ProductId => productId;

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    protected override void OnEnabled()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (_iapManager is null)
            return;
        _iapManager.Initialized += UpdateButton;
        _iapManager.PurchaseSuccess += OnPurchaseSuccess;
    }

    /// <summary>
    /// Unsubscribes from the stored manager, the same instance OnEnabled subscribed to, so a
    /// disabled button no longer reacts to store events.
    /// </summary>
    protected override void OnDisabled()
    {
        if (_iapManager is null)
            return;
        _iapManager.Initialized -= UpdateButton;
        _iapManager.PurchaseSuccess -= OnPurchaseSuccess;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _localisation = ServiceLocator.Get<ILocalisationManager>();
        // Must be read before Init, because SetUp puts this word after the bonus percentage. It is
        // translated once, and later refreshes reuse it.
        _bakedMoretext = Translate(MoreKey);
        var id = productId;
        // An id set on the button wins over the mask. With neither, the button waits for other
        // code to call Init.
        if (id.Length == 0)
        {
            if (_productIdEndMask.Length == 0)
                return;
            if (_iapManager?.FindProduct(_productIdEndMask) is not { } found)
            {
                EngineConsole.Error("IAPProductButton : no product with name mask " + _productIdEndMask);
                return;
            }
            id = found.productId;
        }
        Init(id, Placement);
    }

    /// <summary>
    /// Can also be called from outside to switch the button to another product. OnInited comes
    /// last, so listeners such as IAPProductDescriptionText already read the new ProductId.
    /// </summary>
    public void Init(string initialProductId, PLACE placement)
    {
        productId = initialProductId;
        Placement = placement;
        SetUp(productId);
        GoodList?.Init(productId);
        // The position in the list is the index of the good: the first view shows currency 0, the
        // second currency 1. Empty slots are skipped but keep their index.
        for (var i = 0; i < CurrencyViewList.Count; i++)
            CurrencyViewList[i]?.Init(productId, i);
        OnInited.Invoke();
    }

    public override void OnButtonClick() => _iapManager?.BuyProduct(productId, Placement);

    public void UpdateButton() => SetUp(productId);

    void OnPurchaseSuccess(ProductConfig config)
    {
        // The manager raises the event for whichever product was bought, so other products are
        // filtered out here.
        if (config.productId != productId)
            return;
        SetUp(productId);
        OnPurchased.Invoke();
    }

    /// <summary>
    /// Fills the text fields that are assigned. If there is no manager or no config for the id, the
    /// object is still activated and the texts stay as they were.
    /// </summary>
    void SetUp(string id)
    {
        Owner.SetActive(true);
        if (_iapManager?.GetProductConfig(id) is not { } config)
            return;
        var subscription = config.productType == StoreProductType.Subscription;
        var periodName = Translate(config.subscriptionPeriod.ToString());
        // A subscription shows its price, " / " and the translated period, unless _priceTextPeriod
        // is off; other products show the price alone.
        if (_priceText is not null)
            _priceText.Text = subscription && _priceTextPeriod ? _iapManager.GetProductPrice(id) + " / " + periodName : _iapManager.GetProductPrice(id);
        if (_periodText is not null && subscription)
            _periodText.Text = periodName;
        // The old price belongs to a second product, named by productIdOldPrice. Without that id,
        // both the old price and the percentage are left untouched.
        if (config.productIdOldPrice.Length > 0)
        {
            if (_priceOldText is not null)
                _priceOldText.Text = _iapManager.GetProductPrice(config.productIdOldPrice);
            if (_percentText is not null && _iapManager.GetProductConfig(config.productIdOldPrice) is { } old)
                _percentText.Text = DiscountPercent(config.priceManualUSD, old.priceManualUSD) + "%";
        }
        // A bonus below 1 clears the text, so nothing remains from an earlier product; 20 gives
        // "20% " and the translated word.
        if (_bonusText is not null)
            _bonusText.Text = config.currenciesMoreBonus < 1 ? "" : config.currenciesMoreBonus + "% " + _bakedMoretext;
        if (_titleText is not null)
            _titleText.Text = Translate(_titlePrefix + id);
        if (_SubPriceOffText is not null && subscription)
            _SubPriceOffText.Text = _iapManager.GetSubscriptionPriceOff(id);
    }

    /// <summary>The saving against the old price, in steps of 5 percent (halves to even).</summary>
    public static int DiscountPercent(float price, float oldPrice) =>
        (int)Math.Round(Math.Round((1.0 - (double)price / oldPrice) * 100.0 / 5.0, MidpointRounding.ToEven) * 5.0, MidpointRounding.ToEven);

    /// <summary>
    /// Falls back to the key itself when there is no localisation service or it returns null, so a
    /// text shows its key rather than nothing.
    /// </summary>
    string Translate(string key) => _localisation?.GetTranslation(key) ?? key;
}
