namespace Plovandra.Stage;

/// <summary>The cards of the shop.</summary>
public static class ShopCards
{
    internal const float Width = 1000f;

    /// <summary>The card of a store product that holds several resources.</summary>
    public static Func<RealShopOffer> For(InApsTypes product) => product switch
    {
        InApsTypes.Special => Special,
        InApsTypes.Bundle2 => () => Bundle("Builder's crate", Picture.Bundle2, Palette.Green),
        InApsTypes.Bundle3 => () => Bundle("Witch's treasure", Picture.Bundle3, Palette.Violet),
        _ => () => Bundle("Traveller's sack", Picture.Bundle1, Palette.Blue),
    };

    public static BuyPieceForCoinsOffer Piece()
    {
        var (card, face) = Wide("Mystery piece", Picture.MysteryPiece, Palette.Gold, 350f);
        face.Text("A random piece for your village.", Texts.Note.Left, Place.Fill(370f, 92f, 20f, 156f));
        var (buy, cost) = face.PriceButton(Place.BottomRight(-190f, 80f, 340f, 132f), Picture.Coin);
        var tooDear = face.Text("Not enough\ncoins", Texts.Ink(32f).In(Palette.Red.Deep()).Left, Place.BottomLeft(490f, 86f, 240f, 90f));
        face.Attach(new ShownWhile(tooDear.Node, () =>
            int.TryParse(cost.Text, out var price) && StorageManager.GameDataMain.GetResource(ResourceType.Coins) < price));

        var offer = card.Attach(new BuyPieceForCoinsOffer(cost));
        buy.Wire(offer.Buy);
        return offer;
    }

    internal static RealShopResourceOffer Pack()
    {
        var card = new Box(Place.Sized(490f, 500f), "Pack");
        var face = card.Card(Place.Fill()).Face();
        var sky = face.Well(Place.Fill(14f, 14f, 14f, 156f), Palette.Blue.Pastel(), 28f);
        var icon = sky.Icon(null, Place.Fill(10f, 4f, 10f, 26f));
        var count = sky.Text("", Texts.Outlined(68f), Place.Bottom(0f, 48f, 400f, 92f));
        var (buy, price) = face.PriceButton(Place.Bottom(0f, 76f, 400f, 132f));

        var offer = card.Attach(new RealShopResourceOffer(price, count, icon));
        buy.Wire(offer.Buy);
        return offer;
    }

    private static RealShopOffer Special()
    {
        var card = new Box(Place.Sized(Width, 640f), "Special offer");
        var face = card.Card(Place.Fill(0f, 50f, 0f, 0f), Palette.Gold).Face();
        var sky = face.Sky(Place.Fill(14f, 14f, 14f, 14f), Palette.Orange);
        sky.Icon(Picture.OfferSpecial, Place.Left(250f, -20f, 480f, 420f)).Box.Bobbing(7f);
        card.Ribbon("Special offer", Place.Top(0f, -74f, 740f, 148f));
        card.Seal("Only\nonce", Palette.Violet, Place.BottomLeft(100f, 130f, 190f, 190f));
        var goods = sky.Well(Place.TopRight(-245f, -220f, 450f, 290f), Palette.Cream).Grid(Place.Fill(), 3, 4f);
        var (buy, price) = sky.PriceButton(Place.BottomRight(-245f, 84f, 400f, 140f));
        buy.Node.Pulsing(0.025f);
        return Offer(card, goods, new Vector2(140f, 132f), buy, price);
    }

    private static RealShopOffer Bundle(string title, Picture art, Color sky)
    {
        var (card, face) = Wide(title, art, sky, 420f);
        var goods = face.Well(Place.Fill(364f, 88f, 14f, 150f), radius: 28f).Row(Place.Fill());
        var (buy, price) = face.PriceButton(Place.BottomRight(-184f, 74f, 340f, 132f));
        return Offer(card, goods, new Vector2(98f, 124f), buy, price);
    }

    private static (Box Card, Box Face) Wide(string title, Picture picture, Color sky, float height)
    {
        var card = new Box(Place.Sized(Width, height), title);
        var face = card.Card(Place.Fill()).Face();
        var well = face.Well(Place.Left(182f, 0f, 336f, face.Size.Y - 28f), sky.Pastel(), 28f);
        well.Icon(picture, Place.Fill(4f));
        face.Text(title, Texts.Heading.Left, Place.Top(180f, -48f, 590f, 76f));
        return (card, face);
    }

    private static RealShopOffer Offer(Box card, Flow goods, Vector2 goodSize, Button buy, Label price)
    {
        var offer = card.Attach(new RealShopOffer(price, goods) { ResourcePrefab = () => Good(goodSize) });
        buy.Wire(offer.BuyClick);
        return offer;
    }

    private static ResourceCount Good(Vector2 size)
    {
        var good = new Box(Place.Sized(size.X, size.Y), "Good");
        var icon = good.Icon(null, Place.Fill(6f, 4f, 6f, size.Y * 0.24f));
        var count = good.Text("", Texts.Outlined(size.Y * 0.31f), Place.Bottom(0f, size.Y * 0.18f, size.X, size.Y * 0.42f));
        return new IconAndText(good, icon, count).AsResourceCount();
    }
}
