namespace Plovandra.Stage;

/// <summary>Stones and made things that both the level and the village use.</summary>
public static class Props
{
    /// <summary>One unit wide.</summary>
    public static void Boulder(this MeshBuilder pen, int seed, int sides = 6) =>
        pen.Rock(0.5f, 0.72f, Hues.Stone, seed, sides);

    /// <summary>A pointed crystal, one unit tall.</summary>
    public static void Shard(this MeshBuilder pen, Paint paint, int sides = 5) =>
        pen.Lathe(sides, (0.15f, 0f, paint.Foot), (0.24f, 0.68f, paint.At(0.55f)), (0f, 1f, paint.Top));

    /// <summary>A bar of metal, one unit long along x.</summary>
    public static void Ingot(this MeshBuilder pen, Color metal)
    {
        var (shade, shine) = (Paint.Shaded(metal, 0.4f).Foot, metal.Lighter(0.55f));
        pen.Slab(1f, 0.48f, 0f, 0, (0f, 0f, shade), (0.06f, 0.26f, metal), (0.1f, 0.29f, shine));
    }

    /// <summary>A felled trunk that lies along x.</summary>
    public static void Log(this MeshBuilder pen, float radius, float length) =>
        pen.At(length / 2f, radius * 0.9f, 0f).Turned(0f, 0f, 90f).Trunk(radius, length);

    /// <summary>An upright length of trunk with pale, sawn ends.</summary>
    public static void Trunk(this MeshBuilder pen, float radius, float height) => pen.Lathe(
        7,
        (radius * 0.8f, 0f, Hues.TimberLight),
        (radius, 0f, Hues.Bark),
        (radius, height, Color.Lerp(Hues.Bark, Hues.Timber, 0.5f)),
        (radius * 0.8f, height, Hues.TimberLight));

    /// <summary>Posts and two rails from the pen's origin along x, half a unit tall.</summary>
    public static void Fence(this MeshBuilder pen, float length, Color? wood = null)
    {
        var color = wood ?? Hues.TimberLight;
        var spans = Math.Max(Maths.Round(length / 0.8f), 1);
        for (var post = 0; post <= spans; post++)
        {
            pen.At(length * post / spans, 0f, 0f).Box(0.12f, 0.52f, 0.12f, Paint.Shaded(color));
        }

        pen.At(length / 2f, 0.15f, 0f).Box(length, 0.08f, 0.05f, color.Darker(0.15f));
        pen.At(length / 2f, 0.34f, 0f).Box(length, 0.08f, 0.05f, color.Darker(0.06f));
    }

    /// <summary>A lit window with a cross of bars, a quarter of a unit wide, facing −z.</summary>
    public static void Window(this MeshBuilder pen)
    {
        pen.At(0f, 0f, -0.006f).Panel(0.26f, 0.26f, Hues.Bark);
        foreach (var side in pen.BothSides(0.056f))
        {
            side.At(0f, 0.03f, -0.012f).Panel(0.09f, 0.09f, Hues.Gold);
            side.At(0f, 0.14f, -0.012f).Panel(0.09f, 0.09f, Hues.Lamplight);
        }
    }

    /// <summary>An arch one unit wide and tall, facing −z: a door or the mouth of a mine.</summary>
    public static void Arch(this MeshBuilder pen, Color color) => pen.Face(
        color,
        new(-0.5f, 0f, 0f),
        new(-0.5f, 0.7f, 0f),
        new(-0.25f, 1f, 0f),
        new(0.25f, 1f, 0f),
        new(0.5f, 0.7f, 0f),
        new(0.5f, 0f, 0f));

    /// <summary>A small house with its door towards −z; its walls are 1.3 by 0.9.</summary>
    public static void Cottage(this MeshBuilder pen, Paint tiles)
    {
        pen.Box(1.36f, 0.12f, 0.96f, Hues.Stone);
        pen.Box(1.3f, 0.85f, 0.9f, Hues.Plaster);
        pen.Up(0.85f).Roof(1.3f, 0.5f, 0.9f, tiles, Hues.Plaster, 3);
        pen.At(0.36f, 1f, 0.14f).Box(0.2f, 0.58f, 0.2f, Hues.Stone);
        pen.At(0.36f, 1.585f, 0.14f).Patch(0.12f, 0.12f, Hues.Hollow);
        pen.At(0f, 0.02f, -0.49f).Scaled(0.3f, 0.52f, 1f).Arch(Hues.Bark);
        foreach (var side in pen.At(0f, 0.28f, -0.45f).BothSides(0.39f))
        {
            side.Window();
        }

        foreach (var gable in pen.Up(0.35f).Turned(90f).Around(2, -0.65f))
        {
            gable.Window();
        }
    }
}
