/*
 * Runs the store against a server: it fetches prices, takes payments and hands paid transactions
 * to the game's listener. Start must succeed first; Started then loads the pending transactions
 * and delivers those left from earlier runs. A purchase goes from InitiatePurchase through the
 * dialog's answer to Buy and Paid, which records the transaction before delivering it. A delivered
 * product carries its receipt until ConfirmPendingPurchase clears it and queues the next delivery.
 */
using System.Globalization;
using Platform.Hosting;
using Platform.Serialization;
using Platform.Web;

namespace Sdk.Store;

/// <summary>
/// One started store. A product's paid transactions are delivered one at a time: the next one only after the
/// game confirmed the one before, so that a confirmation always closes the transaction it was meant for.
/// </summary>
internal sealed class DevStore(IStoreListener listener, StoreSettings settings) : IStoreController, IExtensionProvider, IBuyerExtensions
{
    const string ProductsPath = "products";
    const string PurchasePath = "purchase";

    /// <summary>
    /// Null until the product list has been accepted, so it also tells the other methods whether
    /// the store has started.
    /// </summary>
    PendingTransactions? _pending;
    /// <summary>
    /// The one purchase under way in the whole store, from InitiatePurchase until Paid or Failed;
    /// meanwhile a purchase of another product is refused too.
    /// </summary>
    Product? _buying;
    string? _device;
    string _buyer = "";

    public ProductCollection Products { get; private set; } = new([]);

    /// <summary>
    /// Compares the exact type, so asking for another interface this class implements, such as
    /// IStoreController, gives null.
    /// </summary>
    public T? GetExtension<T>() where T : class => typeof(T) == typeof(IBuyerExtensions) ? this as T : null;

    public void SetBuyer(string deviceId, string obfuscatedAccountId)
    {
        // An empty id brings back the device id of the settings. Both values are read when Buy
        // builds its form, so a change counts from the next payment.
        _device = deviceId.Length > 0 ? deviceId : null;
        _buyer = obfuscatedAccountId;
    }

