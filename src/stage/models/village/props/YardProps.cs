/*
 * Builds small yard models by chaining calls on a mesh pen, each an extension method that works
 * alone and keeps nothing between calls. Every shape is placed relative to the pen it is called
 * on, so a caller positions and turns the pen first and the prop follows. Round bodies are lathed
 * from (radius, height, colour) rings listed from one end of the profile to the other.
 */
namespace Plovandra.Stage;

/// <summary>The small things that stand between buildings, at their size in the village.</summary>
internal static class YardProps
{
    public static void Fountain(this MeshBuilder pen)
    {
        var (foot, rim) = Hues.Stone;
        pen.Lathe(8, (0.27f, 0f, foot), (0.27f, 0.09f, rim), (0.22f, 0.09f, rim), (0.21f, 0.06f, Hues.Water));
        pen.Smooth.Lathe(
            6, (0.04f, 0.06f, foot), (0.03f, 0.16f, rim), (0.11f, 0.22f, Hues.Shallows), (0f, 0.33f, Color.White));
    }

    /// <summary>A market stall under a striped awning.</summary>
    public static void Stall(this MeshBuilder pen, Color stripe)
    {
        const int Stripes = 5;
        const float StripeWidth = 0.08f;
        pen.Box(0.34f, 0.13f, 0.24f, VillageHues.Planks);
        pen.At(0f, 0f, 0.11f).Box(0.34f, 0.36f, 0.03f, Hues.Timber);
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? stripe : Color.White;
            // Taking away half of the last index centres the awning: stripes 0 to 4 sit at x =
            // -0.16, -0.08, 0, 0.08 and 0.16.
            var edge = pen.At((i - ((Stripes - 1) / 2f)) * StripeWidth, 0.31f, -0.1f);
            edge.Turned(72f, 0f, 0f).Panel(StripeWidth, 0.26f, color);
            edge.Up(-0.04f).Panel(StripeWidth, 0.04f, color);
        }

        // The index tells the two heaps apart: the first gets berries and the second gold. Both
        // start at 0.13, the height of the counter's box.
        foreach (var (i, fruit) in pen.At(0f, 0.13f, -0.07f).BothSides(0.08f).Index())
        {
            fruit.Smooth.Dome(0.06f, i == 0 ? Hues.Berry : Hues.Gold, 5, 1);
        }
    }

    public static void Barrel(this MeshBuilder pen) =>
        pen.Lathe(6, (0.06f, 0f, Hues.Bark), (0.078f, 0.08f, Hues.Timber), (0.06f, 0.16f, Hues.TimberLight));

    public static void Haystack(this MeshBuilder pen)
    {
        var hay = VillageHues.Wheat;
        pen.Lathe(7, (0.18f, 0f, hay.Foot), (0.2f, 0.26f, hay.Foot));
        // The cap starts at 0.24, a little under the body's top at 0.26, and is wider there, so it
        // overhangs without leaving a gap.
        pen.Lathe(7, (0.24f, 0.24f, hay.At(0.6f)), (0.13f, 0.42f, hay.Top), (0f, 0.5f, hay.Top));
        pen.Up(0.46f).Cone(0.025f, 0.16f, Hues.Bark, 3);
    }

    /// <summary>A tub on wheels that runs along x, heaped with ore.</summary>
    public static void MineCart(this MeshBuilder pen, Paint ore)
    {
        var tub = VillageHues.BarnRed;
        pen.Slab(0.3f, 0.22f, 0f, 0, (0.035f, 0.04f, tub.Foot), (0f, 0.18f, tub.Top));
        pen.Up(0.18f).Scaled(1.3f, 0.9f, 0.95f).Dome(0.1f, ore, 5);
        foreach (var wheel in pen.At(0f, 0.05f, -0.105f).BothSides(0.075f))
        {
            wheel.Turned(-90f, 0f, 0f).Patch(Outlines.Circle(6, 0.05f), Hues.Hollow);
        }
    }

    /// <summary>A short staff whose flag flies across the camera's view.</summary>
    public static void Pennant(this MeshBuilder pen, Color color)
    {
        pen.Cone(0.018f, 0.32f, Hues.Bark, 3);
        pen.Face(color, new(0f, 0.15f, 0f), new(0f, 0.3f, 0f), new(0.22f, 0.22f, 0f));
    }
}
