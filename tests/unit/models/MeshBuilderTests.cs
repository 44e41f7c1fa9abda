/*
 * Checks the meshes that MeshBuilder makes from a pen's moves. BuildClosed keeps the whole
 * surface, which the first test needs to prove a solid closed, while Build leaves out faces that
 * point down.
 */
namespace Plovandra.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The test below judges outwards from the origin, so each solid has to surround it; Up(-1f)
    /// lowers the boxes and the cone for that.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = pen => pen.Up(-1f).Box(1f, 2f, 3f, Color.White),
        ["bevelled box"] = pen => pen.Up(-1f).Box(1f, 2f, 3f, Color.White, bevel: 0.2f),
        ["cone"] = pen => pen.Up(-1f).Cone(1f, 2f, Color.White),
        ["smooth ball"] = pen => pen.Smooth.Ball(1f, Color.White),
        ["extrusion"] = pen => pen.Extrude(Outlines.Circle(5, 1f), 0.5f, Color.White),
        ["beam"] = pen => pen.Beam(new Vector3(1f, 2f, -3f), new Vector3(-1f, -2f, 3f), 0.1f, Color.White),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_turned_and_stretched_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = MeshBuilder.BuildClosed(pen => Solids[name](pen.Turned(20f, 50f, 70f).Scaled(1f, 2f, 0.5f)));

        var sum = Vector3.Zero;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product points out of the triangle by its winding and is twice its area
            // long. Over a closed surface these vectors add up to zero, so a missing triangle
            // leaves a remainder.
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Position) > 0f);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corner.Position) > 0f));
            sum += facing;
        }

        // An empty mesh would pass the other checks.
        Assert.NotEqual(0, mesh.Indices.Length);
        Assert.Equal(0f, sum.Length(), 0.001f);
    }

    [Fact]
    public void An_upright_mesh_loses_only_the_face_that_ends_up_underneath()
    {
        // The quarter turn brings a side of the box underneath, so the face to drop must be chosen
        // after turning.
        var mesh = MeshBuilder.Build(pen => pen.Turned(0f, 0f, 90f).Box(1f, 1f, 1f, Color.White));

        var normals = mesh.Vertices.ToArray().Select(vertex => Vector3.Round(vertex.Normal)).ToHashSet();
        Assert.Equal(5, normals.Count);
        Assert.DoesNotContain(-Vector3.UnitY, normals);
    }

    [Fact]
    public void Each_move_of_the_pen_is_made_in_the_space_of_the_one_before()
    {
        // Read from the last move back: (0, 1, 3) doubles to (0, 2, 6), turns to (6, 2, 0) and
        // shifts to (7, 2, 0).
        var mesh = MeshBuilder.Build(
            pen => pen.At(1f, 0f, 0f).Turned(90f).Scaled(2f).At(0f, 1f, 3f).Patch(1f, 1f, Color.White));

        Assert.Equal(0f, Vector3.Distance(new Vector3(7f, 2f, 0f), mesh.Bounds.Centre), 0.001f);
    }
}
