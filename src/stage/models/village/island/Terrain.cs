/*
 * Builds the lawn, the coast and the water around it as coloured faces. Land, Cliff, Beach and
 * Water list contours from the inside outwards, and Bands fills the strip between each
 * neighbouring pair for one sector of 45°. Contours compute their points from heading and step
 * alone, so sectors built separately meet exactly at their shared edge. Lawn draws the square
 * field and its footpath and belongs to no sector.
 */
namespace Plovandra.Stage;

/// <summary>The land and the water, as bands that follow the coast, in sectors that are culled one by one.</summary>
internal static class Terrain
{
    public const int Sectors = 8;
    public const float PathMargin = 0.3f;

    private const int StepsInSector = 16;
    private const int Steps = Sectors * StepsInSector;
    private const int Daisies = 80;
    private const float PathWidth = 0.4f;

    /// <summary>
    /// Land ends on Turf and Cliff begins on it, so the two surfaces meet without a gap while the
    /// colour changes sharply.
    /// </summary>
    private static readonly Contour[] Land =
    [
        (heading, _) => (Coast.AroundField(heading, 0f).AtHeight(0f), VillageHues.Pasture),
        (heading, _) => (Coast.Point(heading, -0.3f).AtHeight(0f), Sward(heading)),
        (heading, step) => (Coast.Point(heading, Jitter(step, 0.05f)).AtHeight(-0.06f), Sward(heading).Lighter(0.12f)),
        (heading, step) => (Turf(heading, step), VillageHues.Moss),
    ];

    private static readonly Contour[] Cliff =
    [
        (heading, step) => (Turf(heading, step), VillageHues.Cliff.Foot),
        (heading, step) => (
            Coast.Point(heading, 0.1f + Jitter(step + Steps, 0.17f)).AtHeight(-0.5f + Jitter(step, 0.12f)),
            VillageHues.Cliff.Top),
        (heading, step) => (
            Coast.Point(heading, 0.22f + Jitter(step, 0.12f)).AtHeight(Coast.SeaLevel), VillageHues.Cliff.At(0.4f)),
    ];

    /// <summary>
    /// The sand starts at −0.1, behind the cliff face, which hides its inner edge. It ends 0.1
    /// beyond the shoreline, where the water has already begun.
    /// </summary>
    private static readonly Contour[] Beach =
    [
        (heading, _) => (Coast.Point(heading, -0.1f).AtHeight(Coast.BeachLevel), VillageHues.WetSand),
        (heading, _) => (
            Coast.Point(heading, Coast.BeachWidth(heading) * 0.7f).AtHeight(Coast.BeachLevel - 0.04f),
            VillageHues.Beach),
        (heading, _) => (Coast.Offshore(heading, 0.1f).AtHeight(Coast.SeaLevel), VillageHues.WetSand),
    ];

    /// <summary>
    /// Close pairs such as 0.27 and 0.31 make a crisp edge between colours. Both lines of a pair
    /// share one ripple so that they cannot cross; a larger ripple must also stay clear of the next
    /// contour.
    /// </summary>
    private static readonly Contour[] Water =
    [
        Waterline(0f, VillageHues.Foam),
        Waterline(0.27f, VillageHues.Foam, ripple: 0.05f),
        Waterline(0.31f, VillageHues.Lagoon, ripple: 0.05f),
        Waterline(0.6f, VillageHues.Lagoon),
        Waterline(0.8f, VillageHues.Lagoon.Lighter(0.7f), ripple: 0.07f),
        Waterline(0.83f, Color.Lerp(VillageHues.Lagoon, VillageHues.Reef, 0.5f), ripple: 0.07f),
        Waterline(1.7f, VillageHues.Reef),
        Waterline(5.5f, VillageHues.Sea),
    ];

    /// <summary>
    /// The heading is in degrees and the step runs from 0 to 127. An implementation must return the
    /// same point whenever it is given the same pair, or cracks open between faces.
    /// </summary>
    private delegate (Vector3 Point, Color Color) Contour(float heading, int step);

    /// <summary>The field, mown in a faint chequer, and the footpath around it.</summary>
    public static void Lawn(MeshBuilder pen)
    {
        for (var cell = 0; cell < Coast.FieldCells * Coast.FieldCells; cell++)
        {
            // Cells are centred on whole coordinates: cell 15 is x = 1, z = 1, whose even sum
            // makes it Lawn.
            var (x, z) = Math.DivRem(cell, Coast.FieldCells);
            pen.At(x, 0f, z).Patch(1f, 1f, (x + z) % 2 == 0 ? VillageHues.Lawn : VillageHues.MownLawn);
        }

        var dice = new Dice(2);
        for (var i = 0; i < Daisies; i++)
        {
            // Pressed flat, so that a plot covers them.
            pen.At(Coast.Middle + dice.Spot(Coast.HalfField - 0.2f)).Scaled(0.75f, 0.3f, 0.75f).Daisy(Color.White);
        }

        // This is 14 + 0.6 + 0.4 = 15, so a side runs 0.5 outside the field: the margin plus half
        // the path's width.
        var side = Coast.FieldCells + (2f * PathMargin) + PathWidth;
        pen.At(Coast.Middle).Frame(
            side, side, 0.6f, 4, (0f, 0.01f, VillageHues.Footpath), (PathWidth, 0.01f, VillageHues.Footpath));
    }

    public static void Shore(MeshBuilder pen, int sector)
    {
        Bands(pen, Land, sector);
        Bands(pen, Cliff, sector);
        Bands(pen, Beach, sector);
    }

    /// <summary>It fades into the colour of the open sea, which the camera's background carries on for ever.</summary>
    public static void Shallows(MeshBuilder pen, int sector) => Bands(pen, Water, sector);

    private static void Bands(MeshBuilder pen, Contour[] contours, int sector)
    {
        foreach (var (inner, outer) in contours.Zip(contours.Skip(1)))
        {
            for (var step = sector * StepsInSector; step < (sector + 1) * StepsInSector; step++)
            {
                pen.Face(Corner(inner, step), Corner(outer, step), Corner(outer, step + 1), Corner(inner, step + 1));
            }
        }
    }

    private static (Vector3, Color) Corner(Contour contour, int step) =>
        contour(360f * (step % Steps) / Steps, step % Steps);

    private static Contour Waterline(float distance, Color color, float ripple = 0f) => (heading, step) =>
    {
        // The sine goes 0, 1, 0, −1 over four steps, and the ring closes because Steps is a
        // multiple of four.
        var spot = Coast.Offshore(heading, distance + (ripple * MathF.Sin(step * MathF.Tau / 4f)));
        return (spot.AtHeight(Coast.SeaLevel), color);
    };

    private static Vector3 Turf(float heading, int step) =>
        Coast.Point(heading, 0.05f + Jitter(step, 0.05f)).AtHeight(step % 2 == 0 ? -0.15f : -0.27f);

    private static Color Sward(float heading) => Color.Lerp(
        VillageHues.Pasture, VillageHues.Lawn, 0.4f + (0.4f * MathF.Sin(float.DegreesToRadians(heading) * 13f)));

    /// <summary>
    /// New dice for each call make the offset depend only on the seed, however often and in
    /// whatever order contours are evaluated.
    /// </summary>
    private static float Jitter(int seed, float reach) => new Dice(seed).Range(-reach, reach);
}
