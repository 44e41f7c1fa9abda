namespace Plovandra.Stage;

/// <summary>
/// The shapes that every screen is built from. Each adds itself to a box and returns what a caller needs next:
/// <c>panel.TextButton("Play", Palette.Green, Place.Bottom(0, 150, 520, 160)).Wire(Play)</c>.
/// </summary>
public static partial class Kit
{
    extension(Box box)
    {
        public Image Icon(Picture picture, Place place) => box.Icon(picture.Sprite, place);

        public Image Icon(Sprite? sprite, Place place) => box.Put(new Image(sprite), place);

        public Label Text(string text, TextStyle style, Place place) => box.Put(new Label(text, style), place);

        /// <summary>A box that shows a sprite and stops presses.</summary>
        public Box Surface(Sprite sprite, Place place)
        {
            var surface = box.Icon(sprite, place).Box;
            surface.BlocksPointer = true;
            return surface;
        }

        public Box Plate(Color color, Place place, float radius = PlateSprite.UsualRadius) =>
            box.Surface(new PlateSprite(color, radius), place);

        /// <summary>A matt plate to put things on; cream unless told otherwise.</summary>
        public Box Card(Place place, Color? color = null, float radius = PlateSprite.UsualRadius) =>
            box.Surface(new PlateSprite(color ?? Palette.Cream, radius) { IsGlossy = false }, place);

        /// <summary>
        /// A cream sheet in a frame that takes 35 pixels at the sides and the top, and 56 at the bottom.
        /// </summary>
        public Box Panel(Place place, Color? frame = null) =>
            box.Surface(new PanelSprite(frame ?? Palette.Violet), place);

        public Box Well(Place place, Color? color = null, float radius = WellSprite.UsualRadius) =>
            box.Icon(new WellSprite(color ?? Palette.Sand, radius), place).Box;

        /// <summary>The face of this plate: what is left without its outline, lip and shadow.</summary>
        public Box Face() => box.Put(PlateSprite.Face(box.Size.Y), "Face");

        public Label Ribbon(string title, Place place, Color? color = null)
        {
            var ribbon = box.Surface(new RibbonSprite(color ?? Palette.Red), place);
            return ribbon.Text(title, Texts.Outlined(ribbon.Size.Y * 0.44f), RibbonSprite.Face(ribbon.Size.Y));
        }

        /// <summary>Darkens all that lies behind the box, and stops presses.</summary>
        public Image Dim()
        {
            var dim = box.Put(new Image(Palette.Shade), Place.Fill());
            dim.Box.BlocksPointer = true;
            return dim;
        }

        public Flow Row(Place place, float spacing = 0f) => box.Add(new Flow(place, Axis.X, spacing));

        public Flow Column(Place place, float spacing = 0f) => box.Add(new Flow(place, Axis.Y, spacing));

        /// <summary>A masked view whose <c>Content</c> lines up whatever is added to it.</summary>
        public ScrollView ScrollList(Axis axis, Place place, float spacing = 0f, float padding = 0f)
        {
            var view = box.Put(place, "List");
            view.Attach(new Mask());
            var content = view.Add(new Flow(Place.Fill(), axis, spacing)
            {
                Align = 0f,
                Padding = padding,
                FitsWidth = axis == Axis.X,
                FitsHeight = axis == Axis.Y,
            });
            return view.Attach(new ScrollView(content, axis));
        }
    }
}
