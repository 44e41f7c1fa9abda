/*
 * Places the landmarks around the field, from the mountains and lighthouse to the jetty, cove and
 * islets. Positions come from Coast as a heading and a distance from the cliff edge, so they
 * follow when the coast is reshaped. The builders in All take a pen at the island's origin and
 * move it to their own place, whereas Windmill expects a pen that already stands at its foot.
 * Other code reads the public spots, and IsOnHighland keeps trees off the peaks.
 */
namespace Plovandra.Stage;

/// <summary>The places around the field that give the island its shape.</summary>
internal static class Sights
{
    private const float JettyLength = 3.2f;
    private const float DeckLevel = -0.7f;
    private const float LanternHeight = 2.2f;

    /// <summary>
    /// Headings are relative to Coast.HighlandHeading, so −15 stands at 320°. The position in the
    /// list also seeds the peak's shape in Mountains, so reordering the entries changes how they
    /// look.
    /// </summary>
    private static readonly (float Heading, float Radius, float Height)[] Highland =
        [(-15f, 1.5f, 2.1f), (-4f, 1.85f, 3.1f), (5f, 1.7f, 2.4f), (14f, 1.25f, 1.5f)];

    public static Vector2 LighthouseSpot { get; } = Coast.Point(Coast.LighthouseHeading, -1.15f);

    public static Vector2 WindmillSpot { get; } = Coast.Point(Coast.WindmillHeading, -1.45f);

    public static Vector2 PastureSpot { get; } = Coast.Point(Coast.PastureHeading, -1.5f);

    /// <summary>Where the steps to the jetty leave the cliff.</summary>
    public static Vector2 JettySpot { get; } = Coast.Point(Coast.JettyHeading, 0f);

    /// <summary>
    /// The jetty runs towards −z, so this lies 3.5 out from the cliff and 1.15 to the side of the
    /// planks, at water level.
    /// </summary>
    public static Vector3 Mooring => (JettySpot + new Vector2(1.15f, -JettyLength - 0.3f)).AtHeight(Coast.SeaLevel);

    public static IEnumerable<Action<MeshBuilder>> All => [Lighthouse, Jetty, Cove, Mountains, Paddock, Islets];

    /// <summary>
    /// Counts only the inner nine tenths of a peak's radius, so a tree may still stand on its
    /// outermost slope: for the radius of 1.85 the limit is about 1.67.
    /// </summary>
    public static bool IsOnHighland(Vector2 spot) =>
        Highland.Any(peak => Vector2.Distance(spot, PeakSpot(peak.Heading)) < peak.Radius * 0.9f);

    /// <summary>The mill about its own foot, without its sails.</summary>
    public static void Windmill(MeshBuilder pen)
    {
        pen.Clearing(0.85f, VillageHues.Footpath, 2);
        pen.At(0.75f, 0f, -0.3f).Haystack();
        pen.At(-0.5f, 0f, -0.55f).Scaled(1.3f).Barrel();
        pen.MillTower(Hues.RedTiles);
    }

    private static Vector2 PeakSpot(float heading) => Coast.Point(Coast.HighlandHeading + heading, -1.85f);

    private static void Lighthouse(MeshBuilder island)
    {
        const int Stripes = 5;
        var pen = island.At(LighthouseSpot);
        var round = Outlines.Circle(12, 1f);
        pen.Clearing(0.78f, VillageHues.Footpath, 5);
        pen.Cylinder(0.58f, 0.16f, Hues.Stone, 12);
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? VillageHues.Snow : Hues.Berry;
            // Gives the ring at a share of the height. Stripe 1 runs from share 0.2 to 0.4, so its
            // radius goes from 0.46 to 0.42 and its height from 0.44 to 0.88. Neighbouring stripes
            // use the same ring where they meet, which leaves no gap.
            Ring Level(float share) => (float.Lerp(0.5f, 0.3f, share), LanternHeight * share, color);
            pen.Smooth.Lathe(round, Level((float)i / Stripes), Level((i + 1f) / Stripes));
        }

