namespace Plovandra.Stage;

/// <summary>The pieces that several dialogs are made of.</summary>
internal static class DialogParts
{
    /// <summary>
    /// How a tile or a building is turned to be looked at among boxes: from above and a little aside.
    /// </summary>
    public static readonly Quaternion ShowcaseTurn = Maths.Euler(-32f, 0f, 0f) * Maths.Euler(0f, 30f, 0f);

    /// <summary>A number on cream that is good news.</summary>
    public static readonly TextStyle Gain = Texts.Ink(54f).In(Palette.Green.Deep());

    private const float IllustrationHeight = 440f;
    private const float MessageTop = IllustrationHeight + 130f;

    extension(Box box)
    {
        /// <summary>The large picture at the top of a panel, on a patch of sky.</summary>
        public Box Illustration(Picture picture, Color? sky = null)
        {
            var place = Place.Top(0f, -110f - (IllustrationHeight / 2f), DialogFrame.ContentWidth, IllustrationHeight);
            var view = box.Sky(place, sky ?? Palette.Blue);
            view.Icon(picture, Place.Fill(14f)).Box.Bobbing(6f);
            return view;
        }

        /// <summary>A rounded patch of colour with slowly turning rays.</summary>
        public Box Sky(Place place, Color color)
        {
            const float Radius = 44f;
            var sky = box.Icon(new WellSprite(color.Pastel(), Radius), place).Box;
            var inside = sky.Put(new Mask(Radius), Place.Fill()).Box;
            inside.Rays(Place.Sized(sky.Size.X * 1.15f, sky.Size.X * 1.15f), Color.White);
            return sky;
        }

        public Box Rays(Place place, Color color)
        {
            var rays = box.Icon(Picture.Rays, place);
            rays.Color = color;
            return rays.Box.Spinning(24f);
        }

        /// <summary>A warm glow with rays in it, behind whatever is being celebrated.</summary>
        public Box Radiance(float y)
        {
            var radiance = box.Put(Place.Centre(0f, y, 0f, 0f), "Radiance");
            radiance.Icon(Picture.Glow, Place.Sized(1700f, 1700f)).Color = Color.Hex(0xD455E8);
            radiance.Rays(Place.Sized(1600f, 1600f), Color.Hex(0xFF9BEF));
            radiance.Icon(Picture.Glow, Place.Sized(1150f, 1150f)).Color = Color.Hex(0xFFD66B);
            return radiance;
        }

        /// <summary>A list that hangs from near the top of this panel, which grows by the list's height.</summary>
        public Flow GrowingList(float fromTop, int perLine, float spacing)
        {
            var place = Place.Top(0f, -fromTop, DialogFrame.ContentWidth, 0f) with { Pivot = new(0.5f, 1f) };
            var list = box.Add(new Flow(place, Axis.X, spacing) { PerLine = perLine, FitsHeight = true });
            box.Attach(new GrowsWith(list));
            return list;
        }

        /// <summary>The sentence under a panel's illustration.</summary>
        public Label Message(string text, float height = 150f) =>
            box.Text(text, Texts.Body, Place.Top(0f, -MessageTop - (height / 2f), DialogFrame.ContentWidth, height));

        /// <summary>A word or a number on a toothed disc.</summary>
        public Box Seal(string text, Color color, Place place)
        {
            var seal = box.Icon(new SealSprite(color), place).Box;
            seal.Text(text, Texts.Outlined(seal.Size.Y * 0.38f), Place.Fill(seal.Size.Y * 0.17f));
            return seal.Swaying(7f);
        }

        /// <summary>A centred grid that keeps its size, for whatever a dialog lists.</summary>
        public Flow Grid(Place place, int perLine, float spacing) =>
            box.Add(new Flow(place, Axis.X, spacing) { PerLine = perLine });
    }

    /// <summary>A card with a large picture over an amount.</summary>
    public static IconAndText RewardCard(float width, float height)
    {
        var card = new Box(Place.Sized(width, height), "Reward");
        card.Well(Place.Fill(0f, 0f, 0f, height * 0.1f));
        var side = Math.Min(width, height * 0.72f);
        card.Icon(Picture.Glow, Place.Top(0f, -height * 0.38f, side * 1.1f, side * 1.1f));
        var icon = card.Icon(null, Place.Top(0f, -height * 0.38f, side * 0.84f, side * 0.84f));
        var amount = card.Badge("", Place.Bottom(0f, height * 0.15f, width * 0.86f, height * 0.33f), Palette.Violet);
        return new(card, icon, amount.Text);
    }

    public static ResourceCount AsResourceCount(this IconAndText parts) =>
        parts.Box.Attach(new ResourceCount(parts.Icon, parts.Text));
}
