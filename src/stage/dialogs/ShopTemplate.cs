/*
 * Builds the shop as a stall with a scrolling list, and gives RealShopDialog the empty containers
 * together with the builder for resource packs. The order of building is also the order of layers:
 * the footer fade and the awning come after the list so that cards pass beneath them. Pose drives
 * both the opening and the closing, so the two clips share one look.
 */
namespace Plovandra.Stage;

/// <summary>The shop: a market stall with a scrolling list of cards under its awning.</summary>
internal static class ShopTemplate
{
    /// <summary>The strip at the top for the balance, or for the village's own counters.</summary>
    private const float CountersHeight = 180f;

    private const float AwningHeight = 170f;

    /// <summary>Room after the last card for the village's tab bar.</summary>
    private const float FooterHeight = 220f;

    /// <summary>
    /// The posts stand outside this width, so the cards have all of it.
    /// </summary>
    private const float StallWidth = 1200f;
    private const float PostWidth = 70f;
    private const float Spacing = 20f;

    private static readonly Color Timber = Color.Hex(0xD48C42);
    private static readonly Color Wall = Color.Hex(0x3E2884);

    public static RealShopDialog Build(ShopOffersConfig offers)
    {
        var body = new Box(Place.Fill(), "Shop");
        body.Dim();
        var stall = Stall(body);
        var header = stall.Icon(new GradientSprite(Palette.Violet, Wall), Band(0f, CountersHeight)).Box;
        var balance = header.Counter(Picture.Coin, Place.Centre(-300f, 4f, 340f, 84f));
        var list = stall.ScrollList(Axis.Y, Place.Fill(0f, CountersHeight + (AwningHeight / 2f), 0f, 0f), Spacing);
        var shelves = list.Content;
        // The list begins behind the middle of the awning, at 180 + 85 = 265. This spacer of 85
        // brings the first shelf down to 350, the awning's lower edge, while scrolled cards can
        // still slide up behind it.
        shelves.Put(Place.Sized(0f, AwningHeight / 2f));
        // Has no title ribbon, so the one flow serves the dialog as both section and container.
        var special = Stack(shelves);
        // The cards get a stack of their own inside the section, which keeps the ribbon out of the
        // container given to the dialog.
        var bundles = Stack(Section(shelves, "Bundles"));
        var packs = Section(shelves, "Coins and lives").Add(
            new Flow(Place.Sized(ShopCards.Width, 0f), Axis.X, Spacing) { PerLine = 2, FitsHeight = true });
        var piece = Stack(shelves);
        shelves.Put(Place.Sized(0f, FooterHeight));
        // The upper half of the footer fades into the wall colour and the lower half, below, is
        // solid, so cards vanish before they reach the tab bar.
        stall.Icon(new GradientSprite(Wall.Faded(0f), Wall), Foot(FooterHeight / 2f, FooterHeight / 2f));
        stall.Put(new Image(Wall), Foot(0f, FooterHeight / 2f));
        Awning(stall);

        var dialog = new RealShopDialog(offers)
        {
            BalanceText = balance.Text,
            CoreState = balance.Box,
            ScrollRect = list,
            SpecialOffersSection = special,
            SpecialOffersContainer = special,
            BundleOffersContainers = bundles,
            ResourceOffersContainer = packs,
            BuyPieceContainer = piece,
            ResourceOfferPrefab = ShopCards.Pack,
        };
        header.CloseButton(Place.Centre(458f, 0f, 124f, 128f)).Wire(dialog.ClickClose);

        var fade = body.Attach(new Group());
        // Alpha is full from two thirds on and is clamped, but the scale is not: OutBack runs past
        // 1, and 1.1 gives a scale of 1.008, which makes the bounce.
        void Pose(float shown)
        {
            fade.Alpha = Maths.Clamp01(shown * 1.5f);
            list.Box.Scale = float.Lerp(0.92f, 1f, shown);
        }

        return DialogFrame.HostUnwaiting(
            dialog,
            body,
            new Clip("show", Motions.PopInSeconds, t => Pose(Eases.OutBack(t))),
            new Clip("leave", Motions.PopOutSeconds, t => Pose(1f - t)));
    }

    /// <summary>
    /// Stretches across the parent's top edge; a width of 0 means no more and no less than the
    /// parent's. Band(180, 170) has its centre at -265 and covers 180 to 350 from the top.
    /// </summary>
    private static Place Band(float fromTop, float height) =>
        new(Vector2.UnitY, Vector2.One, new(0f, -fromTop - (height / 2f)), new(0f, height));

    private static Place Foot(float fromBottom, float height) =>
        new(Vector2.Zero, Vector2.UnitX, new(0f, fromBottom + (height / 2f)), new(0f, height));

    /// <summary>The back wall between two posts, which only a wide window shows.</summary>
    private static Box Stall(Box body)
    {
        var stall = body.Put(new Image(Wall), Place.Column(StallWidth)).Box;
        foreach (var side in (float[])[-1f, 1f])
        {
            // The centre lies 629 from the middle, so the post's inner edge is at 594 and overlaps
            // the wall's edge at 600 by 6, leaving no gap.
            var post = Place.Column(PostWidth) with { Offset = new(side * (StallWidth + PostWidth - 12f) / 2f, 0f) };
            body.Put(post).Card(Place.Fill(0f, -PostWidth, 0f, -PostWidth), Timber, radius: 0f);
        }

        return stall;
    }

    private static void Awning(Box stall)
    {
        var awning = stall.Surface(new AwningSprite(Palette.Red), Band(CountersHeight, AwningHeight));
        awning.Plate(Palette.Gold, Place.Centre(0f, 14f, 460f, 150f)).Caption("Shop", Picture.TabShop);
    }

    /// <summary>
    /// Declared with height 0; FitsHeight lets it grow with the cards put in it later.
    /// </summary>
    private static Flow Stack(Box parent) =>
        parent.Add(new Flow(Place.Sized(ShopCards.Width, 0f), Axis.Y, Spacing) { FitsHeight = true });

    private static Flow Section(Box shelves, string title)
    {
        var section = Stack(shelves);
        section.Ribbon(title, Place.Sized(680f, 130f), Palette.Blue);
        return section;
    }
}
