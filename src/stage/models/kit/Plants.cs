namespace Plovandra.Stage;

/// <summary>Things that grow. Trees and sheaves are one unit tall; scale the pen for other sizes.</summary>
public static class Plants
{
    public static void Pine(this MeshBuilder pen, Paint? needles = null, int sides = 7, int tiers = 3)
    {
        var paint = needles ?? Hues.Needles;
        pen.Lathe(Outlines.Circle(4, 0.07f), (1.2f, 0f, Hues.Bark), (1f, 0.2f, Hues.SoilDark));
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (tiers - 1f);
            var (foot, top) = (float.Lerp(0.16f, 0.62f, share), float.Lerp(0.66f, 1f, share));

            // Each tier is brightest at its hem and darkest where it goes under the next.
            Paint skirt = tier == tiers - 1
                ? (paint.At(0.8f), paint.Top.Lighter(0.15f))
                : (paint.At(0.55f + (0.4f * share)), paint.Foot.Darker(0.2f));
            pen.Up(foot).Turned(tier * 25f).Cone(float.Lerp(0.37f, 0.21f, share), top - foot, skirt, sides);
        }
    }

    public static void RoundTree(this MeshBuilder pen, Paint? leaves = null)
    {
        var paint = leaves ?? Hues.Leaves;
        pen.Lathe(Outlines.Circle(5, 0.06f), (1.6f, 0f, Hues.Bark), (0.9f, 0.45f, Hues.SoilDark));
        pen.Up(0.74f).Scaled(1f, 0.9f, 1f).Ball(0.29f, (paint.At(0.3f), paint.Top.Lighter(0.1f)));
        foreach (var (index, bough) in pen.Around(4, 0.21f).Index())
        {
            bough.Up(0.48f + (index % 2 * 0.08f)).Turned(20f, 0f, 0f).Ball(0.23f, (paint.Foot, paint.At(0.9f)), 6, 3);
        }
    }

    /// <summary>About one unit wide and half as tall.</summary>
    public static void Bush(this MeshBuilder pen, Paint? leaves = null, Color? berries = null)
    {
        var paint = leaves ?? Hues.Leaves;
        pen.Scaled(1f, 1.35f, 1f).Smooth.Dome(0.36f, paint);
        pen.At(0.3f, 0f, -0.12f).Scaled(1f, 1.25f, 1f).Smooth.Dome(0.25f, paint, 6);
        pen.At(-0.3f, 0f, -0.08f).Scaled(1f, 1.25f, 1f).Smooth.Dome(0.22f, paint, 6);
        if (berries is { } color)
        {
            foreach (var berry in pen.Up(0.37f).Around(5, 0.22f))
            {
                berry.Smooth.Ball(0.065f, color, 5, 2);
            }
        }
    }

    /// <summary>A plump ear of wheat.</summary>
    public static void Ear(this MeshBuilder pen) => pen.Smooth.Lathe(
        4, (0f, 0f, Hues.Straw.Foot), (0.17f, 0.72f, Hues.Straw.At(0.9f)), (0f, 1f, Hues.Straw.Top.Lighter(0.45f)));

    /// <summary>A bloom about a quarter of a unit across, just above the grass.</summary>
    public static void Flower(this MeshBuilder pen, Color petals)
    {
        var bloom = pen.Up(0.1f).Turned(-14f, 0f, 0f);
        foreach (var petal in bloom.Around(5, 0f))
        {
            petal.Face(
                petals, Vector3.Zero, new(-0.055f, 0.015f, 0.1f), new(0f, 0.02f, 0.14f), new(0.055f, 0.015f, 0.1f));
        }

        bloom.Up(0.025f).Patch(Outlines.Circle(5, 0.045f), petals == Hues.Gold ? Hues.Timber : Hues.Gold);
    }

    /// <summary>A few blades of grass, a quarter of a unit tall.</summary>
    public static void Tuft(this MeshBuilder pen, Paint? blades = null)
    {
        foreach (var blade in pen.Around(3, 0.04f))
        {
            blade.Turned(24f, 0f, 0f).Smooth.Cone(0.05f, 0.27f, blades ?? (Hues.Grass, Hues.GrassLight), 3);
        }
    }

    /// <summary>A spotted toadstool, a third of a unit tall.</summary>
    public static void Mushroom(this MeshBuilder pen, Color cap)
    {
        pen.Smooth.Cone(0.09f, 0.34f, (Hues.Sand, Hues.Plaster), 5);
        var head = pen.Up(0.2f);
        head.Smooth.Dome(0.18f, Paint.Shaded(cap, 0.15f), 7);
        foreach (var spot in head.Around(4, 0f))
        {
            spot.Turned(42f, 0f, 0f).Up(0.178f).Patch(Outlines.Circle(5, 0.036f), Hues.Plaster);
        }
    }
}
