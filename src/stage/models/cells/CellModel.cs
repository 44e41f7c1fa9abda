namespace Plovandra.Stage;

/// <summary>The look of one type of cell. Every mesh has its origin at the middle of the cell's foot.</summary>
/// <param name="Base">What every cell of the type shows.</param>
/// <param name="Decor">Variants of what stands on it, of which a cell shows one; there may be none.</param>
public sealed record CellModel(Mesh Base, params IReadOnlyList<Mesh> Decor)
{
    /// <summary>The decor looks right, and stays inside the cell, at any yaw.</summary>
    public bool DecorTurns { get; init; }

    public Material Material { get; init; } = Material.Default;

    public float Height => Decor.Append(Base).Max(mesh => mesh.Bounds.Max.Y);
}
