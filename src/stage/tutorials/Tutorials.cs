namespace Plovandra.Stage;

/// <summary>
/// The tutorials' templates and all that the witch says. They are made in a scene that is already set up, so holes take
/// their sizes from the controls that they ring, and cell lists come from the field.
/// </summary>
public static partial class Tutorials
{
    private const float HoleMargin = 22f;

    /// <summary>The room that the pointing hand needs between a hole and the speaker.</summary>
    private const float SpeakerGap = 50f;

    private static float Visibility => SpotlightsManager.Required.SpotlightWithText.Visibility;

    /// <summary>A hint with no hole, spoken above the middle of the screen.</summary>
    private static SpotlightAnimConfig Hint(string text, float height = 720f) => new(default, new(0f, height), text);

    /// <summary>A hint with a hole over a box, spoken on whichever side of it has more room.</summary>
    private static SpotlightAnimConfig HintOn(Node target, string text) =>
        HintOn(SizeOf(target), target.Position.Y < Screen.Size.Y / 2f, text);

    private static SpotlightAnimConfig HintOn(Vector2 size, bool isAbove, string text)
    {
        var hole = size + new Vector2(2f * HoleMargin);
        var distance = ((hole.Y + Speaker.Height) / 2f) + SpeakerGap;
        return new SpotlightAnimConfig(hole, new Vector2(0f, isAbove ? distance : -distance), text);
    }

    private static Vector2 SizeOf(Node target) => ((Box)target).Size;

    private static Node Template(string name, Func<Box, Component> tutorial)
    {
        var root = new Box(Place.Fill(), name);
        root.Attach(tutorial(root));
        return root;
    }

    private static Box RingOn(this Box root, Node target) =>
        root.Ring(SizeOf(target), target.Position.XY() - (Screen.Size / 2f));

    /// <summary>A frame that glows above the darkening, for as long as there is one.</summary>
    private static Box Ring(this Box root, Vector2 size, Vector2 offset = default)
    {
        size += new Vector2(2f * (HoleMargin + RingSprite.Glow));
        var ring = root.Icon(new RingSprite(), Place.Centre(offset.X, offset.Y, size.X, size.Y));
        ring.Box.Attach(Canvas.Lifted(CanvasOrder.Tutorials + 1));
        void Glow(float t) => ring.Alpha = Visibility * (0.8f + (0.2f * Motions.Wave(t)));
        return ring.Box.Playing(new Clip("glow", 1.2f, Glow, Loops: true));
    }

    /// <summary>Says, in the middle of the screen and for as long as the ring shows, how to get past a hint.</summary>
    private static Box WithTapNote(this Box ring)
    {
        var middle = -ring.AnchoredPosition;
        var note = ring.Text("Tap to continue", Texts.Outlined(52f), Place.Centre(middle.X, middle.Y, 600f, 80f));
        note.Box.Pulsing().Attach(new EveryFrame(() => note.Alpha = Visibility));
        return ring;
    }

    private static List<Int3> Cells(IEnumerable<Int2> cells) =>
        [.. cells.Distinct().Select(cell => new Int3(cell.X, 0, cell.Y))];
}
