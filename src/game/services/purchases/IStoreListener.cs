namespace Plovandra.Game;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController storeController);

    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>A payment has been made, now or in an earlier run that did not confirm it.</summary>
    PurchaseResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnPurchaseFailed(StoreProduct product, string description);
}
