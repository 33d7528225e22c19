namespace Sdk.Store;

/// <summary>
/// The entry of the substitute store ("DevStore"), which stands where a platform's in-app purchase service
/// would: products and prices come from the local server's store, a purchase asks the player in a dialog of its
/// own and gets a signed receipt from that server, and paid transactions stay on the device until the game
/// confirms them. Used by the game's billing and by the economy kit's purchases.
/// </summary>
public static class StorePurchasing
{
    /// <summary>Starts the store with the products of the builder; the listener hears the outcome a frame or more later.</summary>
    public static void Initialize(IStoreListener listener, ConfigurationBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(builder);
        new DevStore(listener, StoreSettings.Current).Start(builder.Products);
    }
}
