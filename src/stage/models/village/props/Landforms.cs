namespace Plovandra.Stage;

/// <summary>The village's own peaks, palms and flowers, cheap enough to stand on every cell.</summary>
internal static class Landforms
{
    private const int PeakSides = 8;

    /// <summary>A point up to a distance from the origin along x and z.</summary>
    public static Vector2 Spot(this Dice dice, float reach) =>
        new(dice.Range(-reach, reach), dice.Range(-reach, reach));

    /// <summary>A mountain of ridges and gullies, with snow above a share of its height if one is given.</summary>
    public static void Peak(this MeshBuilder pen, float radius, float height, float? snowLine, int seed)
    {
        var dice = new Dice(seed);
        var rock = VillageHues.Granite;
        var line = snowLine ?? 0.7f;
        var outline = Outlines.Radial(PeakSides, i => radius * (i % 2 == 0 ? 1.1f : 0.84f) * dice.Range(0.88f, 1.12f));
        Vector3[] Level(float share, float bulge, float zigzag) =>
        [
            .. outline.Select((point, i) =>
            {
                var y = share + (zigzag * (i % 2 == 0 ? -1f : 1f) * dice.Range(0.5f, 1f));
                var spread = (1f - y) * bulge;
                return new Vector3(point.X * spread, y * height, point.Y * spread);
            }),
        ];

        var (foot, shoulder) = (Level(0f, 1f, 0f), Level(line * 0.42f, 0.93f, -0.08f));
        var collar = Level(line, 1.08f, 0.09f);
        IEnumerable<(Vector3, Color)> Bare(Vector3[] level) => level.Select(p => (p, rock.At(p.Y / (height * line))));
        Facets(pen, [.. Bare(foot)], [.. Bare(shoulder)]);
        Facets(pen, [.. Bare(shoulder)], [.. Bare(collar)]);
        var cap = snowLine is null ? rock.Top : VillageHues.Snow;
        pen.Loft([collar.Select(p => (p, cap)), collar.Select(_ => (new Vector3(0f, height, 0f), cap))]);
    }

    /// <summary>A palm that leans along +x, one unit tall.</summary>
    public static void Palm(this MeshBuilder pen)
    {
        var (knee, crown) = (new Vector3(0.16f, 0.5f, 0f), new Vector3(0.22f, 1f, 0f));
        pen.Pointing(Vector3.Zero, knee).Cylinder(0.06f, 0.55f, Paint.Shaded(Hues.Timber), 5);
        pen.Pointing(knee, crown).Cylinder(0.048f, 0.5f, VillageHues.Planks, 5);
        var leaf = Hues.Leaves;
        foreach (var frond in pen.At(crown).Around(7, 0f))
        {
            var (left, right) = (new Vector3(-0.12f, 0.08f, 0.3f), new Vector3(0.12f, 0.08f, 0.3f));
            frond.Face((Vector3.Zero, leaf.Foot), (left, leaf.At(0.6f)), (right, leaf.At(0.6f)));
            frond.Face((left, leaf.At(0.6f)), (new(0f, -0.12f, 0.62f), leaf.Top), (right, leaf.At(0.6f)));
        }
    }

    public static void Toadstool(this MeshBuilder pen)
    {
        pen.Cone(0.035f, 0.13f, Hues.Plaster, 3);
        pen.Up(0.07f).Smooth.Cone(0.075f, 0.06f, Hues.RedTiles);
    }

    public static void FlowerBed(this MeshBuilder pen, Color petals)
    {
        pen.Smooth.Dome(0.14f, Hues.Leaves, 6);
        foreach (var bloom in pen.Up(0.11f).Around(3, 0.07f))
        {
            bloom.Turned(25f, 0f, 0f).Up(0.015f).Patch(Outlines.Circle(5, 0.04f), petals);
        }
    }

    /// <summary>A flower as small as can be seen from the camera.</summary>
    public static void Daisy(this MeshBuilder pen, Color petals)
    {
        pen.Up(0.05f).Patch(Outlines.Circle(5, 0.06f), petals);
        pen.Up(0.06f).Patch(0.04f, 0.04f, Hues.Gold);
    }

    /// <summary>A band between two loops in which every triangle catches the light on its own.</summary>
    private static void Facets(MeshBuilder pen, (Vector3, Color)[] low, (Vector3, Color)[] high)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            pen.Face(low[i], low[next], high[next]);
            pen.Face(low[i], high[next], high[i]);
        }
    }
}
