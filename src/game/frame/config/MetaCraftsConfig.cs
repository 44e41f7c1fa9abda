namespace Plovandra.Game;

/// <summary>The village's recipes.</summary>
public sealed record MetaCraftsConfig(IReadOnlyList<MetaCraftInfo> Crafts);
