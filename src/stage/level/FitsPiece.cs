namespace Plovandra.Stage;

/// <summary>
/// Shrinks the piece that rests in a slot until it stays inside the slot's room, however it is turned.
/// </summary>
/// <param name="largestCell">The largest that one cell may be, given the piece's size in cells.</param>
public sealed class FitsPiece(Func<Vector2, float> largestCell) : Component, IAfterFrame
{
    public void LateUpdate()
    {
        if (Node.Children is [var child, ..] && child.Get<PieceView>() is { Drag.IsDragging: false } piece
            && !piece.Drag.IsLanding)
        {
            var size = piece.Data.Cells.Size;
            piece.Drag.FinalScale = piece.Drag.HomeScale = new Vector3(largestCell(new Vector2(size.X, size.Y)));
        }
    }
}
