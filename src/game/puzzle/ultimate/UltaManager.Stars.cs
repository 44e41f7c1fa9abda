/*
 * Carries a single star of the ultimate from its appearance to the cell it leaves on the board.
 * SpawnNewCellFromUltimate draws the piece, waits for Fall, bursts the star, then has TryMakeRoom
 * clear the target and Land fill it. The end-of-round flag runs through these steps: in the
 * closing show, cells are placed without the sound, neighbour checks, collecting and row
 * explosions that a star sets off during play.
 */
namespace Plovandra.Game;

public sealed partial class UltaManager
{
    /// <summary>The world height of the board's surface.</summary>
    public const float LandingHeight = 0.55f;

    private const float GrowSeconds = 0.5f;

    public required Func<FallingStarFx> _starPrefab { get; init; }

    public float _starDropDuration { get; init; } = 0.25f;

    /// <summary>The world x at which a star appears.</summary>
    public float _startSpawnXPos { get; init; } = 15f;

    /// <summary>Whether half of the stars appear at x 0 instead.</summary>
    public bool _isRandomPos { get; init; }

    /// <summary>How far above and beyond its cell a star appears.</summary>
    public required Vector3 _startDropStartPos { get; init; }

    public required Curve _animationCurveX { get; init; }

    public required Curve _animationCurveY { get; init; }

    public required Curve _animationCurveZ { get; init; }

    /// <summary>The one-cell piece that a star brings.</summary>
    public static PieceData GetRandomCellType()
    {
        var type = WeightedDraw.Pick(Level._currentCellsToSpawn, Level.CellsChanceToSpawn);
        // Naming the one-block shape bypasses any form of the type's own, so the piece covers just
        // the target cell. The type must have a core configuration, or the lookup throws.
        return PieceUtils.GetExactPiece(PiecesViewTable.Required.CellsList.CoreInfoOf(type), TetrisPieces.OneBlock);
    }

    public async Task SpawnNewCellFromUltimate(Int2 cell, bool isEndRoundUltimate)
    {
        var piece = GetRandomCellType();
        if (!isEndRoundUltimate)
        {
            GameAudio.Required.PlayNextSound(GameAudio.Required.StarsEach);
        }

        var star = World.Current.Scene.Spawn(_starPrefab());
        await Fall(star.Node, new Vector3(cell.X, LandingHeight, cell.Y));
        // The manager may have been destroyed during the fall, and then the board is left alone.
        if (IsDestroyed)
        {
            return;
        }

        VibrationsManager.Instance?.SpawnVibration(VibrationType.AllRow);
        // The burst is parented outside the star, because the star's own node is destroyed right
        // after.
        star.ShowBoom(_starsParticles.Node.Parent ?? Node);
        star.Node.Destroy();
        // The cell is examined only now, after the fall, because its content may have changed
        // since the target was chosen.
        if (TryMakeRoom(cell, isEndRoundUltimate))
        {
            Land(piece, cell, isEndRoundUltimate);
        }
    }

    /// <summary>Takes away what lies on a cell. A mine or a lock stays, since the level may depend on it.</summary>
    private static bool TryMakeRoom(Int2 cell, bool isEndRound)
    {
        var type = Level._field.At(cell);
        // Of the types that rows cannot destroy, only an empty cell gives room; for the others the
        // star is spent and nothing lands.
        if (FieldUtils.CantDestroyInRow(type))
        {
            return type == CellType.Empty;
        }

        if (isEndRound)
        {
            Level.DestroyCell(cell).Forget();
        }
        else if (FieldUtils.CanPlaceOnCell(type))
        {
            Level.CheckCellTypesBeforePlacePiece(cell);
        }
        else
        {
            Level.BreakCell(cell);
        }

        return true;
    }

    private static void Land(PieceData piece, Int2 cell, bool isEndRound)
    {
        var view = Level.PlaceOneSizePiece(piece.Type, cell, setNewInfo: true);
        if (!isEndRound)
        {
            Level.CheckClosestCells(cell);
            Level.CollectResourcesOnPlace(piece, [view]);
            Level.ExplodeCellsInRows();
        }

        // The row explosions above may already have cleared the new cell, and then there is
        // nothing left to grow.
        if (Level._field.At(cell) != CellType.Empty)
        {
            view.Node.Scale = 0f;
            view.Animate(view.Node.ScaleTo(1f, GrowSeconds));
        }
    }

    private Sequence Fall(Node star, Vector3 target)
    {
        var startX = _isRandomPos && Rng.Below(2) == 1 ? 0f : _startSpawnXPos;
        // Only y and z of the offset count, as x is replaced. A target at (3, 0.55, 4) with an
        // offset of 10 up and 5 beyond starts at (15, 10.55, 9) by default.
        star.Position = (target + _startDropStartPos) with { X = startX };
        // The three moves run together over the same time, each with its own curve, which lets the
        // path bend.
        return new Sequence(star)
            .With(star.MoveTo(Axis.X, target.X, _starDropDuration, _animationCurveX.At))
            .With(star.MoveTo(Axis.Y, target.Y, _starDropDuration, _animationCurveY.At))
            .With(star.MoveTo(Axis.Z, target.Z, _starDropDuration, _animationCurveZ.At));
    }
}
