namespace Sdk.Store;

/// <summary>The game's side of the store: every callback comes on the main thread, a frame or more after the call.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason error);

    /// <summary>A paid purchase; answering <see cref="PurchaseProcessingResult.Pending"/> keeps it until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
