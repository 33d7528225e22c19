/*
 * Connects the purchases in flight to the platform store. InitializeProducts must run first: it
 * sets the code prefix and registers the products, and the store answers through OnInitialized,
 * which makes the service ready. A buy goes from the base class's PurchaseProduct to
 * InitiatePurchase, and the store replies with ProcessPurchase or OnPurchaseFailed.
 * ProcessPurchase sends the receipt for validation and leaves the transaction pending until
 * ConfirmPurchase closes it. Products have two ids, the game's code and the prefixed store id,
 * which StoreId and CodeOf convert.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Billing.API;
using Engine.Device.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Sdk.Store;

namespace Engine.Billing.Impl;

/// <summary>
/// The billing service over the platform store. Every delivered receipt goes to the game server; the store
/// transaction is confirmed only after the server accepted it.
/// </summary>
public sealed class BillingProxyMobile : BillingProxy, IStoreListener
{
    const string StartedAlreadyText = "BillingProxyMobile::InitializeProducts - products initializing already started";
    const string InitializeText = "BillingProxyMobile::InitializeProducts";
    const string VendorText = "BillingProxyMobile::InitializeProducts - vendor is ";
    const string PrefixText = "BillingProxyMobile::InitializeProducts - _productCodePrefix is ";
    const string InitializedText = "BillingProxyMobile::InitializeProducts - products initialized";
    const string ReadyText = "The BillingProxyMobile is ready";
    const string InitFailedText = "The BillingProxyMobile initialization is failed. The reason is ";
    const string ProductNullText = "Product is null";
    const string NotAvailableText = "Product is not available for purchase";
    const string NotSupportedText = "The RestoreTransactions is not supported on this platform. The current platform:";

    ConfigurationBuilder? _builder;
    /// <summary>
    /// Null until OnInitialized and again after OnRemove, so the methods that look up products must
    /// allow for that.
    /// </summary>
    IStoreController? _storeController;
    IExtensionProvider? _storeExtensionProvider;
    string _productCodePrefix = "";
    bool _initializeProductsStarted;

    /// <summary>
    /// Does not call the base method, which would set IsReady at once; here readiness waits for the
    /// store's OnInitialized.
    /// </summary>
    public override void InitializeProducts(Dictionary<string, ProductData?> products)
    {
        if (_initializeProductsStarted)
        {
            Log.Info(StartedAlreadyText);
            return;
        }
        _initializeProductsStarted = true;
        Log.Info(InitializeText);
        var vendor = GetProxy<CommonSettingsProxy>()?.Vendor;
        // Has to be set before the loop below, because StoreId puts it in front of each code;
        // without mobile settings it is empty and the ids equal the codes.
        _productCodePrefix = GetProxy<MobileSettingsProxy>()?.GetDepositsPrefix(vendor) ?? "";
        Log.Info(VendorText + vendor);
        Log.Info(PrefixText + _productCodePrefix);
        _builder = new ConfigurationBuilder();
        foreach (var product in products.Values)
        {
            // The catalogue may hold null entries, which are skipped.
            if (product is null)
                continue;
            var storeId = StoreId(product.Code);
            _builder.AddProduct(storeId, product.ProductType);
            Log.Info($"The product with code \"{storeId}\" has been added");
        }
        StorePurchasing.Initialize(this, _builder);
        Log.Info(InitializedText);
        SendNotice(BillingNoticeKey.ProductsInitialized);
    }

    /// <summary>
    /// Runs when the store has loaded the products: it keeps the controller, publishes prices and
    /// then opens the service for purchases.
    /// </summary>
    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        _storeController = controller;
        _storeExtensionProvider = extensions;
        // Set when a product that can be bought has no positive price; products that are not
        // available do not count. With prices 0.99 and 0, the first is still published but
        // ChangeCurrency is not sent.
        var priceMissing = false;
        foreach (var product in controller.Products.All)
        {
            Log.Info($"Product:\"{product.Definition.StoreSpecificId}\", availableToPurchase:\"{product.AvailableToPurchase}\"");
            if (!product.AvailableToPurchase)
                continue;
            var price = (float)product.Metadata.LocalizedPrice;
            if (price > 0f)
                SendNotice(BillingNoticeKey.UpdateProductPrice, new ProductPriceNotice(CodeOf(product), product.Metadata.IsoCurrencyCode, price));
            else
                priceMissing = true;
        }
        // The count check guards the index below; the first product's currency is used for the
        // whole shop.
        if (!priceMissing && controller.Products.All.Count > 0)
            SendNotice(BillingNoticeKey.ChangeCurrency, controller.Products.All[0].Metadata.IsoCurrencyCode);
        // PurchaseProduct refuses to buy until this is set, so it follows the price notices.
        IsReady = true;
        Log.Info(ReadyText);
    }

    public void OnInitializeFailed(InitializationFailureReason error) => Log.Error(InitFailedText + "\"" + error + "\"");

    /// <summary>
    /// PurchaseProduct has already added the purchase to the list. The failures below only report a
    /// result; the entry stays until RemovePurchase takes it out.
    /// </summary>
    public override void InitiatePurchase(PurchaseData purchase)
    {
        var storeId = StoreId(purchase.ProductCode);
        Log.Info("Buy product [" + storeId + "]");
        var product = _storeController?.Products.WithID(storeId);
        // Also covers a controller that is still null, which is why the call at the end can rely
        // on it.
        if (product is null)
        {
            Fail(purchase, ProductNullText);
            return;
        }
        if (!product.AvailableToPurchase)
        {
            Fail(purchase, NotAvailableText);
            return;
        }
        purchase.Status = PurchaseStatus.InProgress;
        // The store keeps who buys, so that the receipt is good for this device and account only.
        if (GetProxy<IPlayerProxy>() is { } player)
            _storeExtensionProvider?.GetExtension<IBuyerExtensions>()?.SetBuyer(GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId ?? "", Obfuscated(player.Uid));
        _storeController!.InitiatePurchase(product);
    }

    /// <summary>The player's id as stores take an account id: hashed, so the store never holds the id itself.</summary>
    public static string Obfuscated(int uid) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(uid.ToString(CultureInfo.InvariantCulture)))).ToLowerInvariant();

    /// <summary>Runs for the player's purchases and for those the store delivers on its own, paid in an earlier run.</summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        Log.Info("BillingProxyMobile::ProcessPurchase");
        var product = purchase.PurchasedProduct;
        CurrentProduct = product;
        var code = CodeOf(product);
        // The catalogue may not know the code; the id then falls back to 0, but the receipt is
        // still sent.
        var catalogued = GetProxy<ProductListProxy>()?.GetData(code);
        Log.Info("BillingProxyMobile::productCode " + code);
        // A purchase the player started already has its entry. One the store delivers by itself
        // gets a new entry here, with IsInvokedManually left false.
        if (GetPurchase(code) is null)
            Data.Add(new PurchaseData { ProductId = catalogued?.Id ?? 0, ProductCode = code, Quantity = 1, Status = PurchaseStatus.InProgress });
        SendNotice(BillingApiConfig.ValidatePurchaseMobile.RequestNoticeKey, new ValidatePurchaseNotice(
            product.Receipt, product.Metadata.IsoCurrencyCode, (float)product.Metadata.LocalizedPrice, product.Definition.Id, code));
        // Pending keeps the transaction open in the store; ConfirmPurchase closes it later, so a
        // purchase interrupted before that is not lost.
        return PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// Reports the failure on the purchase in flight, or on a fresh one that is not added to the
    /// list when none matches. An uncatalogued code leaves ProductId as it was.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info("OnPurchaseFailed: failureReason - " + reason);
        var code = CodeOf(product);
        var purchase = GetPurchase(code) ?? new PurchaseData();
        purchase.ProductId = GetProxy<ProductListProxy>()?.GetData(code)?.Id ?? purchase.ProductId;
        purchase.ProductCode = code;
        purchase.purchaseFailureReason = reason;
        Fail(purchase, reason.ToString());
    }

    /// <summary>
    /// Without a controller or a matching product it returns quietly and the transaction stays
    /// open.
    /// </summary>
    public override void ConfirmPurchase(PurchaseData purchase)
    {
        var storeId = StoreId(purchase.ProductCode);
        Log.Info("BillingProxyMobile::ConfirmPurchase " + storeId);
        if (_storeController?.Products.WithID(storeId) is not { } product)
            return;
        Log.Info("BillingProxyMobile::ConfirmPurchase ConfirmPendingPurchase");
        _storeController.ConfirmPendingPurchase(product);
    }

    /// <summary>
    /// Restores nothing: it returns silently before the service is ready and logs an error
    /// afterwards.
    /// </summary>
    public override void RestoreTransactions()
    {
        if (!IsReady)
            return;
        // Restoring is the Apple stores' own; this build is never one of them.
        Log.Error(NotSupportedText + "\"" + global::Platform.Hosting.App.Platform.ToString() + "\"");
    }

    /// <summary>
    /// Drops the store references, after which InitiatePurchase finds no product and
    /// ConfirmPurchase does nothing.
    /// </summary>
    protected override void OnRemove()
    {
        _builder = null;
        _storeController = null;
        _storeExtensionProvider = null;
        base.OnRemove();
    }

    /// <summary>
    /// With the prefix "x_", the code "gold1" becomes "x_gold1", and CodeOf turns it back into
    /// "gold1".
    /// </summary>
    string StoreId(string code) => _productCodePrefix + code;

    /// <summary>
    /// The empty prefix is handled apart because string.Replace throws when the text to replace is
    /// empty.
    /// </summary>
    string CodeOf(Product product) =>
        _productCodePrefix.Length == 0 ? product.Definition.Id : product.Definition.Id.Replace(_productCodePrefix, "", StringComparison.Ordinal);
}
