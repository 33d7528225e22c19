/*
 * Answers for the store in the kit's tests. Products come from a list the test fills by hand or
 * from the game's offline configuration, purchases are only written down in Bought, and
 * PurchaseSuccess is raised by Deliver alone. Buying and delivering are independent, so a test can
 * deliver a product that was not bought.
 */
using Korvane.Constants;
using Korvane.Iap;
using Platform.Assets;
using Sdk.Store;

namespace Client.Tests.Project.Kit;

/// <summary>A purchase manager with manual prices that records what is bought and delivers on the test's word.</summary>
public sealed class FakeIap : IIapManager
{
    public List<ProductConfig> Products { get; } = [];

    public List<(string, PLACE)> Bought { get; } = [];

    public bool IsInitialised => true;

    /// <summary>
    /// Drops its subscribers because it is never raised here: IsInitialised is true from the start.
    /// </summary>
    public event Action? Initialized
    {
        add { }
        remove { }
    }

    public event Action? PurchaseStarted
    {
        add { }
        remove { }
    }

    public event Action<ProductConfig>? PurchaseSuccess;

    public event Action? PurchaseFailed
    {
        add { }
        remove { }
    }

    public void UseGameProducts()
    {
        var file = Path.Combine(BuiltInResources.Root, "ServiceConfigs/IapManagerOffline.json");
        // Adds to the list, so products added earlier stay and a second call would double the
        // game's own.
        Products.AddRange(Platform.Serialization.JsonRecord.FromJson<IapManagerOfflineConfig>(File.ReadAllText(file)).productConfigs);
    }

    public void Deliver(string productId) => PurchaseSuccess?.Invoke(GetProductConfig(productId)!);

    public void BuyProduct(string productId, PLACE placement) => Bought.Add((productId, placement));

    public ProductConfig? GetProductConfig(string productId) => Products.Find(p => p.productId == productId);

    public ProductConfig? FindProduct(string productIDEndMask) => Products.Find(p => p.productId.EndsWith(productIDEndMask, StringComparison.Ordinal));

    public Product? GetProductInformation(string productId) => null;

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine: 3.99 gives "$3.99". An unknown
    /// id gives "...".
    /// </summary>
    public string GetProductPrice(string productId) =>
        GetProductConfig(productId) is { } p ? "$" + p.priceManualUSD.ToString(System.Globalization.CultureInfo.InvariantCulture) : "...";

    public void RestorePurchases()
    {
    }

    public string GetSubscriptionPriceOff(string productConfigProductId) => "";
}
