/*
 * Checks the vertices and triangle counts of the models that CellModels.For gives for the cell
 * types in two ranges of the enum.
 */
namespace Plovandra.Tests;

public class LevelCellModelTests
{
    private const int TriangleBudget = 260;
    private const float Pitch = 55f;

    public static TheoryData<CellType> LevelTypes =>
    [
        .. Enum.GetValues<CellType>()
            .Where(
                type => type is (>= CellType.Wood and <= CellType.Metal) or (>= CellType.Box and <= CellType.Dynamite)),
    ];

    [Theory]
    [MemberData(nameof(LevelTypes))]
    public void A_cell_keeps_to_its_square_and_its_budget_and_leaves_the_next_in_view(CellType type)
    {
        var model = CellModels.For(type);
        var decor = model.Decor.SelectMany(mesh => mesh.Vertices.ToArray()).ToList();
        // Decor meshes are counted one at a time, so the largest sets the cost; a model without
        // decor counts 0.
        var mostDecor = model.Decor.Select(mesh => mesh.Indices.Length).DefaultIfEmpty().Max();

        Assert.InRange((model.Base.Indices.Length + mostDecor) / 3, 1, TriangleBudget);
        Assert.All(decor.Concat(model.Base.Vertices.ToArray()), vertex =>
        {
            var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
            Assert.InRange(Math.Max(Math.Abs(x), Math.Abs(z)), 0f, 0.5f);
            // Slides the vertex down a 55° line of sight to the ground. At z = 0.5 it may stand
            // about 0.71 high before it passes 1.
            Assert.InRange(z + (y / MathF.Tan(float.DegreesToRadians(Pitch))), -0.5f, 1f);
            Assert.Equal(1f, vertex.Normal.Length(), 0.001f);
        });
        if (model.DecorTurns)
        {
            // A corner at (0.5, 0.5) is 0.71 from the centre and would cross the edge when turned,
            // hence the circle.
            Assert.All(decor, vertex => Assert.InRange((vertex.Position with { Y = 0f }).Length(), 0f, 0.5f));
        }
    }
}
