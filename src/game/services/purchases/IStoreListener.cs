namespace Plovandra.Game;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController storeController);

    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>The product has been paid for.</summary>
    PurchaseResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnPurchaseFailed(StoreProduct product, string description);
}
