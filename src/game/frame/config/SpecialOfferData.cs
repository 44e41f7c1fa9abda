namespace Plovandra.Game;

/// <summary>A store product that grants several things, and its card.</summary>
public sealed class SpecialOfferData
{
    public required InApsTypes Type { get; init; }

    public required IReadOnlyDictionary<ResourceType, int> Resources { get; init; }

    public required Func<RealShopOffer> Prefab { get; init; }
}
