namespace Plovandra.Game;

/// <summary>The tags of the game's scenes.</summary>
public static class Tags
{
    /// <summary>A piece's shadow on the field, which keeps its own material while the piece is dragged.</summary>
    public const string Marked = "Marked";

    /// <summary>A canvas, with a group, that the development panel can hide.</summary>
    public const string UICanvas = "UICanvas";
}
