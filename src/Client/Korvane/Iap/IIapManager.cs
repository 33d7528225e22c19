using Korvane.Constants;
using Sdk.Store;

namespace Korvane.Iap;

/// <summary>The kit's purchases of configured products through the platform store, granted on the device.</summary>
public interface IIapManager
{
    bool IsInitialised { get; }

    event Action? Initialized;

    event Action? PurchaseStarted;

    event Action<ProductConfig>? PurchaseSuccess;

    event Action? PurchaseFailed;

    void BuyProduct(string productId, PLACE placement);

    ProductConfig? GetProductConfig(string productId);

    ProductConfig? FindProduct(string productIDEndMask);

    Product? GetProductInformation(string productId);

    string GetProductPrice(string productId);

    void RestorePurchases();

    string GetSubscriptionPriceOff(string productConfigProductId);
}
