namespace Plovandra.Game;

/// <summary>One payment for a product. A product bought twice is two payments, each with a transaction of its own.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId);
