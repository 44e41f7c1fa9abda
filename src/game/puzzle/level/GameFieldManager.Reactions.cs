/*
 * Makes special cells react to a move: covered ice, crystal and slime break, neighbouring boxes
 * break, mines pay out, and slime spreads. Each reaction works on two grids, the types in _field
 * and the views in _cells. The type changes at once while the view is still animating, so later
 * steps of the same move see the new state.
 */
namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    private const float SlimeCrawlSeconds = 0.5f;

    private static readonly Vector3 CrystalArc = new(0.1f, 0.3f, 0.1f);

    public override void CheckCellTypesBeforePlacePiece(Int2 cell)
    {
        switch (_field.At(cell))
        {
            case CellType.Ice:
                DestroyCellAfterPlacePiece(cell, CellType.Ice);
                _gameAudio.PlayNextSound(_gameAudio.IceBreaks);
                break;
            case CellType.Crystal:
                DestroyCellAfterPlacePiece(cell, CellType.Crystal);
                break;
            case CellType.Slime:
                DestroyCellAfterPlacePiece(cell, CellType.Slime);
                _gameAudio.PlayNextSound(_gameAudio.SlimeBreaks);
                break;
        }
    }

    public override void CheckClosestCells(Int2 cell)
    {
        // Boxes are broken, but both kinds of mine stay on the field and can pay out again on a
        // later call.
        foreach (var neighbour in FieldUtils.GetCellsAround(_field, cell))
        {
            switch (_field.At(neighbour))
            {
                case CellType.GoldMine:
                    TryAddResourceForCell(InfoOf(CellType.GoldMine), neighbour);
                    break;
                case CellType.Box:
                    _gameAudio.PlayNextSound(_gameAudio.BoxBreaks);
                    BreakCell(neighbour);
                    break;
                case CellType.CrystalMine:
                    TryAddResourceForCell(InfoOf(CellType.CrystalMine), neighbour);
                    MineCellAnimation(neighbour);
                    ThrowCrystal(neighbour);
                    break;
            }
        }
    }

    /// <summary>Destroys a cell and sends what it yields to its task.</summary>
    public void BreakCell(Int2 cell) => DestroyCellAfterPlacePiece(cell, _field.At(cell));

    public void DestroyCellAfterPlacePiece(Int2 coord, CellType cellType)
    {
        // The type passed in decides only what is sent; DestroyCell then empties whatever stands
        // at the coordinate. It isn't awaited, so the cell is free while its view still shrinks.
        TryAddResourceForCell(InfoOf(cellType), coord);
        DestroyCell(coord).Forget();
    }

    public Int2? GetRandomEmptyCell() =>
        FieldUtils.CellsWhere(_field, type => type == CellType.Empty) is [_, ..] empty ? Rng.Pick(empty) : null;

    /// <summary>Half of the slimes that have room, rounded up, each grow into an empty neighbour.</summary>
    public void SlimeMove()
    {
        // All growths are chosen before any is carried out, so a slime born in this pass can't
        // grow in the same pass.
        List<(Int2 From, Int2 To)> growths = [];
        foreach (var slime in FieldUtils.CellsWhere(_field, type => type == CellType.Slime))
        {
            if (FieldUtils.GetCellsAround(_field, slime).Where(IsEmpty).ToList() is [_, ..] room)
            {
                growths.Add((slime, Rng.Pick(room)));
            }
        }

        foreach (var (from, to) in Rng.Shuffled(growths).Take((growths.Count + 1) / 2))
        {
            // Two slimes may have picked the same cell. The first takes it and the other loses its
            // turn without a replacement: of 3 growths 2 are tried, and if both aim at one cell
            // only 1 slime appears.
            if (IsEmpty(to))
            {
                AddSlimeAroundSlime(to, PositionOf(from));
            }
        }
    }

    public void AddSlimeAroundSlime(Int2 cell, Vector3 startPosition)
    {
        // The new slime is written to the model at once, then its view is moved back to the parent
        // slime to crawl out from there.
        var slime = PlaceOneSizePiece(InfoOf(CellType.Slime), cell, setNewInfo: true);
        SpawnNewSlimeAnimation(slime, startPosition, PositionOf(cell));
        TaskUtils.Add1ToSlimeTask(_gameData);
    }

    public static void SpawnNewSlimeAnimation(CellView slime, Vector3 startPosition, Vector3 endPosition)
    {
        slime.Node.Position = startPosition;
        slime.Node.Scale = 0f;
        slime.Animate(new Sequence(slime)
            .Then(slime.Node.ScaleTo(1f, SlimeCrawlSeconds))
            .With(slime.Node.MoveTo(endPosition, SlimeCrawlSeconds)));
    }

    public void MineCellAnimation(Int2 cell)
    {
        if (_cells[cell] is not { } mine)
        {
            return;
        }

        // The resting height comes from the grid and not from the node. Animate kills a bounce
        // still in progress, and reading the node's height halfway through would let the mine sink
        // a little each time.
        var rest = PositionOf(cell).Y;
        mine.Animate(new Sequence(mine)
            .Then(mine.Node.ScaleTo(0.8f, 0.4f))
            .With(mine.Node.MoveTo(Axis.Y, rest - 0.2f, 0.4f))
            .Then(mine.Node.ScaleTo(1f, 0.15f))
            .With(mine.Node.MoveTo(Axis.Y, rest, 0.15f)));
    }

    /// <summary>Has the crystal on a cell arrive there in an arc from its mine.</summary>
    public void CrystalCellAnimation(Int2 cell, Int2 mine)
    {
        if (_cells[cell] is not { } crystal)
        {
            return;
        }

        var (from, to) = (PositionOf(mine), PositionOf(cell));
        // The arc's top is the midpoint shifted in proportion to the distance: for cells 4 apart
        // it lies 1.2 higher and 0.4 further along both x and z.
        var top = ((from + to) / 2f) + (Vector3.Distance(from, to) * CrystalArc);
        crystal.Node.Position = from;
        crystal.Node.Scale = 0f;
        crystal.Animate(new Sequence(crystal)
            .Then(crystal.Node.ScaleTo(1.2f, 0.4f))
            .With(crystal.Node.MoveAlong(new SplinePath(from, top, to), 0.6f))
            .Then(crystal.Node.ScaleTo(1f, 0.1f)));
    }

    private bool IsEmpty(Int2 cell) => _field.At(cell) == CellType.Empty;

    private void ThrowCrystal(Int2 mine)
    {
        // A type is emptied before its view is gone, so an Empty cell may still hold a view. In
        // that case no crystal is thrown, and no other cell is tried.
        if (GetRandomEmptyCell() is { } cell && _cells[cell] is null)
        {
            PlaceOneSizePiece(InfoOf(CellType.Crystal), cell, setNewInfo: true);
            CrystalCellAnimation(cell, mine);
        }
    }
}
