/*
 * Builds the cards that the shop puts on its shelves. Each builder draws a card, attaches an offer
 * component that receives the labels and containers it works with, and wires the buy button to
 * that offer. Wide lays out the bundles and the mystery piece, Offer completes the special card
 * and the bundles, and StoreButton serves the cards with a store price, while the mystery piece is
 * priced in coins.
 */
namespace Plovandra.Stage;

/// <summary>The cards of the shop.</summary>
public static class ShopCards
{
    internal const float Width = 1000f;

    /// <summary>
    /// Centred 196 from the right edge and 360 wide, so it reaches 376 inwards; the title in Wide
    /// stops 400 short of that edge to stay clear of it.
    /// </summary>
    private static Place PricePlace => Place.Right(-196f, -4f, 360f, 136f);

    /// <summary>The card of a store product that holds several resources.</summary>
    public static Func<RealShopOffer> For(InApsTypes product) => product switch
    {
        InApsTypes.Special => Special,
        InApsTypes.Bundle2 => () => Bundle("Builder's crate", Picture.Bundle2, Palette.Red),
        InApsTypes.Bundle3 => () => Bundle("Witch's treasure", Picture.Bundle3, Palette.Violet.Lit()),
        _ => () => Bundle("Traveller's sack", Picture.Bundle1, Palette.Blue),
    };

    public static BuyPieceForCoinsOffer Piece()
    {
        var (card, shelf, strip) = Wide("Mystery piece", Picture.MysteryPiece, Palette.Orange);
        var lines = shelf.Column(Place.Fill(), 10f);
        lines.Text("A random piece\nfor your village", Texts.Body, Place.Sized(520f, 130f));
        var tooDear = lines.Text("Not enough coins", Texts.Ink(38f).In(Palette.Red.Deep()), Place.Sized(520f, 56f));
        var (buy, cost) = strip.PriceButton(PricePlace, Picture.Coin);
        // The price is read back from the label, so it must stay a plain whole number: "50" with
        // 40 coins shows the warning, with exactly 50 it does not, and text such as "1,000" does
        // not parse and hides it.
        card.Attach(new ShownWhile(tooDear.Node, () =>
            int.TryParse(cost.Text, out var price) && MetaFieldManager.Spendable(ResourceType.Coins) < price));
        // Follows the warning's visibility rather than comparing prices again, so text and colour
        // rest on one decision. Only the colour changes here; presses still go to offer.Buy.
        card.Attach(new EveryFrame(() =>
            buy.Node.Get<Image>()?.Sprite = new PlateSprite(tooDear.Node.Active ? Palette.Slate : Palette.Green)));

        var offer = card.Attach(new BuyPieceForCoinsOffer(cost));
        buy.Wire(offer.Buy);
        return offer;
    }

    /// <summary>
    /// Two packs of 490 and the shop's spacing of 20 fill one line of exactly Width.
    /// </summary>
    internal static RealShopResourceOffer Pack()
    {
        var card = new Box(Place.Sized(490f, 500f), "Pack");
        var face = card.Card(Place.Fill()).Face();
        var sky = face.Well(Place.Fill(14f, 14f, 14f, 156f), Palette.Blue.Pastel(), 28f);
        // The picture and the count start empty, and are handed to the offer below.
        var icon = sky.Icon(null, Place.Fill(10f, 4f, 10f, 26f));
        var count = sky.Text("", Texts.Outlined(68f), Place.Bottom(0f, 48f, 400f, 92f));
        var (buy, price) = StoreButton(face, Place.Bottom(0f, 76f, 400f, 132f));

        var offer = card.Attach(new RealShopResourceOffer(price, count, icon));
        buy.Wire(offer.Buy);
        return offer;
    }

    /// <summary>Greyed for as long as the store has named no price.</summary>
    private static (Button Buy, Label Price) StoreButton(Box parent, Place place)
    {
        var (buy, price) = parent.PriceButton(place);
        // Covers the whole button, price included, so the placeholder text is not seen beneath it.
        var shut = buy.Box.Plate(Palette.Slate, Place.Fill());
        shut.Caption("Unavailable");
        // Compares the label's text with the constant, so whatever writes a missing price must use
        // that same constant.
        buy.Node.Attach(new ShownWhile(shut, () => price.Text == GooglePlayInAppsProvider.UnknownPrice));
        return (buy, price);
    }

