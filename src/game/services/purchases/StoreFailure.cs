namespace Plovandra.Game;

/// <summary>Why the store did not start, or did not sell.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    PaymentDeclined,
    UserCancelled,
}
