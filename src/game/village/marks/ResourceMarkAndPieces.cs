namespace Plovandra.Game;

/// <summary>A resource group: its mark and its cells.</summary>
public readonly record struct ResourceMarkAndPieces(ResourceMarkView ResourceMarkView, List<Int2> Pieces);
