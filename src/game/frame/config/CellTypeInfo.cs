namespace Plovandra.Game;

/// <summary>What every cell type has, on either field.</summary>
public class CellTypeInfo
{
    public required CellType CellType { get; init; }

    /// <summary>The shape that pieces of this type always have, if there is one.</summary>
    public FigureFormConfig? CellForm { get; init; }

    public Color MarkCellColor { get; init; }

    public string CellName { get; init; } = "";

    /// <summary>A weight among the types that pieces are drawn from.</summary>
    public float ChanceToSpawn { get; init; } = 1f;
}
