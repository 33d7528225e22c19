/*
 * Serves the product catalogue and turns a store receipt into goods. ValidatePurchaseMobile
 * compares four sources: the request's fields, the signed receipt, the store's own transaction row
 * and the catalogue product. Only when they agree does Redeem mark the transaction, record the
 * purchase and pass on to Grant, which chooses the goods by product type. The redeemed_by column
 * of the transaction is what turns a second attempt away, so it must be checked before Redeem
 * runs.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Billing;

/// <summary>
/// The catalogue ("depositData") and receipt validation. A receipt is redeemed once, by one account; the goods
/// are granted here on the server, never on the client's word.
/// </summary>
internal static class BillingActions
{
    public const string ValidateName = "ValidatePurchaseMobile";
    const string PaymentExists = "106";
    const string ProductNotExists = "111";
    const string WrongReceipt = "0002";
    const string WrongReceiptData = "0003";
    const string TransactionExists = "0020";
    const string WrongProduct = "0030";
    /// <summary>
    /// The largest gap allowed between the price the client sent and the store's, both doubles:
    /// 4.99 against 4.992 passes, 4.98 against 4.99 does not.
    /// </summary>
    const double PriceTolerance = 0.005;
    static readonly string[] RequiredFields = ["receipt", "user_currency", "real_price", "product_id", "product_code"];

    public static ActionResult DepositData(ActionContext context)
    {
        context.Fields.Required("vd");
        context.Fields.Required("pv");
        var products = context.Catalogues.Products;
        // A JsonNode can have only one parent, so the shared catalogue is cloned; attaching its
        // own nodes would make the next request throw.
        return ActionResult.Json(new JsonObject
        {
            ["depositsList"] = products.ProductsJson.DeepClone(),
            ["tiers"] = products.TiersJson.DeepClone(),
        });
    }

    /// <summary>The checks run in a fixed order and the first that fails answers, always echoing the product code.</summary>
    public static ActionResult ValidatePurchaseMobile(ActionContext context)
    {
        var fields = context.Fields;
        var code = fields.Text("product_code");
        // A missing field and an empty one are refused alike. The price is parsed with the
        // invariant culture, so "4.99" reads the same whatever the server's locale.
        if (Array.Exists(RequiredFields, f => fields[f] is not { Length: > 0 })
            || !double.TryParse(fields.Text("real_price"), NumberStyles.Float, CultureInfo.InvariantCulture, out var price))
            return Refuse(code, ErrorCodes.WrongRequestParameters, "Wrong request parameters", "The purchase could not be checked.");
        if (Receipts.Read(fields.Text("receipt")) is not { } receipt)
            return Refuse(code, WrongReceiptData, "Wrong receipt data", "The receipt of this purchase is not readable.");
        // The signature is checked before the receipt's transaction and product ids are used for
        // anything below.
        if (!Receipts.IsSigned(context.Server.Secrets[ServerSecrets.StoreReceiptKey], receipt))
            return Refuse(code, WrongReceipt, "Wrong receipt", "The receipt of this purchase is not valid.");
        var transaction = context.Db.QuerySingle("SELECT * FROM store_transactions WHERE txn_id = $t;", ("$t", receipt["TransactionID"]));
        if (transaction is null)
            return Refuse(code, ErrorCodes.VerificationFailed, "Unknown transaction", "This purchase is not known to the store.");
        // The receipt, the request and the transaction must all name this one id. With a prefix
        // "shop." and the code "pack1" it is "shop.pack1". Since the goods are chosen by the
        // product code, this is what ties them to the product that was bought.
        var storeId = context.Catalogues.DepositsPrefix + code;
        if (receipt["ProductId"] != fields.Text("product_id") || fields.Text("product_id") != storeId || transaction.Text("store_product_id") != storeId)
            return Refuse(code, WrongProduct, "Wrong product", "The receipt is for another product.");
        // A product that is switched off is refused like an unknown one, and the transaction stays
        // unredeemed.
        if (context.Catalogues.Products.Find(code) is not { Enabled: true } product)
            return Refuse(code, ProductNotExists, "Product does not exist", "This product is no longer sold.");
        if (Math.Abs(price - transaction.Double("price")) > PriceTolerance || fields.Text("user_currency") != transaction.Text("currency"))
            return Refuse(code, ErrorCodes.VerificationFailed, "Wrong price", "The price of this purchase does not match the store's.");
        // A transaction not yet redeemed holds NULL here, which is no long, so it goes on to the
        // next check.
        if (transaction["redeemed_by"] is long owner)
        {
            // The two codes tell a repeat by the account already credited from a receipt that
            // another account used.
            return owner == context.Session.AccountId
                ? Refuse(code, PaymentExists, "Payment exists", "This purchase has already been credited.")
                : Refuse(code, TransactionExists, "Transaction exists", "This purchase belongs to another player.");
        }
        // The store records who bought: a receipt is only good on that device, for that account.
        if (transaction.Text("device") != context.Session.Gid || transaction.Text("buyer") is { Length: > 0 } buyer && buyer != BuyerOf(context.Session.AccountId))
            return Refuse(code, TransactionExists, "Transaction exists", "This purchase belongs to another player.");
        Redeem(context, product, receipt["TransactionID"]);
        return ActionResult.Json(new JsonObject
        {
            ["status"] = "success",
            ["quantity"] = 1,
            ["productCode"] = code,
            ["transactionId"] = receipt["TransactionID"],
        });
    }

    /// <summary>
    /// Call only once every check has passed: the update sets redeemed_by without looking at its
    /// old value, so calling this for a redeemed transaction would grant the goods again.
    /// </summary>
    static void Redeem(ActionContext context, SoldProduct product, string transactionId)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        var now = context.Now;
        db.Execute("UPDATE store_transactions SET redeemed_by = $a, redeemed_at = $now WHERE txn_id = $t;", ("$a", id), ("$now", now), ("$t", transactionId));
        db.Execute(
            "INSERT INTO purchases (account_id, txn_id, product_code, price_usd, status, time) VALUES ($a, $t, $c, $usd, 'completed', $now);",
            ("$a", id), ("$t", transactionId), ("$c", product.Code), ("$usd", (double)product.PriceUsd), ("$now", now));
        // The totals add up the catalogue's dollar price, not the price paid in the player's
        // currency, so they compare across currencies. Purchases of 4.99 and 9.99 leave a new
        // payer with a count of 2, a sum of 14.98 and a maximum of 9.99.
        db.Execute(
            "UPDATE accounts SET payer_cnt = payer_cnt + 1, payer_sum = payer_sum + $usd, payer_max = MAX(payer_max, $usd) WHERE id = $a;",
            ("$usd", (double)product.PriceUsd), ("$a", id));
        Grant(context, product, transactionId);
    }

    /// <summary>
    /// Credits and boosters as the client grants them; a pack's holiday currency and the holiday VIP status count
    /// towards the running holiday, whose mini-game spends them.
    /// </summary>
    static void Grant(ActionContext context, SoldProduct product, string transactionId)
    {
        var db = context.Db;
        var id = context.Session.AccountId;
        long credits = 0;
        IReadOnlyDictionary<string, int>? boosters = null;
        switch (product.Type)
        {
            // These goods are a counter per account and product code, not credits or boosters. A
            // repeat purchase adds to what is left: 2 remaining and a Total of 3 make 5. A Total
            // of 0 still gives one.
            case "action":
                db.Execute(
                    "INSERT INTO action_credits (account_id, kind, remaining) VALUES ($a, $k, $n) ON CONFLICT (account_id, kind) DO UPDATE SET remaining = remaining + $n;",
                    ("$a", id), ("$k", product.Code), ("$n", Math.Max(product.Total, 1)));
                break;
            case "boosters":
                boosters = product.Boosters;
                break;
            case "pack":
                boosters = product.Boosters;
                credits = product.PackCredits;
                break;
            // Any type not named above pays its Total as credits, so a new kind of product needs
            // its own case.
            default:
                credits = product.Total;
                break;
        }
        // Read once, so that the currency, the event id and the report to the holiday below all
        // concern the same holiday.
        var holiday = Holidays.HolidayEarnings.Running(context);
        // Runs for each type, even "action", whose grant has no credits or boosters. Without a
        // running holiday the currency is 0 and the event id empty, while the pack's credits and
        // boosters are still given.
        Grants.Give(context, "purchase", new Accounts.Grant(credits, boosters)
        {
            HolidayCurrency = holiday is null ? 0 : product.HolidayCurrency,
            HolidayEvent = holiday?.EventId ?? "",
        }, transactionId);
        if (holiday is not null)
            Holidays.HolidayEarnings.Purchased(context, holiday, product.Code);
    }

    /// <summary>The buyer the client names to the store for an account: its player id, hashed as stores want it.</summary>
    public static string BuyerOf(long accountId) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(accountId.ToString(CultureInfo.InvariantCulture)))).ToLowerInvariant();

    /// <summary>
    /// The custom message goes inside the envelope's error object and the product code beside it,
    /// at the top level. As the answer is built as plain JSON, the Refused flag is what marks it as
    /// a refusal.
    /// </summary>
    static ActionResult Refuse(string productCode, string code, string message, string customMessage)
    {
        var envelope = ServerJson.Envelope(ValidateName, code, message);
        envelope["error"]!["customMessage"] = customMessage;
        envelope["productCode"] = productCode;
        return ActionResult.Json(envelope) with { Refused = true };
    }
}
