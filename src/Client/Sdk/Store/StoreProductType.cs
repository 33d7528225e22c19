namespace Sdk.Store;

/// <summary>How the store treats a product once it is bought.</summary>
public enum StoreProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
