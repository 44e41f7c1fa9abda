namespace Plovandra.Game;

/// <summary>What the store is to do with a purchase that it has delivered.</summary>
public enum PurchaseResult
{
    /// <summary>It was granted; consume it.</summary>
    Complete,

    /// <summary>Nothing was granted; keep it and deliver it again.</summary>
    Pending,
}
