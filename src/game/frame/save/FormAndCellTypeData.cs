using System.Text.Json.Serialization;

namespace Plovandra.Game;

/// <summary>A piece in the village's inventory.</summary>
public readonly record struct FormAndCellTypeData(
    [property: JsonPropertyOrder(1)] string FormName,
    CellType FormCellType);
