namespace Plovandra.Game;

/// <summary>One level of the campaign.</summary>
public sealed record LevelConfig
{
    public IReadOnlyDictionary<ResourceType, int> Tasks { get; init; } = new Dictionary<ResourceType, int>();

    /// <summary>The level's idea in a sentence, for whoever edits it.</summary>
    public string GuideForLevelText { get; init; } = "";

    /// <summary>The cell types of the first pieces drawn, in order.</summary>
    public IReadOnlyList<CellTypeInfo> CurrentGuaranteedFirstCells { get; init; } = [];

    public IReadOnlyList<CellType> CellsToSpawn { get; init; } = [];

    /// <summary>The coins paid for winning the level before this one.</summary>
    public int GoldAmount { get; init; } = 100;

    /// <summary>The magic cubes paid for winning the level before this one.</summary>
    public int MagicCubesCount { get; init; }

    public Func<Node>? TutorialObject { get; init; }

    public StartFieldConfig StartFieldConfig { get; init; } = new();

    public int MovesCount { get; init; }

    /// <summary>The sizes of the first trays.</summary>
    public IReadOnlyList<int> FirstFiguresCount { get; init; } = [];
}
