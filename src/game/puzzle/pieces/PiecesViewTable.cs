namespace Plovandra.Game;

/// <summary>The templates and configurations of cells and pieces, kept for the whole run.</summary>
public sealed class PiecesViewTable : Component, ISoleInstance<PiecesViewTable>
{
    public required Func<PieceView> PieceViewPrefab { get; init; }

    public required CellsViewList CellsViewList { get; init; }

    /// <summary>One cell of a dragged piece's shadow.</summary>
    public required Func<MeshView> MarkedCell { get; init; }

    public required CellsList CellsList { get; init; }

    public required IReadOnlyList<FigureFormConfig> FigureForms { get; init; }

    protected override void OnCreate() => Node.Persist();
}
