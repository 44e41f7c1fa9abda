namespace Plovandra.Game;

/// <summary>A piece shape by its name in the shape table, with its weight in the draw.</summary>
public sealed class FigureFormConfig
{
    public required string FormName { get; init; }

    public float Cost { get; init; }
}
