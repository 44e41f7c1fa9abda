namespace Plovandra.Stage;

/// <summary>
/// A pen that adds shapes to a mesh. Moving, turning or scaling it gives a new pen for the same mesh, each step in the
/// space of the one before: <c>pen.At(1, 0, 2).Turned(30).Box(…)</c>. Shapes stand on the pen's origin.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly MeshDraft _draft;
    private readonly Matrix4x4 _placement;
    private readonly bool _isSmooth;

    private MeshBuilder(MeshDraft draft, Matrix4x4 placement, bool isSmooth)
    {
        _draft = draft;
        _placement = placement;
        _isSmooth = isSmooth;
    }

    /// <summary>A pen whose shapes are shaded round instead of in facets.</summary>
    public MeshBuilder Smooth => new(_draft, _placement, isSmooth: true);

    /// <summary>A mesh that stays upright, and so needs no faces that point at the ground.</summary>
    public static Mesh Build(Action<MeshBuilder> draw) => Build(draw, new MeshDraft(keepsUndersides: false));

    /// <summary>A mesh that may tumble and be seen from any side.</summary>
    public static Mesh BuildClosed(Action<MeshBuilder> draw) => Build(draw, new MeshDraft(keepsUndersides: true));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves over the ground, by x and z.</summary>
    public MeshBuilder At(Vector2 spot) => At(spot.X, 0f, spot.Y);

    public MeshBuilder Up(float height) => At(0f, height, 0f);

    public MeshBuilder Turned(float yaw) => Turned(0f, yaw, 0f);

    public MeshBuilder Turned(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>The factors must be positive: a mirrored shape would be inside out.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Pens spaced evenly on a circle, each with its +z pointing outwards.</summary>
    public IEnumerable<MeshBuilder> Around(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count).At(0f, 0f, radius));

    /// <summary>Two pens, a distance to the left and to the right.</summary>
    public IEnumerable<MeshBuilder> BothSides(float distance) => [At(-distance, 0f, 0f), At(distance, 0f, 0f)];

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public void Face(Color color, params Vector3[] corners) => Face([.. corners.Select(corner => (corner, color))]);

    /// <summary>A flat convex face with a colour for each corner.</summary>
    public void Face(params (Vector3 Point, Color Color)[] corners) => AddFlat([.. corners.Select(Place)]);

    /// <summary>A skin over loops of equal length, each running clockwise as seen from the next.</summary>
    public void Loft(IEnumerable<IEnumerable<(Vector3 Point, Color Color)>> loops)
    {
        var rows = loops.Select(loop => loop.Select(Place).ToArray()).ToArray();
        var normals = _isSmooth ? SmoothNormals(rows) : null;
        foreach (var quad in Quads(rows))
        {
            if (normals is null)
            {
                AddFlat(quad);
            }
            else
            {
                AddFan([.. quad.Select(at => at with { Normal = Vector3.Normalize(normals[at.Position]) })]);
            }
        }
    }

    private static Mesh Build(Action<MeshBuilder> draw, MeshDraft draft)
    {
        draw(new MeshBuilder(draft, Matrix4x4.Identity, isSmooth: false));
        return draft.ToMesh();
    }

    private static IEnumerable<Vertex[]> Quads(Vertex[][] rows) => rows.Zip(rows.Skip(1), (low, high) =>
        low.Select((corner, i) => new[] { corner, low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i] }))
        .SelectMany(band => band);

    /// <summary>Wider faces weigh more, so a broad face stays flat and its narrow bevel does the curving.</summary>
    private static Dictionary<Vector3, Vector3> SmoothNormals(Vertex[][] rows)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var quad in Quads(rows))
        {
            var facing = Facing(quad);
            foreach (var corner in quad)
            {
                normals[corner.Position] = normals.GetValueOrDefault(corner.Position) + facing;
            }
        }

        return normals;
    }

    private static Vector3 Facing(Vertex[] corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            var first = corners[0].Position;
            sum += Vector3.Cross(corners[i - 1].Position - first, corners[i].Position - first);
        }

        return sum;
    }

    private MeshBuilder Then(Matrix4x4 step) => new(_draft, step * _placement, _isSmooth);

    private Vertex Place((Vector3 Point, Color Color) corner) =>
        new(Vector3.Transform(corner.Point, _placement), Vector3.Zero, corner.Color);

    private void AddFlat(Vertex[] corners)
    {
        var normal = Vector3.Normalize(Facing(corners));
        AddFan([.. corners.Select(corner => corner with { Normal = normal })]);
    }

    private void AddFan(Vertex[] corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            _draft.Add(corners[0], corners[i - 1], corners[i]);
        }
    }
}
