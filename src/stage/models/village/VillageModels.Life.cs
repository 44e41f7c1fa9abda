/*
 * Builds everything on the island that moves, as one tree of nodes. Life gathers the parts. Apart
 * from the sheep, which are only placed, each part goes through Looping, directly or by way of
 * Moving, which hands a pose function to a ClipPlayer. The poses depend only on the loop time t
 * and treat one loop as t going from 0 to 1, so t may only be multiplied by whole numbers, or the
 * motion jumps where the loop restarts. Meshes are built on first use and then shared.
 */
namespace Plovandra.Stage;

public static partial class VillageModels
{
    private const int Sparkles = 36;

    private static readonly Vector3 BalloonSpot = new(-1.5f, 2.1f, 7f);
    private static readonly Material Bright = new() { CastsShadow = false, Glow = 0.12f };

    private static Mesh Mill => field ??= MeshBuilder.Build(Sights.Windmill);

    private static Mesh MillSails => field ??= MeshBuilder.Build(Houses.Sails);

    /// <summary>
    /// Fewer meshes than strollers: these are dealt out by index modulo the count, so strollers 0
    /// and 3 look alike.
    /// </summary>
    private static IReadOnlyList<Mesh> Villagers =>
        field ??= [.. new[] { Hues.Berry, Palette.Blue, Palette.Violet }.Select(Figures.Villager)];

    /// <summary>Everything that moves by itself. Each thing is small, since only what changes is drawn again.</summary>
    public static Node Life()
    {
        var life = new Node("Island life");
        IEnumerable<Node> parts =
        [
            Windmill(), MooredBoat(), SailingBoat(), Balloon(),
            .. Enumerable.Range(0, Sparkles).Select(Sparkle),
            .. Enumerable.Range(0, 4).Select(Gull),
            .. Enumerable.Range(0, 6).Select(Stroller),
            .. Enumerable.Range(0, 3).Select(Sheep),
        ];
        foreach (var part in parts)
        {
            life.Add(part);
        }

        return life;
    }

    private static Node Windmill()
    {
        var mill = Showing("Windmill", Mill);
        mill.LocalPosition = Sights.WindmillSpot.AtHeight(0f);
        mill.LocalEuler = new Vector3(0f, -15f, 0f);
        mill.Scale = 1.15f;
        // As a child of the mill, the sails take on its place, yaw and scale.
        var sails = mill.Add(Showing("Sails", MillSails, Bright));
        sails.LocalPosition = Houses.MillHub;
        return Looping(mill, 12f, t => sails.LocalEuler = new Vector3(Houses.SailTilt, 0f, 360f * t));
    }

    private static Node MooredBoat() => Moving("Moored boat", Figures.Boat, 4f, (boat, t) =>
    {
        boat.LocalPosition = Sights.Mooring + new Vector3(0f, 0.025f * Wave(t), 0f);
        // The shifts of 0.3 and 0.15 keep pitch, roll and bobbing from peaking together.
        boat.LocalEuler = new Vector3(2f * Wave(t + 0.3f), 235f, 5f * Wave(t + 0.15f));
    });

    private static Node SailingBoat() => Moving("Sailing boat", Figures.Boat, 240f, (boat, t) =>
    {
        // One round takes 240 seconds. Adding 90 degrees to the heading turns the boat along the
        // circle, not outwards.
        var heading = 140f + (360f * t);
        boat.LocalPosition = (Coast.Middle + Outlines.Polar(heading, 18f)).AtHeight(Coast.SeaLevel);
        boat.LocalEuler = new Vector3(3f * Wave(t * 70f), heading + 90f, 5f * Wave(t * 50f));
    });

    private static Node Balloon() => Moving("Balloon", Figures.Balloon, 40f, (balloon, t) =>
    {
        balloon.LocalPosition = BalloonSpot + new Vector3(0.2f * Wave(t), 0.14f * Wave(t * 6f), 0.7f * Wave(t + 0.2f));
        balloon.LocalEuler = new Vector3(0f, 360f * t, 0f);
    });

