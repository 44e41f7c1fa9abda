/*
 * Offers the meadow's small decorations as factories, each of which returns a node when called.
 * Still wraps a drawing method such as Stump or Beehive: the mesh is built at the first call and
 * shared by all later nodes of that template. Visited wraps another factory and adds butterflies
 * to the node it gives. The drawing methods keep no state and work about the pen's origin, so
 * where a decoration stands is left to the caller.
 */
namespace Plovandra.Stage;

/// <summary>The small things, each about one unit across, of which every level shows a different few.</summary>
public static class MeadowDecor
{
    public static IReadOnlyList<Func<Node>> Templates { get; } =
    [
        Animals.Sheep,
        Animals.Rabbit,
        Visited(Still("Daisies", pen => FlowerBed(pen, Color.White)), Hues.Gold, Palette.Blue),
        Visited(Still("Roses", pen => FlowerBed(pen, Hues.Rose)), Color.White, Landmarks.Pumpkin),
        Still("Berry bush", pen => pen.Bush(berries: Hues.Berry)),
        Still("Toadstools", Toadstools),
        Still("Stump", Stump),
        Still("Woodpile", Woodpile),
        Still("Pumpkins", Pumpkins),
        Still("Beehive", Beehive),
        Still("Signpost", Signpost),
    ];

    private static Func<Node> Still(string name, Action<MeshBuilder> draw)
    {
        // Held outside the returned function, so the mesh is drawn once however many nodes are
        // asked for, and not at all for a template that no level shows.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Build(draw));
        return () => new Node(name).Attach(new MeshView(mesh.Value)).Node;
    }

    private static Func<Node> Visited(Func<Node> flowers, params Color[] butterflies) =>
        () => Animals.WithButterflies(flowers(), butterflies);

    private static void FlowerBed(MeshBuilder pen, Color petals)
    {
        pen.Scaled(1f, 0.45f, 0.9f).Smooth.Dome(0.48f, Hues.Leaves, 8);
        // The middle flower stands 0.05 higher than the ring of five, following the curve of the
        // mound.
        pen.Up(0.14f).Scaled(1.3f).Flower(petals);
        foreach (var spot in pen.Up(0.09f).Around(5, 0.3f))
        {
            spot.Turned(180f).Scaled(1.1f).Flower(petals);
        }
    }

    private static void Toadstools(MeshBuilder pen)
    {
        pen.At(-0.08f, 0f, 0.08f).Scaled(1.8f).Mushroom(Hues.Berry);
        pen.At(0.32f, 0f, -0.14f).Scaled(1.1f).Mushroom(Hues.Berry);
        pen.At(-0.36f, 0f, -0.22f).Scaled(0.8f).Mushroom(Landmarks.Pumpkin);
    }

    private static void Stump(MeshBuilder pen)
    {
        pen.Lathe(Outlines.Star(5, 0.46f, 0.28f), (1f, 0f, Hues.SoilDark), (0.5f, 0.2f, Hues.Bark));
        pen.Trunk(0.29f, 0.32f);
        // A flat ring from radius 0.12 to 0.15 on the cut. It lies 0.005 above the trunk's 0.32,
        // so the two surfaces do not flicker.
        pen.Up(0.325f).Lathe(Outlines.Circle(7, 1f), (0.15f, 0f, Hues.Timber), (0.12f, 0f, Hues.Timber));
        pen.At(0.38f, 0f, -0.24f).Scaled(0.8f).Mushroom(Hues.Lilac);
    }

    private static void Woodpile(MeshBuilder pen)
    {
        var pile = pen.Turned(-50f);
        // The lower logs lie 0.28 apart, twice their 0.14. A third would just touch both at 0.28 x
        // 0.866 = 0.24, so at 0.23 it sinks in slightly and shows no gap.
        pile.Up(0.23f).Log(0.14f, 0.7f);
        foreach (var log in pile.Around(2, 0.14f))
        {
            log.Log(0.14f, 0.8f);
        }
    }

    private static void Pumpkins(MeshBuilder pen)
    {
        foreach (var fruit in new[] { pen.At(-0.15f, 0f, 0.08f), pen.At(0.32f, 0f, -0.14f).Scaled(0.62f) })
        {
            var skin = Paint.Shaded(Landmarks.Pumpkin);
            fruit.Lathe(
                Outlines.Star(7, 0.33f, 0.29f),
                (0.75f, 0f, skin.Foot),
                (1f, 0.2f, skin.Top),
                (0.7f, 0.4f, skin.Top.Lighter(0.15f)),
                (0f, 0.37f, skin.At(0.5f)));
            // The crown dips from 0.4 to 0.37 in the middle, and the stalk starts at 0.36, just
            // inside the skin, so it does not float.
            fruit.Up(0.36f).Turned(0f, 0f, -15f).Cylinder(0.045f, 0.16f, Hues.Leaves, 4);
        }
    }

    private static void Beehive(MeshBuilder pen)
    {
        pen.Box(0.66f, 0.12f, 0.66f, Paint.Shaded(Hues.Timber));
        foreach (var (index, radius) in new[] { 0.3f, 0.28f, 0.22f, 0.13f }.Index())
        {
            // Coils start 0.13 apart, which is also the height of each, so one begins where the
            // last ends. A change to one number needs the other.
            var (coil, straw) = (pen.Up(0.12f + (index * 0.13f)), Hues.Straw);
            coil.Lathe(9, (radius, 0f, straw.Foot), (radius, 0.08f, Hues.Gold), (radius - 0.05f, 0.13f, straw.Top));
        }

        pen.At(0f, 0.12f, -0.3f).Scaled(0.15f).Arch(Hues.Hollow);
    }

    private static void Signpost(MeshBuilder pen)
    {
        Vector2[] arrow = [new(-0.3f, 0.1f), new(0.25f, 0.1f), new(0.4f, 0f), new(0.25f, -0.1f), new(-0.3f, -0.1f)];
        pen.Trunk(0.06f, 1f);
        pen.At(0f, 0.8f, -0.07f).Turned(0f, 0f, 6f).Extrude(arrow, 0.05f, Hues.TimberLight);
        // A turn of 176 degrees points the same arrow the other way. The outline is symmetric
        // about its long axis, so it looks right upside down.
        pen.At(0f, 0.52f, -0.07f).Turned(0f, 0f, 176f).Extrude(arrow, 0.05f, Hues.Plaster);
        pen.At(0.12f, 0f, -0.1f).Tuft();
    }
}
