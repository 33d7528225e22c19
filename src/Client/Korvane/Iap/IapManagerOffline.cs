/*
 * Runs the purchase flow from the buy request to the granted currency. Load reads the
 * configuration and the save, then StartStore registers the products; the store answers later
 * through OnInitialized or OnInitializeFailed. BuyProduct checks a request and starts the store
 * purchase, whose outcome comes back through ProcessPurchase or OnPurchaseFailed. Those callbacks
 * carry no placement, so _rememberedPlace keeps the one from the latest BuyProduct for grants and
 * analytics. The price methods read the store's metadata and fall back to the configured dollar
 * price when it has none.
 */
using System.Collections;
using System.Globalization;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Localisation;
using Korvane.Network;
using Korvane.Save;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Store;

namespace Korvane.Iap;

/// <summary>
/// Sells the configured products through the platform store and grants each bought product's currencies on the
/// device as soon as the store delivers it; every delivery is confirmed to the store at once.
/// </summary>
public sealed class IapManagerOffline : ServiceWithConfig<IapManagerOfflineConfig>, IIapManager, IStoreListener
{
    public const string SaveKey = "IAPManager";
    const string UsdCode = "USD";
    const float DevelopmentPurchaseDelay = 2f;

    /// <summary>
    /// Registered with the save service as one lasting instance, since ProcessPurchase edits this
    /// object and then asks for a save.
    /// </summary>
    readonly IapManagerSaveVO _saveVO = new();
    IStoreController? _controller;
    IExtensionProvider? _extensions;
    string _environment = "production";
    /// <summary>
    /// Product asked for before the store was ready; OnInitialized replays it. Only one is held, so
    /// a later early request replaces it.
    /// </summary>
    string _rememberedProductID = "";
    /// <summary>
    /// Written by BuyProduct and read when the store answers. A delivery with no BuyProduct before
    /// it in this session is booked under the enum's default value.
    /// </summary>
    PLACE _rememberedPlace;
    ISaveService? _saveService;
    IAnalyticsManager? _analytics;
    ILocalisationManager? _localisation;
    INetworkManager? _networkManager;
    ICurrencyManager? _currencyManager;
    IPopupsManager? _popupsManager;

    /// <summary>
    /// Runs once, before the first instance is created, and registers the type as IIapManager with
    /// one setter per dependency. The fields stay null until services are resolved, which is why
    /// their uses are guarded.
    /// </summary>
    static IapManagerOffline()
    {
        ServiceDeclarations.ServiceBind<IapManagerOffline>(typeof(IIapManager));
        ServiceDeclarations.InjectService<IapManagerOffline, ISaveService>((m, s) => m._saveService = s);
        ServiceDeclarations.InjectService<IapManagerOffline, IAnalyticsManager>((m, s) => m._analytics = s);
        ServiceDeclarations.InjectService<IapManagerOffline, ILocalisationManager>((m, s) => m._localisation = s);
        ServiceDeclarations.InjectService<IapManagerOffline, INetworkManager>((m, s) => m._networkManager = s);
        ServiceDeclarations.InjectService<IapManagerOffline, ICurrencyManager>((m, s) => m._currencyManager = s);
        ServiceDeclarations.InjectService<IapManagerOffline, IPopupsManager>((m, s) => m._popupsManager = s);
    }

    public event Action? Initialized;

    public event Action? PurchaseStarted;

    public event Action<ProductConfig>? PurchaseSuccess;

    public event Action? PurchaseFailed;

    /// <summary>
    /// Both references arrive together in OnInitialized; code that has passed this check may use
    /// _controller without a null test.
    /// </summary>
    public bool IsInitialised => _controller is not null && _extensions is not null;

    /// <summary>The environment name the store starts in.</summary>
    public string Environment
    {
        get => _environment;
        set => _environment = value;
    }

    public override void Load()
    {
        EngineConsole.Log("IAPManager: Load");
        LoadServiceConfig();
        _saveService?.RegisterAndLoad(SaveKey, _saveVO);
        StartStore();
    }

    void StartStore()
    {
        EngineConsole.Log("IAPManager: store environment " + _environment);
        if (_popupsManager is not null)
        {
            // Hooked up before the store starts, so a failure reported during initialization
            // already reaches its popup.
            PurchaseSuccess += ShowSuccessPopup;
            PurchaseFailed += ShowFailedPopup;
        }
        var builder = new ConfigurationBuilder();
        foreach (var product in Config.productConfigs)
            builder.AddProduct(product.productId, product.productType);
        StorePurchasing.Initialize(this, builder);
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        EngineConsole.Log("IAPManager: OnInitialized");
        _controller = controller;
        _extensions = extensions;
        EngineConsole.Log("IAPManager: Initialization successful!");
        Initialized?.Invoke();
        // The replay runs BuyProduct from the top, network check included. It needs the controller
        // and extensions set above, or the request would only be remembered again.
        if (_rememberedProductID.Length > 0)
            BuyProduct(_rememberedProductID, _rememberedPlace);
        // Loading is reported complete here and not in Load, which returns without waiting for the
        // store's answer.
        ServiceLoadingComplete();
    }

