namespace Plovandra.Game;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController storeController);

    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>A payment has been made, now or in an earlier run that did not confirm it.</summary>
    PurchaseResult ProcessPurchase(StorePurchase purchase);

    /// <summary>
    /// Every payment that the store still holds has been delivered in this run, as a store does at its start, so any
    /// other is one that it has forgotten.
    /// </summary>
    void OnPendingPurchasesDelivered();

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnPurchaseFailed(StoreProduct product, string description);
}
