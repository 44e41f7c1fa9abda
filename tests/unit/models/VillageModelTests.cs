/*
 * Checks that the village's models fit the grid they share, where cell centres lie at whole
 * coordinates. Plots must cover their cells with little overhang, the island must leave the field
 * free, and trees must stand on the ground once turned.
 */
namespace Plovandra.Tests;

public class VillageModelTests
{
    /// <summary>
    /// How far, in cells, a plot may reach past its edge.
    /// </summary>
    private const float Overhang = 0.4f;

    [Theory]
    [InlineData(CellType.Forest, 1, 260)]
    [InlineData(CellType.ForestLevel2, 1, 260)]
    [InlineData(CellType.Mountain, 1, 220)]
    [InlineData(CellType.MountainLevel2, 1, 220)]
    [InlineData(CellType.FieldOfWheat, 1, 220)]
    [InlineData(CellType.FieldOfWheatLevel2, 1, 260)]
    [InlineData(CellType.MetalMines, 1, 220)]
    [InlineData(CellType.MetalMinesLevel2, 1, 220)]
    [InlineData(CellType.Smithy, 1, 320)]
    [InlineData(CellType.Mine, 1, 320)]
    [InlineData(CellType.Farm, 1, 320)]
    [InlineData(CellType.MiniCity, 1, 320)]
    [InlineData(CellType.Village, 2, 900)]
    [InlineData(CellType.VillageLevel2, 2, 900)]
    [InlineData(CellType.Sawmill, 2, 900)]
    public void A_plot_covers_its_cells_and_keeps_to_them_and_to_its_budget(CellType type, int cells, int triangles)
    {
        var model = CellModels.For(type);
        // Cells reach half a unit around their centres, so a plot two cells wide runs from -0.5 to
        // 1.5 and its decor may reach from -0.9 to 1.9.
        var (near, far) = (-0.5f, cells - 0.5f);

        AssertSpans(model.Base.Bounds, near, far);
        Assert.NotEmpty(model.Decor);
        Assert.All(model.Decor, decor =>
        {
            Assert.InRange((model.Base.Indices.Length + decor.Indices.Length) / 3, 1, triangles);
            Assert.All(decor.Vertices.ToArray(), vertex =>
            {
                Assert.InRange(vertex.Position.X, near - Overhang, far + Overhang);
                Assert.InRange(vertex.Position.Z, near - Overhang, far + Overhang);
                Assert.Equal(1f, vertex.Normal.Length(), 0.001f);
            });
        });
    }

    [Fact]
    public void Nothing_of_the_island_stands_on_the_field()
    {
        // The field is 14 cells wide, with centres from 0 to 13. Height is left out, so the tree
        // and cloud anchors may not be over it at any height.
        static bool IsOverField(Vector3 point) => point is { X: > -0.5f and < 13.5f, Z: > -0.5f and < 13.5f };
        var corners = VillageModels.Island().Find<MeshView>().SelectMany(view => view.Mesh.Vertices.ToArray());
        // Island vertices under the field are allowed only below the top of the Forest plot's
        // base.
        var lowestPlot = CellModels.For(CellType.Forest).Base.Bounds.Max.Y;

        Assert.DoesNotContain(corners, corner => IsOverField(corner.Position) && corner.Position.Y >= lowestPlot);
        Assert.DoesNotContain(VillageModels.TreeAnchors.Concat(VillageModels.CloudAnchors), IsOverField);
    }

    [Fact]
    public void Trees_stand_upright_when_the_decor_turns_them() => Assert.All(VillageModels.Trees, template =>
    {
        var tree = template();
        // The turn has to be set before the bounds are measured: with it, the foot must be at
        // height 0 and the top between 0.8 and 1.5.
        tree.LocalEuler = new Vector3(-90f, 70f, 0f);

        var bounds = MeshView.BoundsUnder(tree);

        Assert.Equal(0f, bounds.Min.Y, 0.01f);
        Assert.InRange(bounds.Max.Y, 0.8f, 1.5f);
    });

    private static void AssertSpans(Bounds bounds, float near, float far)
    {
        // The larger minimum and the smaller maximum belong to the axis that reaches least, so
        // passing means that X and Z both cover near to far.
        Assert.InRange(Math.Max(bounds.Min.X, bounds.Min.Z), near - Overhang, near);
        Assert.InRange(Math.Min(bounds.Max.X, bounds.Max.Z), far, far + Overhang);
    }
}
