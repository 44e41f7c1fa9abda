namespace Plovandra.Stage;

public sealed partial class MeshBuilder
{
    private const float BevelShine = 0.14f;

    /// <summary>A block; a bevel cuts its upright and top edges and triples its ten triangles.</summary>
    public void Box(float width, float height, float depth, Paint paint, float bevel = 0f)
    {
        if (bevel > 0f)
        {
            var shine = paint.Top.Lighter(BevelShine);
            Slab(width, depth, bevel, 1, (0f, 0f, paint.Foot), (0f, height - bevel, paint.Top), (bevel, height, shine));
        }
        else
        {
            Slab(width, depth, 0f, 0, (0f, 0f, paint.Foot), (0f, height, paint.Top));
        }
    }

    /// <summary>A rounded rectangle swept through a profile of insets, and closed at both ends.</summary>
    public void Slab(float width, float depth, float cornerRadius, int cornerSteps, params Ring[] profile) =>
        Solid(profile, inset => InsetRectangle(width, depth, cornerRadius, cornerSteps, inset));

    /// <summary>A slab left open in the middle. Its profile runs up the outside and down the inside.</summary>
    public void Frame(float width, float depth, float cornerRadius, int cornerSteps, params Ring[] profile) =>
        Sweep(profile, inset => InsetRectangle(width, depth, cornerRadius, cornerSteps, inset));

    /// <summary>A square bar between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Pointing(from, to).Box(thickness, Vector3.Distance(from, to), thickness, paint);

    /// <summary>A pen at one point whose up is towards another.</summary>
    public MeshBuilder Pointing(Vector3 from, Vector3 to)
    {
        var way = Vector3.Normalize(to - from);
        var tilt = float.RadiansToDegrees(MathF.Acos(Math.Clamp(way.Y, -1f, 1f)));
        return At(from).Turned(tilt, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0f);
    }

    /// <summary>An upright convex figure in x and y, given a thickness along z.</summary>
    public void Extrude(Vector2[] outline, float thickness, Color color) => Turned(-90f, 0f, 0f)
        .Solid([(0f, -thickness / 2f, color), (0f, thickness / 2f, color)], _ => outline);

    /// <summary>A rectangle that lies on the ground.</summary>
    public void Patch(float width, float depth, Color color) => Patch(Outlines.Rounded(width, depth, 0f, 0), color);

    /// <summary>A convex figure that lies on the ground.</summary>
    public void Patch(Vector2[] outline, Color color) => Face([.. Loop(outline, 0f, color)]);

    /// <summary>An upright rectangle that faces −z, for a door or a window.</summary>
    public void Panel(float width, float height, Paint paint) => Face(
        (new(-width / 2f, 0f, 0f), paint.Foot),
        (new(-width / 2f, height, 0f), paint.Top),
        (new(width / 2f, height, 0f), paint.Top),
        (new(width / 2f, 0f, 0f), paint.Foot));

    /// <summary>A pitched roof with its ridge along x, in courses of tiles, for walls of the given size.</summary>
    public void Roof(float width, float height, float depth, Paint tiles, Color gable, int courses = 2)
    {
        var (overhang, thickness) = (depth * 0.13f, depth * 0.07f);
        Turned(90f).Extrude([new(-depth / 2f, 0f), new(0f, height), new(depth / 2f, 0f)], width, gable);
        var slope = float.RadiansToDegrees(MathF.Atan2(height, depth / 2f));
        var course = (new Vector2(height, depth / 2f).Length() + overhang) / courses;
        foreach (var side in Up(height).Around(2, 0f))
        {
            for (var i = 0; i < courses; i++)
            {
                var color = tiles.At(1f - (i / Math.Max(courses - 1f, 1f)));
                side.Turned(slope, 0f, 0f).At(0f, 0f, (i + 0.5f) * course).Turned(-6f, 0f, 0f)
                    .Box(width + (2f * overhang), thickness, course * 1.04f, Paint.Shaded(color));
            }
        }

        At(0f, height, 0f).Box(width + (2.3f * overhang), thickness * 1.2f, thickness * 1.8f, tiles.Top.Lighter(0.15f));
    }

    private static Vector2[] InsetRectangle(float width, float depth, float radius, int steps, float inset) =>
        Outlines.Rounded(width - (2f * inset), depth - (2f * inset), Math.Max(radius - inset, 0f), steps);

    private static IEnumerable<(Vector3, Color)> Loop(IEnumerable<Vector2> outline, float y, Color color) =>
        outline.Select(point => (new Vector3(point.X, y, point.Y), color));

    private void Sweep(Ring[] profile, Func<float, Vector2[]> outlineAt) =>
        Loft(profile.Select(ring => Loop(outlineAt(ring.Reach), ring.Y, ring.Color)));

    private void Solid(Ring[] profile, Func<float, Vector2[]> outlineAt)
    {
        var (foot, top) = (profile[0], profile[^1]);
        Face([.. Loop(Enumerable.Reverse(outlineAt(foot.Reach)), foot.Y, foot.Color)]);
        Sweep(profile, outlineAt);
        Face([.. Loop(outlineAt(top.Reach), top.Y, top.Color)]);
    }
}
