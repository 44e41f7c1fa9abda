namespace Plovandra.Game;

/// <summary>What the shop sells, in the order in which it is shown.</summary>
public sealed record ShopOffersConfig
{
    public IReadOnlyList<SpecialOfferData> SpecialOffers { get; init; } = [];

    public IReadOnlyList<SpecialOfferData> BundleOffers { get; init; } = [];

    public IReadOnlyList<ResourceOfferData> ResourceOffers { get; init; } = [];

    public int BuyPieceForCoinsCost { get; init; } = 500;

    public required Func<BuyPieceForCoinsOffer> BuyPieceForCoinsOffer { get; init; }
}
