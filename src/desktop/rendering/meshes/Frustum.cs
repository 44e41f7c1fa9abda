namespace Plovandra.Desktop;

/// <summary>The space between the four sides of a view.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>The view's matrix with depth from -1 to 1, as OpenGL wants it.</summary>
    public Matrix4x4 WorldToClip => viewProjection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });

    /// <summary>The narrower space that is seen through a patch of a picture.</summary>
    public Frustum Through(Patch patch, Int2 size)
    {
        var (min, max) = (new Vector2(patch.Min.X, patch.Min.Y), new Vector2(patch.Max.X, patch.Max.Y));
        var whole = new Vector2(size.X, size.Y);
        var (zoom, shift) = (whole / (max - min), (whole - min - max) / (max - min));
        var narrowing = Matrix4x4.CreateScale(zoom.X, zoom.Y, 1f) with { M41 = shift.X, M42 = shift.Y };
        return new Frustum(viewProjection * narrowing);
    }

    public bool Touches(in Bounds box) =>
        Reaches(box, _columns.W + _columns.X) && Reaches(box, _columns.W - _columns.X)
        && Reaches(box, _columns.W + _columns.Y) && Reaches(box, _columns.W - _columns.Y);

    /// <summary>
    /// Where in the picture a box shows, in shares of its size; anywhere, for one that reaches behind the eye.
    /// </summary>
    public Rect AreaOf(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = (new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2f) - Vector3.One;
            var clip = Vector4.Transform(box.Centre + (box.Extents * side), viewProjection);
            if (clip.W <= 0f)
            {
                return Touches(box) ? new Rect(Vector2.Zero, Vector2.One) : default;
            }

            var point = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2f;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }

    private static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(box.Centre, 1f)) >= -Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents);
}
