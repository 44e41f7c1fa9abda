namespace Plovandra.Game;

/// <summary>The anchors of a scene's field.</summary>
public sealed class FieldContainers : Component, ISoleInstance<FieldContainers>
{
    /// <summary>How far below the container and the placed cells' anchor a cell rests.</summary>
    public const float CellDepth = 0.3f;

    /// <summary>Stands at the height of a dragged piece's shadow.</summary>
    public required Node MarkedCellsVerticalAnchor { get; init; }

    public required Node PlacedCellsVerticalAnchor { get; init; }

    /// <summary>The parent of every placed cell view.</summary>
    public required Node FieldContainer { get; init; }

    /// <summary>The world height at which a placed cell comes to rest.</summary>
    public float RestingHeight => PlacedCellsVerticalAnchor.Position.Y - CellDepth;
}
