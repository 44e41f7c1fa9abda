/*
 * Turns two parsed JSON roots into the shop's configuration. Listings has to run first, because
 * Read takes its result and refuses an offer whose product has no listing there. Inside Read the
 * three sections share one set of products already sold, and Section passes an offer through Claim
 * before ReadBundle or ReadPack builds its card.
 */
using System.Globalization;

namespace Plovandra.Stage;

/// <summary>Reads <c>offers.json</c>, what the shop sells, and <c>test-store.json</c>, what that would cost.</summary>
public static class OffersFile
{
    private const int MostRewardsOnACard = 6;

    // Only these have an effect, and the shop sells nothing that has none.
    private static readonly ResourceType[] Rewards =
    [
        ResourceType.Coins, ResourceType.Health, ResourceType.MagicCube, ResourceType.Lootbox,
        ResourceType.HammerBooster, ResourceType.BombBooster, ResourceType.ShuffleBooster, ResourceType.RotateBooster,
    ];

    private static readonly InApsTypes[] Products = [.. Enum.GetValues<InApsTypes>().Except([InApsTypes.NoAds])];

    public static ShopOffersConfig Read(ContentValue root, IReadOnlyDictionary<string, StoreListing> listings)
    {
        // Filled by Claim while the initializer below runs from top to bottom, so a product named
        // under both bundles and packs is refused at the pack. The allowed lists can't catch that,
        // since they are the same for those two sections.
        HashSet<InApsTypes> sold = [];
        return new ShopOffersConfig
        {
            SpecialOffers = Section(root["special"], [InApsTypes.Special], ReadBundle),
            BundleOffers = Section(root["bundles"], [.. Products.Except([InApsTypes.Special])], ReadBundle),
            ResourceOffers = Section(root["packs"], [.. Products.Except([InApsTypes.Special])], ReadPack),
            BuyPieceForCoinsCost = root["coinsForAPiece"].Whole(min: 1),
            BuyPieceForCoinsOffer = ShopCards.Piece,
        };

        List<T> Section<T>(ContentValue section, InApsTypes[] allowed, Func<InApsTypes, ContentValue, T> read) =>
            [.. section.Map((product, offer) => read(Claim(product, offer), offer), allowed).Values];

        InApsTypes Claim(InApsTypes product, ContentValue offer)
        {
            offer.Require(sold.Add(product), "this product is sold twice");
            offer.Require(
                listings.ContainsKey(InApsIds.InAps[product]), "test-store.json has no price for this product");
            return product;
        }
    }

    public static IReadOnlyDictionary<string, StoreListing> Listings(ContentValue root)
    {
        var (sign, currency) = (root["currencySign"].Text(), root["currencyCode"].Text());
        // Keyed by store id, not by InApsTypes, which is why Claim goes through InApsIds to find a
        // listing. Two products with the same id make ToDictionary throw.
        return root["products"].Map<InApsTypes, StoreListing>(Listing)
            .Values.ToDictionary(listing => listing.Product.Id);

        StoreListing Listing(InApsTypes type, ContentValue entry)
        {
            // The cast to decimal drops the float's binary noise, so 4.99 is exactly 4.99, and 4.5
            // is printed as 4.50. As the input is at least 0.01, the rounding can't leave a price
            // of zero.
            var price = Math.Round((decimal)entry["price"].Number(min: 0.01f), 2);
            var priceText = sign + price.ToString("0.00", CultureInfo.InvariantCulture);
            var product = new StoreProduct(InApsIds.InAps[type], price, priceText, currency);
            return new StoreListing(product, entry["title"].Text(), GameContent.PictureOf(entry["picture"]));
        }
    }

    private static SpecialOfferData ReadBundle(InApsTypes product, ContentValue offer)
    {
        // The offer itself is the table of rewards: a member's name is the reward and its value
        // the count. Eight kinds are allowed, but a card with more than six is refused below.
        var rewards = offer.Map((_, count) => count.Whole(min: 1), Rewards);
        offer.Require(
            rewards.Count is > 0 and <= MostRewardsOnACard, $"a card shows 1 to {MostRewardsOnACard} rewards");
        return new SpecialOfferData { Type = product, Resources = rewards, Prefab = ShopCards.For(product) };
    }

    private static ResourceOfferData ReadPack(InApsTypes product, ContentValue offer) => new()
    {
        Type = product,
        Resource = offer["resource"].Name(Rewards),
        ResourceCount = offer["count"].Whole(min: 1),
        Icon = GameContent.PictureOf(offer["picture"]),
        ImageScale = offer.Optional("pictureScale")?.Number(0.1f, 2f) ?? 1f,
    };
}
