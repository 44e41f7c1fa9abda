namespace Plovandra.Game;

/// <summary>The cells of one piece that stands in the village.</summary>
public readonly record struct FormPositionsData(Int2[] FormCoordinates);
