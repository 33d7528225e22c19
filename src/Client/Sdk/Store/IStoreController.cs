namespace Sdk.Store;

/// <summary>The started store: its products, buying one, and closing a delivered transaction.</summary>
public interface IStoreController
{
    ProductCollection Products { get; }

    void InitiatePurchase(Product product);

    void ConfirmPendingPurchase(Product product);
}