        var gallery = pen.Up(LanternHeight);
        gallery.Lathe(12, (0.3f, -0.14f, Hues.Iron), (0.45f, -0.05f, Hues.Iron), (0.45f, 0f, Hues.Steel));
        gallery.Cylinder(0.23f, 0.42f, (Hues.Gold, Hues.Lamplight.Lighter(0.5f)), 8);
        gallery.Up(0.42f).Cone(0.32f, 0.32f, Hues.RedTiles, 8);
        gallery.Up(0.7f).Pennant(Hues.Gold);
        var front = pen.Turned(VillageModels.ViewHeading);
        // The door stands on the plinth's top at 0.16. Its lean of 5° follows the wall, which
        // narrows by 0.2 over a height of 2.2; changing either radius or the height calls for a
        // new angle here and for the window.
        front.At(0f, 0.16f, -0.5f).Turned(5f, 0f, 0f).Scaled(0.24f, 0.36f, 1f).Arch(Hues.Bark);
        front.At(0f, 1.02f, -0.42f).Turned(5f, 0f, 0f).Pane();
    }

    private static void Jetty(MeshBuilder island)
    {
        const float Plank = 0.24f;
        const int Stairs = 5;
        var pen = island.At(JettySpot);
        // The distance from the cliff edge back to the inner edge of the footpath. The patch is
        // centred halfway, so it spans exactly that stretch, and at 0.008 it passes just under the
        // path at 0.01.
        var toPath = Coast.DistanceFromField(JettySpot) - Terrain.PathMargin;
        pen.At(0f, 0.008f, toPath / 2f).Patch(0.5f, toPath, VillageHues.Footpath);
        for (var i = 0; i * Plank < JettyLength + 0.6f; i++)
        {
            // The first five planks step down by 0.144 each from 0.02, and from plank 5 on the
            // level stays at DeckLevel.
            var level = float.Lerp(0.02f, DeckLevel, Math.Min((float)i / Stairs, 1f));
            var wood = Color.Lerp(Hues.TimberLight, Hues.Timber, 0.15f + (i * 7 % 3 * 0.17f));
            var plank = pen.At(0f, level - 0.07f, -i * Plank);
            var thickness = i < Stairs ? 0.22f : 0.07f;
            // The top stays at level whatever the thickness, since extra thickness only extends
            // downwards. At 0.22 a stair is thicker than the drop to the next one, which closes
            // the gap between them.
            plank.Up(0.07f - thickness).Box(0.76f, thickness, Plank - 0.02f, Paint.Shaded(wood));
            foreach (var post in i % 4 == 3 ? plank.BothSides(0.4f) : [])
            {
                // Along the deck the foot comes to −0.7 − 0.07 − 0.28 = −1.05, exactly the sea
                // level, so changing DeckLevel means adjusting the post as well.
                post.Up(-0.28f).Cylinder(0.06f, 0.5f, Paint.Shaded(Hues.Timber), 5);
            }
        }

        pen.At(-0.2f, DeckLevel, -2.3f).Scaled(1.4f).Barrel();
    }

    private static void Cove(MeshBuilder island)
    {
        // Distances count from the cliff, and nothing checks them against the beach. The headings
        // below lie where BeachWidth swells; on a stretch only 0.3 wide, a palm at 0.6 would stand
        // in the water.
        MeshBuilder OnSand(float heading, float distance) =>
            island.At(Coast.Point(heading, distance + 0.15f)).Up(Coast.BeachLevel - 0.03f);

        OnSand(198f, 0.6f).Turned(150f).Scaled(1.3f).Palm();
        OnSand(202f, 0.55f).Turned(110f).Palm();
        OnSand(163f, 0.6f).Turned(30f).Scaled(1.2f).Palm();
        OnSand(268f, 0.6f).Turned(170f).Scaled(1.3f).Palm();
        OnSand(112f, 0.7f).Scaled(1.2f).Palm();
        Parasol(OnSand(173f, 1f));
        foreach (var heading in new[] { 167f, 192f, 273f })
        {
            OnSand(heading, Coast.BeachWidth(heading) * 0.65f).Lathe(
                Outlines.Star(5, 0.14f, 0.06f), (1f, 0.01f, VillageHues.Ember), (0f, 0.05f, Hues.Rose));
        }
    }

    private static void Parasol(MeshBuilder pen)
    {
        const int Gores = 8;
        pen.At(0.3f, 0.02f, -0.15f).Turned(20f).Patch(0.3f, 0.55f, Hues.BlueTiles.Top);
        var pole = pen.Turned(0f, 0f, 10f);
        pole.Cylinder(0.018f, 0.62f, Hues.Plaster, 4);
        var rim = Outlines.Circle(Gores, 0.4f);
        for (var i = 0; i < Gores; i++)
        {
            var color = i % 2 == 0 ? Hues.Berry : Color.White;
            // The modulo joins the last gore back to the first rim point.
            pole.Face(color, rim[i].AtHeight(0.52f), rim[(i + 1) % Gores].AtHeight(0.52f), new(0f, 0.7f, 0f));
        }
    }

    private static void Mountains(MeshBuilder island)
    {
        foreach (var (seed, peak) in Highland.Index())
        {
            island.At(PeakSpot(peak.Heading)).Peak(peak.Radius, peak.Height, 0.62f, seed);
        }
    }

    private static void Paddock(MeshBuilder island)
    {
        var pen = island.At(PastureSpot);
        // The pasture lies almost due +x, so offsets in z run along the coast and put the fences
        // on either side of the haystack.
        pen.At(-0.75f, 0f, 1.7f).Scaled(0.55f).Fence(2.6f, Hues.Plaster);
        pen.At(-0.75f, 0f, -1.7f).Scaled(0.55f).Fence(2.6f, Hues.Plaster);
        pen.At(0.3f, 0f, 1.25f).Haystack();
    }

    private static void Islets(MeshBuilder island)
    {
        foreach (var (seed, heading) in new[] { 215f, 97f, 16f }.Index())
        {
            var pen = island.At(Coast.Offshore(heading, 3.6f)).Up(Coast.SeaLevel);
            var outline = Outlines.Blob(16, 0.85f, 0.05f, seed);
            pen.Up(0.03f).Lathe(outline, (1.18f, 0f, VillageHues.Foam), (0f, 0f, VillageHues.Foam));
            var (wet, dry) = (VillageHues.WetSand, VillageHues.Beach);
            pen.Smooth.Lathe(outline, (1f, 0.03f, wet), (0.6f, 0.17f, dry), (0f, 0.2f, dry));
            // The palm starts at 0.18, a little below the sand's top at 0.2, so its foot is
            // buried.
            pen.Up(0.18f).Turned(seed * 100f).Scaled(1.15f).Palm();
            pen.At(0.6f, 0f, -0.4f).SeaRock(0.26f, seed);
        }
    }
}
