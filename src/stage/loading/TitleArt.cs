namespace Plovandra.Stage;

/// <summary>The title: the logo over the island, afloat in a sky that fills a window of any shape.</summary>
public static class TitleArt
{
    private static readonly Color SkyTop = Color.Hex(0x3F9BF0);
    private static readonly Color SkyBottom = Color.Hex(0xC9F1FF);

    // Across and up in shares of the window, and the width in pixels.
    private static readonly (float X, float Y, float Width)[] Clouds =
    [
        (0.12f, 0.93f, 330f), (0.9f, 0.87f, 250f), (0.04f, 0.6f, 280f), (0.96f, 0.52f, 340f), (0.66f, 0.98f, 200f),
        (0.2f, 0.16f, 300f), (0.84f, 0.2f, 240f),
        (0f, 0.02f, 640f), (0.27f, -0.01f, 560f), (0.52f, 0f, 620f), (0.77f, -0.01f, 560f), (1f, 0.03f, 660f),
    ];

    public static void Paint(Box screen)
    {
        screen.Icon(new GradientSprite(SkyTop, SkyBottom), Place.Fill());
        foreach (var (index, (x, y, width)) in Clouds.Index())
        {
            Cloud(screen, new Vector2(x, y), width, phase: index * 0.37f);
        }

        screen.Icon(Picture.TitleScene, Place.Centre(0f, -150f, 1040f, 1040f)).Box.Bobbing(12f, 3.6f);
        screen.Icon(Picture.Logo, Place.Centre(0f, 540f, 960f, 363f)).Box.Pulsing(0.015f, 2.6f);
    }

    private static void Cloud(Box sky, Vector2 anchor, float width, float phase)
    {
        const float Drift = 36f;
        var cloud = sky.Icon(Picture.Cloud, new Place(anchor, anchor, default, new Vector2(width))).Box;
        cloud.Playing(new Clip(
            "drift", 9f, t => cloud.AnchoredPosition = Vector2.UnitX * Drift * Motions.Wave(t + phase), Loops: true));
    }
}
