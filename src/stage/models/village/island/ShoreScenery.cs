/*
 * Scatters flowers, rocks, wave crests and tree positions over the land and sea, using seeded
 * dice. Scatter and Waves draw one sector at a time, with the sector number in the seed, while
 * TreeSpots covers the whole island and only returns positions. Inland proposes spots between the
 * footpath and the cliff, and IsFree rejects those near the landmarks. The dice are read in
 * sequence, so an added, removed or reordered roll changes whatever is rolled after it from the
 * same dice.
 */
namespace Plovandra.Stage;

/// <summary>What lies about on the shore and in the sea, scattered the same way in every game.</summary>
internal static class ShoreScenery
{
    private const float SectorAngle = 360f / Terrain.Sectors;
    /// <summary>
    /// Just more than 0.7, the sum of Terrain's path margin and path width, so a wider path needs a
    /// larger value here.
    /// </summary>
    private const float ClearOfPath = 0.75f;

    private static readonly Color[] Petals = [Color.White, Color.White, Hues.Rose, Hues.Lamplight, Hues.Lilac];

    /// <summary>Headings that trees and bushes leave free, each with the angle to either side of it.</summary>
    private static readonly (float Heading, float Angle)[] Clearings =
    [
        (Coast.LighthouseHeading, 7f), (Coast.JettyHeading, 7f),
        (Coast.WindmillHeading, 8f), (Coast.PastureHeading, 12f),
    ];

    public static void Scatter(MeshBuilder pen, int sector)
    {
        var dice = new Dice(sector + 40);
        // Sector 2, for example, yields headings from 90° to 135°.
        float Heading() => (sector + dice.Range(0f, 1f)) * SectorAngle;
        foreach (var spot in Inland(14, Heading, dice))
        {
            pen.At(spot).Daisy(dice.Pick(Petals));
        }

        // Inland is lazy, so its rolls alternate with those in the loop body. A rejected spot uses
        // up its two rolls but none for size or colour, and fewer than four beds may appear.
        foreach (var spot in Inland(4, Heading, dice).Where(IsFree))
        {
            pen.At(spot).Scaled(dice.Range(1.2f, 1.8f)).FlowerBed(dice.Pick(Petals));
        }

        for (var i = 0; i < 2; i++)
        {
            Skerry(pen, Heading(), dice);
        }
    }

    /// <summary>Crests of small waves, far enough out to fill the widest view.</summary>
    public static void Waves(MeshBuilder pen, int sector)
    {
        var dice = new Dice(sector);
        for (var i = 0; i < 14; i++)
        {
            var distance = dice.Range(2.2f, 15f);
            var spot = Coast.Offshore((sector + dice.Range(0f, 1f)) * SectorAngle, 2f);
            // Moves the spot straight out from the middle. Asking Offshore for the full distance
            // would average the coast over up to 30° to either side instead of 4°.
            spot += Vector2.Normalize(spot - Coast.Middle) * (distance - 2f);
            var crest = pen.At(spot).Up(Coast.SeaLevel + 0.02f).Turned(VillageModels.ViewHeading);
            Crest(crest.Scaled(dice.Range(0.7f, 1.3f)), VillageHues.Sea.Lighter(distance < 4.5f ? 0.65f : 0.35f));
        }
    }

    /// <summary>Thick woods behind the field, and only a few trees in front, where they would hide it.</summary>
    public static IEnumerable<Vector2> TreeSpots()
    {
        const float Spacing = 0.72f;
        var dice = new Dice(5);
        List<Vector2> spots = [];
        foreach (var spot in Inland(520, () => dice.Range(0f, 360f), dice).Where(IsFree))
        {
            var isInFront = spot.X > Coast.FieldCells - 1 || spot.Y < 0f;
            var isClear = Coast.DistanceFromField(spot) > (isInFront ? 1.45f : 0.95f) && !Sights.IsOnHighland(spot);
            // Earlier spots win. A candidate behind the field needs 0.72 to its neighbours, and
            // one in front needs 1.7 times that, about 1.22.
            if (isClear && spots.TrueForAll(other => Vector2.Distance(other, spot) > Spacing * (isInFront ? 1.7f : 1f)))
            {
                spots.Add(spot);
            }
        }

        return spots;
    }

    /// <summary>A rock that stands in the sea in a ring of foam.</summary>
    public static void SeaRock(this MeshBuilder pen, float radius, int seed)
    {
        pen.Up(0.015f).Patch(Outlines.Blob(9, radius + 0.12f, 0.08f, seed), VillageHues.Foam);
        pen.Rock(radius, radius * 1.25f, VillageHues.Granite, seed, 5);
    }

    private static IEnumerable<Vector2> Inland(int tries, Func<float> nextHeading, Dice dice) => Enumerable
        .Range(0, tries)
        .Select(_ => nextHeading())
        .Select(heading => Vector2.Lerp(
            Coast.AroundField(heading, ClearOfPath), Coast.Point(heading, -0.35f), dice.Range(0f, 1f)));

    private static bool IsFree(Vector2 spot)
    {
        // The x offset comes first in Atan2 so that 0° is +z, as in Coast. The result may be
        // negative, which AngleBetween absorbs: −175° is 1° from the jetty's 184°, so that spot is
        // refused.
        var heading = float.RadiansToDegrees(MathF.Atan2(spot.X - Coast.Middle.X, spot.Y - Coast.Middle.Y));
        return Clearings.All(clearing => Coast.AngleBetween(heading, clearing.Heading) > clearing.Angle);
    }

    private static void Skerry(MeshBuilder pen, float heading, Dice dice)
    {
        var spot = Coast.Offshore(heading, dice.Range(0.1f, 0.9f));
        if (IsFree(spot))
        {
            var water = pen.At(spot).Up(Coast.SeaLevel);
            water.SeaRock(dice.Range(0.28f, 0.46f), dice.Below(100));
            water.At(Outlines.Polar(dice.Range(0f, 360f), 0.5f)).SeaRock(dice.Range(0.14f, 0.2f), dice.Below(100));
        }
    }

    private static void Crest(MeshBuilder pen, Color color)
    {
        const int Pieces = 6;
        static Vector3 Edge(float piece, float side)
        {
            // The width falls to zero at both ends, so the crest tapers to points. As piece is a
            // float, the division keeps its fraction.
            var along = piece / Pieces;
            var width = 0.05f * MathF.Sin(along * MathF.PI);
            return new Vector3(along - 0.5f, 0f, (0.06f * MathF.Sin(along * 3f * MathF.PI)) + (side * width));
        }

        for (var i = 0; i < Pieces; i++)
        {
            pen.Face(color, Edge(i, -1f), Edge(i, 1f), Edge(i + 1, 1f), Edge(i + 1, -1f));
        }
    }
}
