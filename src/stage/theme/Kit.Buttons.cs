namespace Plovandra.Stage;

public static partial class Kit
{
    private const float ButtonTextShare = 0.52f;
    private const float ButtonIconShare = 0.8f;
    private const float ButtonPadding = 26f;
    private const float ButtonSpacing = 12f;
    private const float CloseButtonSize = 124f;

    extension(Box box)
    {
        /// <summary>A button with nothing on it yet: fill <c>button.Box.Face()</c>.</summary>
        public Button PlateButton(Color color, Place place, float radius = PlateSprite.UsualRadius) =>
            box.Plate(color, place, radius).Attach(new Button());

        public Button TextButton(string text, Color color, Place place, Picture? icon = null)
        {
            var button = box.PlateButton(color, place);
            button.Box.Caption(text, icon);
            return button;
        }

        public Button IconButton(Picture icon, Color color, Place place, float radius = PlateSprite.UsualRadius)
        {
            var button = box.PlateButton(color, place, radius);
            var face = button.Box.Face();
            face.Icon(icon, Place.Fill(face.Size.Y * 0.1f));
            return button;
        }

        /// <summary>A green button that shows a price: in a currency, or without one as the store writes it.</summary>
        public (Button Button, Label Price) PriceButton(Place place, Picture? currency = null, string verb = "")
        {
            var button = box.PlateButton(Palette.Green, place);
            return (button, button.Box.Caption("", currency, verb));
        }

        /// <summary>The round red cross; on the box's top right corner unless told otherwise.</summary>
        public Button CloseButton(Place? place = null) => box.IconButton(
            Picture.Close,
            Palette.Red,
            place ?? Place.TopRight(-40f, -40f, CloseButtonSize, CloseButtonSize),
            PlateSprite.Round);

        /// <summary>Centres a word, a picture and a text side by side on the face of this plate.</summary>
        public Label Caption(string text, Picture? icon = null, string verb = "")
        {
            var row = box.Face().Row(Place.Fill(), ButtonSpacing);
            var (room, height) = (row.Size.X - (2f * ButtonPadding), row.Size.Y);
            var style = Texts.Outlined(height * ButtonTextShare);
            if (verb.Length > 0)
            {
                room -= row.Word(verb, style, room / 2f).Box.Size.X + ButtonSpacing;
            }

            if (icon is { } picture)
            {
                room -= row.Icon(picture, Place.Sized(height * ButtonIconShare, height)).Box.Size.X + ButtonSpacing;
            }

            return row.Word(text, style, room);
        }

        /// <summary>A text in a row, whose box stays as narrow as the text is.</summary>
        public Label Word(string text, TextStyle style, float widest)
        {
            var label = box.Text(text, style, Place.Sized(widest, style.Size * 1.3f));
            label.Node.Attach(new HugsText(label, widest)).LateUpdate();
            return label;
        }

        /// <summary>A switch, with the node to show in each of its states. It is built off.</summary>
        public (Toggle Toggle, Node OnState, Node OffState) Switch(Place place)
        {
            var toggle = box.Put(new Toggle(), place);
            var onState = toggle.Box.SwitchState("On", Palette.Green, side: 1f);
            onState.Active = false;
            return (toggle, onState, toggle.Box.SwitchState("Off", Palette.Slate, side: -1f));
        }

        /// <summary>A switch that shows its own state.</summary>
        public Toggle WiredSwitch(Place place)
        {
            var (toggle, onState, offState) = box.Switch(place);
            toggle.Changed += isOn => (onState.Active, offState.Active) = (isOn, !isOn);
            return toggle;
        }

        private Box SwitchState(string text, Color color, float side)
        {
            var (width, height) = (box.Size.X, box.Size.Y);
            var state = box.Put(Place.Fill(), text);
            state.Icon(new WellSprite(color, PlateSprite.Round) { IsOutlined = true }, Place.Fill(0f, 6f, 0f, 10f));
            var word = Place.Centre(-side * height * 0.4f, 2f, width - (height * 1.3f), height * 0.7f);
            state.Text(text, Texts.Outlined(height * 0.38f), word);
            var knob = state.Plate(Palette.Cream, Place.Sized(height, height), PlateSprite.Round);
            var travel = side * (width - height + 8f) / 2f;
            knob.Playing(new Clip(
                "slide", 0.16f, t => knob.AnchoredPosition = new(float.Lerp(-travel, travel, Eases.OutBack(t)), 0f)));
            return state;
        }
    }
}
