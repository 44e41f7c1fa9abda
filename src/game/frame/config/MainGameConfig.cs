namespace Plovandra.Game;

/// <summary>The tuning of the level field.</summary>
public sealed record MainGameConfig
{
    /// <summary>Whether placed cells send their resources to the tasks.</summary>
    public bool resourceOnPlaceCell { get; init; }

    public bool resourceOnDestroyCell { get; init; }

    public bool bonusResourcesOnDestroyLine { get; init; }

    public required int NeededUltimatePoints { get; init; }

    public required int MaxUltimateCells { get; init; }

    /// <summary>
    /// Ultimate points for each destroyed cell: first for one line cleared, then for two at once, and so on.
    /// </summary>
    public required IReadOnlyList<int> LinesCountMultiplayers { get; init; }

    public required int FieldSize { get; init; }
}
