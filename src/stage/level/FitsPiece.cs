namespace Plovandra.Stage;

/// <summary>Keeps the piece that rests in a slot inside the slot's room, however it is turned.</summary>
/// <param name="largestCell">The largest that one cell may be, given the piece's size in cells.</param>
public sealed class FitsPiece(Func<Vector2, float> largestCell) : Component, IAfterFrame
{
    public void LateUpdate()
    {
        if (Node.Children is [var child, ..]
            && child.Get<PieceView>() is { Drag: { IsDragging: false, IsLanding: false } } piece)
        {
            piece.Drag.FinalScale = piece.Drag.HomeScale = new Vector3(largestCell(SizeAsSeen(piece._cellsContainer)));
        }
    }

    /// <summary>A piece's own grid is no guide: it only follows a turn once the player has confirmed it.</summary>
    private static Vector2 SizeAsSeen(Node cells)
    {
        var reach = Vector3.Zero;
        foreach (var cell in cells.Children)
        {
            reach = Vector3.Max(reach, Vector3.Abs(Vector3.Transform(cell.LocalPosition, cells.Rotation)));
        }

        return (2f * new Vector2(reach.X, reach.Z)) + Vector2.One;
    }
}
