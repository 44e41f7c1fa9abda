namespace Plovandra.Game;

/// <summary>What the store is to do with a purchase that it has delivered.</summary>
public enum PurchaseResult
{
    /// <summary>It was granted; consume it.</summary>
    Complete,

    /// <summary>It is not granted yet; keep it, and deliver it again unless it is confirmed later.</summary>
    Pending,
}
