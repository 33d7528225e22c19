using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Billing;

/// <summary>The store's receipts: a JSON text signed with the server's store key, which never leaves the server.</summary>
internal static class Receipts
{
    public const string StoreName = "DevStore";
    static readonly string[] Fields = ["Store", "TransactionID", "ProductId", "PurchaseTime", "Signature"];

    public static string Issue(byte[] key, string transactionId, string storeProductId, long purchaseTime)
    {
        var time = purchaseTime.ToString(CultureInfo.InvariantCulture);
        var signature = Sign(key, StoreName, transactionId, storeProductId, time);
        // The store's own purchase data and its signature, as the client's analytics read them from a store
        // receipt; validation reads only the fields above it.
        var purchase = new JsonObject { ["orderId"] = transactionId, ["productId"] = storeProductId, ["purchaseTime"] = time }.ToJsonString();
        return new JsonObject
        {
            ["Store"] = StoreName,
            ["TransactionID"] = transactionId,
            ["ProductId"] = storeProductId,
            ["PurchaseTime"] = time,
            ["Signature"] = signature,
            ["Payload"] = new JsonObject { ["json"] = purchase, ["signature"] = signature }.ToJsonString(),
        }.ToJsonString();
    }

    /// <summary>The receipt's fields, when it is an object holding all five as texts; none otherwise.</summary>
    public static Dictionary<string, string>? Read(string text)
    {
        if (LocalServer.Protocol.ServerJson.TryParse(text) is not JsonObject receipt)
            return null;
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in Fields)
        {
            if (receipt[name] is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
                return null;
            fields[name] = value.GetValue<string>();
        }
        return fields;
    }

    public static bool IsSigned(byte[] key, Dictionary<string, string> receipt)
    {
        var expected = Sign(key, receipt["Store"], receipt["TransactionID"], receipt["ProductId"], receipt["PurchaseTime"]);
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(receipt["Signature"]));
    }

    static string Sign(byte[] key, string store, string transactionId, string productId, string purchaseTime) =>
        Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{store}|{transactionId}|{productId}|{purchaseTime}")));
}