    public void Start(IReadOnlyList<ProductDefinition> definitions)
    {
        if (settings.ServerUrl is not { } server)
        {
            Later(() => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));
            return;
        }
        // A store names its products in its user's language; the game's language stands for it here.
        var language = Platform.Localization.Localizer.CurrentLanguage is { Length: > 0 } code ? "?lang=" + Uri.EscapeDataString(code) : "";
        // The server address must end in "/": a base path of /store/ leads to /store/products,
        // while /store would lead to /products.
        Send(WebRequest.Get(new Uri(server, ProductsPath).AbsoluteUri + language),
            text => Started(definitions, text),
            error =>
            {
                EngineConsole.Warning("DevStore: the store is not reachable: " + error);
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            });
    }

    public void InitiatePurchase(Product product)
    {
        ArgumentNullException.ThrowIfNull(product);
        // The product must be the one this store holds under that id; one kept from another
        // collection is refused.
        if (_pending is null || Products.WithID(product.Definition.StoreSpecificId) != product)
        {
            Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));
            return;
        }
        if (!product.AvailableToPurchase)
        {
            Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable));
            return;
        }
        // A receipt still on the product belongs to a delivery the game has not confirmed, and a
        // new purchase would overwrite it and its transaction id.
        if (_buying is not null || product.HasReceipt)
        {
            Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }
        // Set before the dialog opens, so a second tap is refused while the first is being
        // answered.
        _buying = product;
        var answer = StoreSettings.Current.DialogAnswer;
        if (answer == StoreDialogAnswer.Ask)
            StoreDialog.Show(product, chosen => Answered(product, chosen));
        else
            Later(() => Answered(product, answer));
    }

    public void ConfirmPendingPurchase(Product product)
    {
        ArgumentNullException.ThrowIfNull(product);
        // Without a receipt there is nothing to confirm, so confirming twice in a row does no harm
        // to the next transaction.
        if (_pending is null || !product.HasReceipt)
            return;
        // The transaction is removed while the product still holds its id; the next line clears
        // it.
        _pending.Remove(product.TransactionId);
        (product.Receipt, product.TransactionId) = ("", "");
        // Posted because Deliver may have called this method: a row of pending purchases is then
        // worked off one by one instead of in nested calls.
        Later(() => DeliverNext(product));
    }

    void Started(IReadOnlyList<ProductDefinition> definitions, string text)
    {
        if (!Json.TryParse(text, out var parsed) || parsed is not Dictionary<string, object?> prices)
        {
            EngineConsole.Warning("DevStore: the store's product list is not readable");
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }
        var products = new List<Product>();
        foreach (var definition in definitions)
        {
            // A product the server does not list stays in the collection, at price 0 and not for
            // sale, so the game can still look it up.
            products.Add(prices.GetValueOrDefault(definition.StoreSpecificId) is Dictionary<string, object?> price
                ? new Product(definition, MetadataOf(price), true)
                : new Product(definition, new ProductMetadata(0m, "", ""), false));
        }
        // Also true when the game defined no products at all.
        if (products.TrueForAll(p => !p.AvailableToPurchase))
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }
        Products = new ProductCollection(products);
        // Products and pending transactions are in place before the listener hears of the start,
        // so it may buy from within OnInitialized.
        _pending = PendingTransactions.Load(settings.TransactionsPath);
        listener.OnInitialized(this, this);
        // Delivers at most one transaction per product; the others wait for its confirmation.
        foreach (var product in products)
            DeliverNext(product);
    }

    void Answered(Product product, StoreDialogAnswer answer)
    {
        switch (answer)
        {
            case StoreDialogAnswer.Buy:
                Buy(product);
                return;
            case StoreDialogAnswer.Decline:
                Failed(product, PurchaseFailureReason.PaymentDeclined);
                return;
            default:
                Failed(product, PurchaseFailureReason.UserCancelled);
                return;
        }
    }

    void Buy(Product product)
    {
        var fields = new Dictionary<string, string>
        {
            ["storeProductId"] = product.Definition.StoreSpecificId,
            ["deviceId"] = _device ?? settings.DeviceId,
            ["buyer"] = _buyer,
        };
        // ServerUrl is set here, because without it Start ends early and InitiatePurchase turns
        // every purchase away.
        Send(WebRequest.PostForm(new Uri(settings.ServerUrl!, PurchasePath).AbsoluteUri, fields),
            text => Paid(product, text),
            error =>
            {
                EngineConsole.Warning("DevStore: the payment did not go through: " + error);
                Failed(product, PurchaseFailureReason.Unknown);
            });
    }

    void Paid(Product product, string text)
    {
        if (TransactionOf(product, text) is not { } transaction)
        {
            EngineConsole.Warning("DevStore: the store refused the payment: " + text);
            Failed(product, PurchaseFailureReason.Unknown);
            return;
        }
        // Kept before it is delivered: if the game stops now, it gets the purchase at the next start.
        _pending!.Add(transaction);
        // Cleared before the delivery, so the game may start buying another product from within
        // ProcessPurchase.
        _buying = null;
        Deliver(product, transaction);
    }

    void Failed(Product product, PurchaseFailureReason reason)
    {
        // Cleared before the listener is told, so the game can try again straight from its failure
        // handler.
        _buying = null;
        listener.OnPurchaseFailed(product, reason);
    }

    /// <summary>
    /// Delivers the product's first pending transaction, in stored order, unless an earlier one is
    /// still unconfirmed.
    /// </summary>
    void DeliverNext(Product product)
    {
        if (product.HasReceipt || _pending is null)
            return;
        var id = product.Definition.StoreSpecificId;
        foreach (var transaction in _pending.Items)
        {
            if (transaction.StoreProductId != id)
                continue;
            Deliver(product, transaction);
            return;
        }
    }

    void Deliver(Product product, StoreTransaction transaction)
    {
        (product.Receipt, product.TransactionId) = (transaction.Receipt, transaction.TransactionId);
        // Complete confirms at once. With another result the product keeps its receipt, and the
        // transaction stays pending, until the game calls ConfirmPendingPurchase.
        if (listener.ProcessPurchase(new PurchaseEventArgs(product)) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(product);
    }

    static ProductMetadata MetadataOf(Dictionary<string, object?> price)
    {
        // A whole number arrives as long and a fraction as double, so 5 and 4.99 both work; a
        // price sent as text counts as 0.
        var amount = price.GetValueOrDefault("price") switch
        {
            double d => (decimal)d,
            long l => l,
            _ => 0m,
        };
        var currency = price.GetValueOrDefault("currency") as string ?? "";
        // Without a formatted price the bare amount is shown, such as 4.99 with no currency.
        var text = price.GetValueOrDefault("localizedPriceString") as string ?? amount.ToString(CultureInfo.InvariantCulture);
        return new ProductMetadata(amount, currency, text, price.GetValueOrDefault("title") as string ?? "");
    }

    /// <summary>
    /// Gives null unless the answer has both a transaction id and a receipt, which Paid treats as a
    /// refusal. A missing price or currency is taken from the product's listing.
    /// </summary>
    static StoreTransaction? TransactionOf(Product product, string text)
    {
        if (!Json.TryParse(text, out var parsed) || parsed is not Dictionary<string, object?> answer
            || answer.GetValueOrDefault("transactionId") is not string id || answer.GetValueOrDefault("receipt") is not string receipt)
            return null;
        var price = answer.GetValueOrDefault("price") switch
        {
            double d => (decimal)d,
            long l => l,
            _ => product.Metadata.LocalizedPrice,
        };
        var currency = answer.GetValueOrDefault("currency") as string ?? product.Metadata.IsoCurrencyCode;
        return new StoreTransaction(product.Definition.StoreSpecificId, id, receipt, price, currency);
    }

    /// <summary>
    /// Calls exactly one of the two callbacks, and disposes of the request only after the callback
    /// has used the response.
    /// </summary>
    static void Send(WebRequest request, Action<string> answered, Action<string> failed)
    {
        var op = request.Send();
        op.Completed += done =>
        {
            var response = done.Response!;
            if (response.IsNetworkError || response.IsHttpError)
                failed(response.Error);
            else
                answered(response.Text);
            done.Dispose();
        };
    }

    static void Later(Action action) => MainThread.Post(action);
}