    public void OnInitializeFailed(InitializationFailureReason error)
    {
        EngineConsole.Error(string.Format("IAPManager: Initializion failed! Reason: {0}", error));
        // Raised only when a purchase was waiting; otherwise the failure is just logged and no
        // purchase popup appears.
        if (_rememberedProductID.Length > 0)
            PurchaseFailed?.Invoke();
    }

    public void BuyProduct(string productId, PLACE placement)
    {
        EngineConsole.Log("IAPManager: BuyProduct: Purchasing product with id: " + productId);
        // Leaves before PurchaseStarted, so listeners get neither a start nor a failure event.
        // Without a network manager the check is skipped.
        if (_networkManager is not null && !_networkManager.CheckNetworkConnection(true))
            return;
        PurchaseStarted?.Invoke();
        _rememberedPlace = placement;
        if (!IsInitialised)
        {
            _rememberedProductID = productId;
            EngineConsole.Warning("IAPManager: BuyProduct: IAPManager not initialized.");
            return;
        }
        _rememberedProductID = "";
        var product = _controller!.Products.WithID(productId);
        if (product is null)
        {
            EngineConsole.Error("IAPManager: BuyProduct: product with id " + productId + " does not exist.");
            PurchaseFailed?.Invoke();
            return;
        }
        if (!product.AvailableToPurchase)
        {
            EngineConsole.Error("IAPManager: BuyProduct: product with id " + productId + " is not available to purchase.");
            ReportFailure(product, PurchaseFailureReason.ProductUnavailable, placement);
            PurchaseFailed?.Invoke();
            return;
        }
        _analytics?.PurchaseInitiatedCheckout(product.Metadata.IsoCurrencyCode, PriceText(product), productId, placement.ToString());
        StartRoutine(StartPurchase(product));
    }

    IEnumerator StartPurchase(Product product)
    {
        // In the editor the store call is held back for two seconds; elsewhere the routine reaches
        // it without a wait.
        if (App.IsEditor)
            yield return Wait.RealSeconds(DevelopmentPurchaseDelay);
        _controller?.InitiatePurchase(product);
    }

