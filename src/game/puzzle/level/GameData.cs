namespace Plovandra.Game;

/// <summary>The state of the level being played. It is never saved.</summary>
public sealed class GameData
{
    /// <summary>Below zero when a piece was dropped while the last move's icons were still flying.</summary>
    public int MovesLeft { get; set; }

    public bool RejectedBuyMoves { get; set; }

    public bool IsGameEnded { get; set; }

    /// <summary>The units that have landed on a task.</summary>
    public Dictionary<ResourceType, int> CollectedResources { get; } = [];

    /// <summary>The tasks that are still open.</summary>
    public List<TaskInfoAndUI> CurrentTasks { get; } = [];

    public int CompletedTasksCount { get; set; }

    public List<ResourceType> ResourceTypesForTasks { get; } = [];

    public Dictionary<CellType, int> PlacedCellsCount { get; } = [];

    public Dictionary<ResourceType, int> MonoLinesCount { get; } = [];
}
