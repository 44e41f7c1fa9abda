/*
 * Draws pond dressing, a vegetable bed and a well into the mesh of the pen it is given. Nothing
 * here makes nodes or moves: each helper works from a placed, turned or scaled pen, so its
 * measures are relative to that pen, and scaling the pen resizes the whole prop. PondLife does not
 * draw the water, only the things on and around it.
 */
namespace Plovandra.Stage;

/// <summary>The larger signs that somebody lives by the meadow.</summary>
internal static class Landmarks
{
    public static readonly Color Pumpkin = Color.Hex(0xFF9430);

    /// <summary>What floats on and stands around a pond at the pen's origin.</summary>
    public static void PondLife(this MeshBuilder pen)
    {
        LilyPad(pen.At(-0.9f, 0f, -0.8f), Hues.Rose);
        LilyPad(pen.At(-1.3f, 0f, -0.2f).Scaled(0.7f), null);
        LilyPad(pen.At(0.5f, 0f, 1.2f).Scaled(0.9f), Color.White);
        Reeds(pen.At(-1.5f, 0f, 1.5f));
        Reeds(pen.At(0.6f, 0f, -2f).Scaled(0.85f));
        pen.At(-0.3f, 0.03f, 0.4f).Turned(-50f).Duck();
        pen.At(-0.75f, 0.03f, 0.75f).Turned(-60f).Scaled(0.55f).Duck();
        pen.At(0.2f, 0f, 2.4f).Boulder(6);
        pen.At(0.9f, 0f, 2.2f).Scaled(0.55f).Boulder(13);
        Jetty(pen.At(1.8f, 0f, -0.3f).Turned(10f));
    }

    public static void VegetableBed(this MeshBuilder pen)
    {
        pen.Box(2.9f, 0.08f, 2.1f, Hues.SoilDark.Lighter(0.05f), 0.06f);
        for (var row = -1; row <= 1; row++)
        {
            var ridge = pen.At(0f, 0.08f, row * 0.64f);
            ridge.Slab(2.65f, 0.52f, 0f, 0, (0f, 0f, Hues.SoilDark), (0.1f, 0.08f, Hues.Soil));
            for (var plant = 0; plant < 4; plant++)
            {
                // Starting 0.06 up a ridge that is 0.08 high sinks the vegetable's base out of
                // sight.
                Vegetable(ridge.At((plant - 1.5f) * 0.62f, 0.06f, 0f), row == 0 ? Paint.Shaded(Pumpkin) : Hues.Leaves);
            }
        }

        pen.At(-1.6f, 0f, 1.3f).Fence(3.3f, Hues.Plaster);
        // The first fence ends at x = -1.6 + 3.3 = 1.7, where this one starts and runs towards −z;
        // change that length and this corner together.
        pen.At(1.7f, 0f, 1.3f).Turned(90f).Fence(2.4f, Hues.Plaster);
    }

    public static void Well(this MeshBuilder pen)
    {
        var stone = Hues.Stone;
        // The profile climbs the outside, crosses the rim and drops inside. Lathe closes the last
        // ring, and that face is the water, 0.18 below the rim, so the order of rings matters.
        pen.Lathe(
            9,
            (0.62f, 0f, stone.Foot),
            (0.6f, 0.45f, stone.At(0.7f)),
            (0.44f, 0.48f, stone.Top),
            (0.42f, 0.3f, Hues.Water));
        foreach (var post in pen.BothSides(0.52f))
        {
            post.Box(0.11f, 1.6f, 0.11f, Paint.Shaded(Hues.Timber));
        }

        pen.Up(0.85f).Log(0.07f, 1.3f);
        pen.Up(1.5f).Roof(1.2f, 0.35f, 0.75f, Hues.BlueTiles, Hues.Timber);
        pen.At(0.85f, 0f, -0.45f).Lathe(
            7, (0.14f, 0f, Hues.Bark), (0.19f, 0.28f, Hues.Timber), (0.15f, 0.25f, Hues.Water));
    }

    public static void Vegetable(this MeshBuilder pen, Paint skin)
    {
        pen.Scaled(1f, 1.1f, 1f).Dome(0.23f, skin);
        pen.Up(0.22f).Cone(0.05f, 0.14f, Hues.GrassDark, 3);
    }

    private static void Duck(this MeshBuilder pen)
    {
        pen.Scaled(1.35f, 1f, 1f).Smooth.Dome(0.19f, (Hues.Gold, Hues.Lamplight));
        pen.At(0.15f, 0.25f, 0f).Smooth.Ball(0.115f, Hues.Lamplight, 6, 3);
        // The duck faces +x: a turn of -90° about z lays the beak that way, with its base inside
        // the head.
        pen.At(0.23f, 0.24f, 0f).Turned(0f, 0f, -90f).Cone(0.055f, 0.13f, Pumpkin, 4);
    }

    private static void LilyPad(MeshBuilder pen, Color? bloom)
    {
        pen.Up(0.05f).Patch(Outlines.Circle(8, 0.3f), Hues.GrassDark);
        if (bloom is { } petals)
        {
            pen.Scaled(1.2f).Flower(petals);
        }
    }

    private static void Reeds(MeshBuilder pen)
    {
        pen.Scaled(2f, 2.4f, 2f).Tuft(Hues.Leaves);
        // Each pen's +z points outwards, so the tilt splays the stalks away from the middle.
        foreach (var stalk in pen.Around(3, 0.16f).Select(stalk => stalk.Turned(10f, 0f, 0f)))
        {
            stalk.Cone(0.035f, 1f, Hues.Leaves, 3);
            stalk.Up(0.62f).Cylinder(0.055f, 0.24f, Hues.Bark, 4);
        }
    }

    private static void Jetty(MeshBuilder pen)
    {
        for (var plank = -2; plank <= 2; plank++)
        {
            // Comparing with 0 also suits negative planks, as -1 % 2 is -1 in C#.
            var color = Color.Lerp(Hues.TimberLight, Hues.Timber, plank % 2 == 0 ? 0.5f : 0.25f);
            pen.At(plank * 0.3f, 0.14f, 0f).Box(0.27f, 0.06f, 0.8f, Paint.Shaded(color));
        }

        foreach (var post in pen.At(-0.66f, 0f, 0f).Around(2, 0.42f))
        {
            post.Trunk(0.08f, 0.38f);
        }
    }
}