    /// <summary>A glint of sun that comes and goes at one spot of the water.</summary>
    private static Node Sparkle(int index)
    {
        var dice = new Dice(index);
        var sparkle = Showing("Sparkle", ParticleShapes.Twinkle, Unlit);
        // Sparkles stand 360 / 36 = 10 degrees apart, at distances drawn from dice seeded by the
        // index.
        var spot = Coast.Offshore(360f * index / Sparkles, dice.Range(1.2f, 5f));
        sparkle.LocalPosition = spot.AtHeight(Coast.SeaLevel + 0.15f);
        var phase = dice.Range(0f, 1f);
        // Only the crest above 0.55 shows, so a sparkle grows to 0.45 at most and stays at zero
        // for about two thirds of its loop.
        return Looping(sparkle, dice.Range(3f, 5f), t => sparkle.Scale = Math.Max(Wave(t + phase) - 0.55f, 0f));
    }

    private static Node Gull(int index)
    {
        // Gulls 0 and 1 circle near the jetty, 2 and 3 around the lighthouse.
        var centre = index < 2 ? Sights.JettySpot + new Vector2(0f, -4.5f) : Sights.LighthouseSpot;
        return Moving("Gull", Figures.Gull, 15f + (index * 2f), (gull, t) =>
        {
            var heading = (360f * t) + (index * 130f);
            gull.LocalPosition = (centre + Outlines.Polar(heading, 2f + (index % 3 * 0.7f))).AtHeight(2.4f);
            gull.LocalEuler = new Vector3(0f, heading + 90f, -12f);
            // The 1.1 keeps the flapping factor between 0.1 and 2.1, so the height never turns
            // negative and flips the mesh.
            gull.LocalScale = 0.8f * new Vector3(1f, 1.1f + Wave(t * 24f), 1f);
        });
    }

    /// <summary>Walks to and fro along one stretch of the footpath.</summary>
    private static Node Stroller(int index)
    {
        // One middle angle per stroller, so Life can't ask for a seventh without a new entry here.
        float[] stretches = [190f, 268f, 160f, 95f, 355f, 250f];
        const float Reach = 17f;
        return Moving("Villager", Villagers[index % Villagers.Count], 34f + (index * 3f), (villager, t) =>
        {
            Vector2 SpotAt(float time) =>
                Coast.AroundField(stretches[index] + (Reach * Wave(time + (index * 0.37f))), Terrain.PathMargin);
            // The facing comes from where he will be a moment later, so he turns round by himself
            // at either end.
            var way = SpotAt(t + 0.001f) - SpotAt(t);
            var step = Wave(t * 50f);
            // The absolute value gives two hops for each sway, one per foot.
            villager.LocalPosition = SpotAt(t).AtHeight(0.035f * Math.Abs(step));
            villager.LocalEuler = new Vector3(0f, float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)), 6f * step);
        });
    }

    private static Node Sheep(int index)
    {
        var sheep = Animals.Sheep();
        var offset = new Vector2(index % 2 == 0 ? 0.45f : -0.4f, (index * 0.8f) - 0.95f);
        sheep.LocalPosition = (Sights.PastureSpot + offset).AtHeight(0f);
        sheep.Scale = 0.62f;
        sheep.LocalEuler = new Vector3(0f, index * -70f, 0f);
        return sheep;
    }

    private static Node Moving(string name, Mesh mesh, float seconds, Action<Node, float> pose)
    {
        var node = Showing(name, mesh, Bright);
        return Looping(node, seconds, t => pose(node, t));
    }

    private static Node Looping(Node node, float seconds, Action<float> pose) =>
        node.Attach(new ClipPlayer { PlaysOnEnable = new Clip("Idle", seconds, pose, Loops: true) }).Node;

    /// <summary>
    /// Takes whole turns, not radians: Wave(0.25f) is 1 and Wave(1.25f) is the same again.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
