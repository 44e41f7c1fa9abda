namespace Plovandra.Stage;

/// <summary>
/// The ground of a village cell. Its top fills the cell and its bank slopes out under its neighbours, so that plots
/// join without a seam and a bank only shows around the whole group.
/// </summary>
internal static class Plots
{
    private const float Top = 0.05f;
    private const float Bank = 0.07f;

    /// <summary>The camera mostly sees upright faces, which the high sun alone would leave dull.</summary>
    private static readonly Material Sunny = new() { Glow = 0.04f };

    /// <summary>One cell, with variants that are each drawn from the middle of its top.</summary>
    public static CellModel Single(Color ground, params IEnumerable<Action<MeshBuilder>> variants) =>
        Square(1, ground, variants);

    /// <summary>Two cells by two, reaching from the anchor cell along +x and +z.</summary>
    public static CellModel Large(Color ground, params IEnumerable<Action<MeshBuilder>> variants) =>
        Square(2, ground, variants);

    /// <summary>A patch of bare, trodden ground.</summary>
    public static void Clearing(this MeshBuilder pen, float radius, Color color, int seed) =>
        pen.Up(0.006f).Patch(Outlines.Blob(12, radius, 0.08f, seed), color);

    private static CellModel Square(int cells, Color ground, IEnumerable<Action<MeshBuilder>> variants)
    {
        var middle = new Vector2((cells - 1) / 2f);
        var side = cells + (2f * Bank);
        return new CellModel(
            MeshBuilder.Build(pen =>
                pen.At(middle).Slab(side, side, Bank, 2, (0f, 0f, ground.Darker(0.3f)), (Bank, Top, ground))),
            [.. variants.Select(draw => MeshBuilder.Build(pen => draw(pen.At(middle).Up(Top))))])
        {
            Material = Sunny,
        };
    }
}
