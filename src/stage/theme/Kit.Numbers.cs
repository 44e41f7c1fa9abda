namespace Plovandra.Stage;

public static partial class Kit
{
    extension(Box box)
    {
        /// <summary>A dark pill for a number, with a picture that overlaps its left end.</summary>
        public IconAndText Counter(Picture icon, Place place)
        {
            var pill = box.Surface(new WellSprite(Palette.Dusk, PlateSprite.Round) { IsOutlined = true }, place);
            var height = pill.Size.Y;
            var besideIcon = Place.Fill(height * 0.95f, 0f, height * 0.3f, 0f);
            var text = pill.Text("0", Texts.Outlined(height * 0.56f), besideIcon);
            return new(pill, pill.Icon(icon, Place.Left(height * 0.3f, 0f, height * 1.3f, height * 1.3f)), text);
        }

        /// <summary>A picture and an amount, centred side by side.</summary>
        public IconAndText Amount(Sprite? icon, TextStyle style, Place place)
        {
            const float Spacing = 8f;
            var row = box.Row(place, Spacing);
            var image = row.Icon(icon, Place.Sized(row.Size.Y, row.Size.Y));
            return new(row, image, row.Word("", style, row.Size.X - row.Size.Y - Spacing));
        }

        /// <summary>
        /// A small disc or pill for a count on the corner of something else; red unless told otherwise.
        /// </summary>
        public IconAndText Badge(string text, Place place, Color? color = null)
        {
            var plate = box.Icon(new PlateSprite(color ?? Palette.Red, PlateSprite.Round) { IsGlossy = false }, place);
            var face = plate.Box.Face();
            var margin = face.Size.Y * 0.14f;
            var label = face.Text(text, Texts.Outlined(face.Size.Y * 0.74f), Place.Fill(margin, 0f, margin, 0f));
            return new(plate.Box, plate, label);
        }

        /// <summary>A progress bar in a dark track.</summary>
        public Slider Bar(Color color, Place place)
        {
            var track = box.Icon(new WellSprite(Palette.Dusk, PlateSprite.Round) { IsOutlined = true }, place).Box;
            return track.Attach(new Slider(track.Icon(new BarSprite(color), Place.Fill(Painting.InkWidth))));
        }
    }
}
