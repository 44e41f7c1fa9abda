namespace Plovandra.Stage;

/// <summary>A product as the test store's sheet shows it.</summary>
public sealed record StoreListing(StoreProduct Product, string Title, Sprite Picture);
