/*
 * Builds text styles as immutable values: two factories make a base from a size, and the extension
 * members return changed copies, so calls chain and leave the shared styles untouched.
 */
namespace Plovandra.Stage;

/// <summary>The text styles: white with an ink outline on colour, plain ink on cream.</summary>
public static class Texts
{
    public static readonly TextStyle Heading = Ink(54f);
    public static readonly TextStyle Body = Ink(46f) with { IsExtraBold = false, Wraps = true };
    /// <summary>
    /// Copies Body, so it must stand below it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    public static readonly TextStyle Note = Body with { Size = 36f, Color = Palette.Cocoa };

    public static TextStyle Outlined(float size) =>
        new(size, Color.White) { OutlineColor = Palette.Ink, Outline = 0.1f, Drop = 0.07f };

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = 0f };

        public TextStyle Right => style with { Align = 1f };

        public TextStyle Wrapped => style with { Wraps = true };

        public TextStyle In(Color color) => style with { Color = color };
    }
}
