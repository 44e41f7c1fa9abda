namespace Plovandra.Game;

/// <summary>The store's billing once it has started.</summary>
public interface IStoreController
{
    StoreProduct? Find(string productId);

    /// <summary>Asks for payment, or delivers a pending purchase of the product again at no new charge.</summary>
    void Purchase(StoreProduct product);

    /// <summary>Lets the store forget a payment that was left pending, now that its goods are kept.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);
}