    /// <summary>
    /// Called by the store for a delivered product. Currencies are granted and the save requested
    /// before Complete is returned, because that result confirms the delivery to the store.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        var product = purchase.PurchasedProduct;
        var id = product.Definition.Id;
        EngineConsole.Log("IAPManager: Purchase successful for product id: " + id);
        var config = GetProductConfig(id);
        Grant(config, id);
        // Keeps one entry per id. Buying the same product twice grants its currencies twice, but
        // the list grows only the first time.
        if (!_saveVO.AnytimePurchased.Contains(id))
        {
            _saveVO.AnytimePurchased.Add(id);
            _saveService?.Save(false);
        }
        ReportSuccess(product, config);
        if (config is not null)
            PurchaseSuccess?.Invoke(config);
        return PurchaseProcessingResult.Complete;
    }

    void Grant(ProductConfig? config, string productId)
    {
        if (config is null)
            return;
        foreach (var reward in config.currencies)
        {
            // Zero or negative counts are passed over and never reach AddCurrency.
            if (reward.count > 0)
                _currencyManager?.AddCurrency(reward.CurrencyType, reward.count, REASON.Iap, productId, _rememberedPlace);
        }
        if (config.currencies.Length > 0)
            _saveService?.Save(false);
    }

    void ReportSuccess(Product product, ProductConfig? config)
    {
        if (_analytics is null)
            return;
        // Subscriptions leave without the analytics call; the PurchaseSuccess event in
        // ProcessPurchase does not depend on this.
        if (product.Definition.Type == StoreProductType.Subscription)
        {
            // The desktop store keeps no subscription information.
            EngineConsole.Warning("IAPManager: subscription info is null - can't track analytics");
            return;
        }
        _analytics.PurchaseSuccess(product.Metadata.IsoCurrencyCode, PriceText(product), product.Definition.Id, _rememberedPlace.ToString(), product.Receipt);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        EngineConsole.Error(string.Format("IAPManager: Purchase failed for product id: {0}, reason: {1}", product.Definition.Id, reason));
        ReportFailure(product, reason, _rememberedPlace);
        PurchaseFailed?.Invoke();
    }

    void ReportFailure(Product product, PurchaseFailureReason reason, PLACE placement)
    {
        // A cancel is tracked under its own analytics event, yet OnPurchaseFailed raises
        // PurchaseFailed for it as for other reasons.
        if (reason == PurchaseFailureReason.UserCancelled)
            _analytics?.PurchaseCanceled(product.Metadata.IsoCurrencyCode, PriceText(product), product.Definition.Id, placement.ToString());
        else
            _analytics?.PurchaseFailed(product.Metadata.IsoCurrencyCode, PriceText(product), product.Definition.Id, reason, placement.ToString());
    }

    void ShowSuccessPopup(ProductConfig config) =>
        _popupsManager?.ShowPopup(POPUP.PurchaseSuccess, PopupShow.STACK, ["purchasedTitle", "purchasedDesc", config]);

    void ShowFailedPopup() =>
        _popupsManager?.ShowPopup(POPUP.PurchaseFailed, PopupShow.STACK, ["purchaseFailedTitle", "purchaseFailedDesc"]);

    public ProductConfig? GetProductConfig(string productId)
    {
        var config = Config.productConfigs.Find(p => p.productId == productId);
        if (config is null)
            EngineConsole.Warning("IapManagerOffline : GetProductConfig : Can't find product with name = '" + productId + "'");
        return config;
    }

    public ProductConfig? FindProduct(string productIDEndMask)
    {
        // Takes the first match in configuration order, by exact, case-sensitive ending: "pack1"
        // finds "shop.pack1" but not "shop.pack10".
        var config = Config.productConfigs.Find(p => p.productId.EndsWith(productIDEndMask, StringComparison.Ordinal));
        if (config is null)
            EngineConsole.Warning("IapManagerOffline : GetProductConfig : Can't find product by name mask = '" + productIDEndMask + "'");
        return config;
    }

    public Product? GetProductInformation(string productId) => IsInitialised ? _controller!.Products.WithID(productId) : null;

    /// <summary>
    /// Gives text ready for display. Without store data a manual price of 4.99 becomes "$4.99", and
    /// an id that is not configured becomes "...". Prices in a currency other than USD use the
    /// store's own formatted string.
    /// </summary>
    public string GetProductPrice(string productId)
    {
        var product = GetProductInformation(productId);
        if (UsesManualPrice(product))
            return Config.productConfigs.Find(p => p.productId == productId) is { } config
                ? "$" + config.priceManualUSD.ToString(CultureInfo.InvariantCulture)
                : "...";
        if (product!.Metadata.IsoCurrencyCode != UsdCode)
            return product.Metadata.LocalizedPriceString;
        return "$" + PriceText(product);
    }

    /// <summary>
    /// Splits a subscription price into a smaller unit, counting a month as four weeks and a year
    /// as twelve months. A yearly price of 60 USD is 60 / 12, shown as "$ 5.00 / " and the
    /// translated Month.
    /// </summary>
    public string GetSubscriptionPriceOff(string productConfigProductId)
    {
        var config = Config.productConfigs.Find(p => p.productId == productConfigProductId);
        if (config is null || config.productType != StoreProductType.Subscription)
            return "";
        var product = GetProductInformation(productConfigProductId);
        string symbol;
        float price;
        if (UsesManualPrice(product))
            (symbol, price) = ("$", config.priceManualUSD);
        else
            (symbol, price) = (product!.Metadata.IsoCurrencyCode == UsdCode ? "$" : product.Metadata.IsoCurrencyCode, (float)product.Metadata.LocalizedPrice);
        // Weekly and unset periods take the default case, which shows the full price per week.
        var (divisor, unit) = config.subscriptionPeriod switch
        {
            SubscriptionPeriod.Month => (4, SubscriptionPeriod.Week),
            SubscriptionPeriod.Month2 => (8, SubscriptionPeriod.Week),
            SubscriptionPeriod.Month3 => (12, SubscriptionPeriod.Week),
            SubscriptionPeriod.Month6 => (24, SubscriptionPeriod.Week),
            SubscriptionPeriod.Year => (12, SubscriptionPeriod.Month),
            _ => (1, SubscriptionPeriod.Week),
        };
        var unitText = _localisation?.GetTranslation(unit.ToString()) ?? unit.ToString();
        return symbol + " " + (price / divisor).ToString("0.00", CultureInfo.InvariantCulture) + " / " + unitText;
    }

    public void RestorePurchases()
    {
        EngineConsole.Log("IAPManager: RestorePurchases: Restoring purchases");
        if (!IsInitialised)
        {
            EngineConsole.Warning("IAPManager: RestorePurchases: IAPManager not initialized.");
            return;
        }
        EngineConsole.Warning("IAPManager: RestorePurchases: Device is not iOS, no need to call this method.");
    }

    /// <summary>
    /// A false result also proves that the product is not null, which callers rely on when they
    /// write product! afterwards. In the editor the manual price is used even if the store has one.
    /// </summary>
    static bool UsesManualPrice(Product? product) =>
        product is null || App.IsEditor || string.IsNullOrEmpty(product.Metadata.LocalizedPriceString) || product.Metadata.LocalizedPriceString == "0";

    /// <summary>
    /// Invariant formatting keeps the dot, so 4.99 stays "4.99" on a device whose language writes
    /// "4,99".
    /// </summary>
    static string PriceText(Product product) => product.Metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture);
}
