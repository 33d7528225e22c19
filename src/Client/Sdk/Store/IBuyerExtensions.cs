namespace Sdk.Store;

/// <summary>
/// Who a purchase is for, as platform stores take an obfuscated account id with each purchase: the store records
/// the device and the account with the transaction, so that the game server redeems its receipt for them only.
/// </summary>
public interface IBuyerExtensions
{
    void SetBuyer(string deviceId, string obfuscatedAccountId);
}
