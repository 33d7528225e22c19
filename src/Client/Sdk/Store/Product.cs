namespace Sdk.Store;

/// <summary>
/// A product of the store. While a purchase of it is delivered and not yet confirmed, it carries that
/// transaction's id and receipt.
/// </summary>
public sealed class Product
{
    internal Product(ProductDefinition definition, ProductMetadata metadata, bool availableToPurchase)
    {
        Definition = definition;
        Metadata = metadata;
        AvailableToPurchase = availableToPurchase;
    }

    public ProductDefinition Definition { get; }

    public ProductMetadata Metadata { get; }

    public bool AvailableToPurchase { get; }

    /// <summary>The signed receipt of the delivered transaction, empty when there is none.</summary>
    public string Receipt { get; internal set; } = "";

    public string TransactionId { get; internal set; } = "";

    public bool HasReceipt => Receipt.Length > 0;
}
