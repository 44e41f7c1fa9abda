namespace Plovandra.Game;

/// <summary>The cells that one placed piece covers, and what their production is multiplied by.</summary>
public sealed class FormCellsAndMultiplayer(List<Int2> cells, float multiplayer)
{
    public List<Int2> Cells => cells;

    public float Multiplayer { get; set; } = multiplayer;
}
