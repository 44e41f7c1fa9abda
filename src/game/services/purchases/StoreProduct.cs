namespace Plovandra.Game;

/// <summary>A product as the store lists it, priced in the player's currency.</summary>
public sealed record StoreProduct(
    string Id, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);
