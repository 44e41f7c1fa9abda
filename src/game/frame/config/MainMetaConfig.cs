/*
 * Holds the village's tuning; whoever creates the record must supply the required values, while
 * the others fall back to defaults.
 */
namespace Plovandra.Game;

/// <summary>The tuning of the village.</summary>
public sealed record MainMetaConfig
{
    public float CollectWithAdsMultiplier { get; init; } = 2f;

    public required int FieldSize { get; init; }

    /// <summary>The seconds between production ticks.</summary>
    public required float resourceMarksUpdateCouldown { get; init; }

    public float SawmillMultiplier { get; init; } = 1.3f;

    public float CameraDragSpeed { get; init; }

    public required IReadOnlyList<CellType> CellsToSpawn { get; init; }

    public float MinutesToHealthRecovery { get; init; }

    /// <summary>
    /// Left unset, this is an empty zone map, not null.
    /// </summary>
    public MetaStartLockedCellsFieldConfig LockedCellsFieldConfig { get; init; } = new();
}
