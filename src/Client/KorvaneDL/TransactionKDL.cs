/*
 * Builds a purchase or exchange event from four required parts and a set of optional ones. The
 * constructor checks and adds the required parts, and the chainable setters all go through Set, so
 * an optional key is present only after its setter was called.
 */
namespace KorvaneDL;

/// <summary>The "transaction" event: what was received and what was spent, with the store's proof.</summary>
public sealed class TransactionKDL : GameEvent<TransactionKDL>
{
    public TransactionKDL(string name, string type, ProductKDL productsReceived, ProductKDL productsSpent)
        : base("transaction")
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name cannot be null or empty");
        if (string.IsNullOrEmpty(type))
            throw new ArgumentException("Type cannot be null or empty");
        // Both sides must be given even if one is empty; a ProductKDL without entries passes, for
        // instance when nothing was spent. The checks come before the first AddParam, so a
        // rejected argument adds no parameters.
        if (productsReceived is null)
            throw new ArgumentException("Products received cannot be null");
        if (productsSpent is null)
            throw new ArgumentException("Products spent cannot be null");
        AddParam("transactionName", name);
        AddParam("transactionType", type);
        AddParam("productsReceived", productsReceived);
        AddParam("productsSpent", productsSpent);
    }

    public TransactionKDL SetTransactionId(string transactionId) => Set("transactionID", transactionId, "transactionId cannot be null or empty");

    public TransactionKDL SetReceipt(string receipt) => Set("transactionReceipt", receipt, "receipt cannot be null or empty");

    public TransactionKDL SetReceiptSignature(string receiptSignature) => Set("transactionReceiptSignature", receiptSignature, "receipt signature cannot be null or empty");

    public TransactionKDL SetServer(string server) => Set("transactionServer", server, "server cannot be null or empty");

    public TransactionKDL SetTransactorId(string transactorId) => Set("transactorID", transactorId, "transactorId cannot be null or empty");

    public TransactionKDL SetProductId(string productId) => Set("productID", productId, "productId cannot be null or empty");

    /// <summary>
    /// Rejects null and empty alike with an ArgumentException carrying the caller's message, so a
    /// blank value cannot overwrite one set earlier.
    /// </summary>
    TransactionKDL Set(string key, string value, string error)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException(error);
        return AddParam(key, value);
    }
}
