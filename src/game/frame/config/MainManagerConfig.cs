namespace Plovandra.Game;

/// <summary>The campaign, its thresholds and the materials of pieces.</summary>
public sealed record MainManagerConfig
{
    /// <summary>Once the list is played through, the levels from this index on repeat for ever.</summary>
    public const int FirstRepeatedLevel = 30;

    public required IReadOnlyList<LevelConfig> Levels { get; init; }

    public int SawmillUnlockLevel { get; init; } = 30;

    public int LevelsToStartShowRateus { get; init; } = 5;

    /// <summary>For a piece that is not being dragged.</summary>
    public Material _normal { get; init; } = Material.Default;

    /// <summary>For a dragged piece.</summary>
    public Material _priorityMaterial { get; init; } = Material.Default;

    /// <summary>For a dragged piece that a tutorial highlights.</summary>
    public Material PriorityHighlightedMaterial { get; init; } = Material.Default;

    /// <summary>The level for a player with this many wins.</summary>
    public LevelConfig LevelAfter(int wins) => wins < Levels.Count
        ? Levels[wins]
        : Levels[FirstRepeatedLevel + ((wins - FirstRepeatedLevel) % (Levels.Count - FirstRepeatedLevel))];
}