    private static RealShopOffer Special()
    {
        var card = new Box(Place.Sized(Width, 660f), "Special offer");
        var face = card.Card(Place.Fill(0f, 50f, 0f, 0f), Palette.Gold).Face();
        var sky = face.Sky(Place.Fill(14f, 14f, 14f, 14f), Palette.Orange);
        sky.Icon(Picture.OfferSpecial, Place.Left(250f, -20f, 480f, 420f)).Box.Bobbing(7f);
        // The face starts 50 below the top of the card and the ribbon spans 0 to 148, so it stands
        // out above the face by 50.
        card.Ribbon("Special offer", Place.Top(0f, -74f, 740f, 148f));
        card.Seal("Only\nonce", Palette.Violet, Place.BottomLeft(128f, 146f, 190f, 190f));
        var shelf = sky.Well(Place.TopRight(-245f, -228f, 450f, 304f), Palette.Cream);
        var (buy, price) = StoreButton(sky, Place.BottomRight(-245f, 84f, 450f, 140f));
        // Six goods make three columns: 3 * 134 plus two gaps of 10 is 422, within the shelf's
        // 450. Larger goods would need a wider shelf.
        return Offer(card, shelf, new Vector2(134f, 130f), buy, price);
    }

    private static RealShopOffer Bundle(string title, Picture art, Color color)
    {
        var (card, shelf, strip) = Wide(title, art, color);
        var (buy, price) = StoreButton(strip, PricePlace);
        return Offer(card, shelf, new Vector2(176f, 130f), buy, price);
    }

    /// <summary>
    /// A card with its picture and a shelf beside it, over a coloured strip for the title and the price.
    /// </summary>
    private static (Box Card, Box Shelf, Box Strip) Wide(string title, Picture art, Color color)
    {
        const float StripHeight = 164f;
        var card = new Box(Place.Sized(Width, 510f), title);
        var face = card.Card(Place.Fill(), color).Face();
        var window = face.Well(Place.Fill(14f, 16f, 14f, StripHeight), Palette.Cream, 28f);
        window.Icon(art, Place.Left(200f, -2f, 360f, 315f));
        var strip = face.Put(Place.Bottom(0f, StripHeight / 2f, face.Size.X, StripHeight));
        strip.Text(title, Texts.Outlined(56f).Left, Place.Fill(34f, 0f, 400f, 0f));
        // The shelf starts at 380, just where the picture ends: its centre is at 200 and half its
        // width is 180.
        return (card, window.Put(Place.Fill(380f, 4f, 10f, 14f)), strip);
    }

    private static RealShopOffer Offer(Box card, Box shelf, Vector2 goodSize, Button buy, Label price)
    {
        // Filled in pairs from the top down, so that four goods make a square as six make two rows.
        var goods = shelf.Add(new Flow(Place.Fill(), Axis.Y, spacing: 10f) { PerLine = 2 });
        // ResourcePrefab is a factory, so each call makes a new good of this card's size.
        var offer = card.Attach(new RealShopOffer(price, goods) { ResourcePrefab = () => Good(goodSize) });
        buy.Wire(offer.BuyClick);
        return offer;
    }

    /// <summary>
    /// Icon, lettering and count scale with the height. At 130 the icon ends 33.8 above the bottom
    /// while the count reaches up to 46.8, so the number overlaps the picture.
    /// </summary>
    private static ResourceCount Good(Vector2 size)
    {
        var good = new Box(Place.Sized(size.X, size.Y), "Good");
        var icon = good.Icon(null, Place.Fill(6f, 0f, 6f, size.Y * 0.26f));
        var style = Texts.Outlined(size.Y * 0.31f);
        var count = good.Text("", style, Place.Bottom(0f, size.Y * 0.15f, size.X, size.Y * 0.42f));
        return new IconAndText(good, icon, count).AsResourceCount();
    }
}
