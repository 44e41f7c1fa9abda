namespace Plovandra.Game;

/// <summary>A village cell and the number of its zone.</summary>
public readonly record struct IntAndVector2Int(Int2 position, int index);
