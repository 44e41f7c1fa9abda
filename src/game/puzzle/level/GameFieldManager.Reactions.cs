namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    private const float SlimeCrawlSeconds = 0.5f;

    private static readonly Vector3 CrystalArc = new(0.1f, 0.3f, 0.1f);

    public override void CheckCellTypesBeforePlacePiece(Int2 cell)
    {
        var type = _field.At(cell);
        if (type is CellType.Ice or CellType.Crystal or CellType.Slime)
        {
            BreakCell(cell);
        }

        if (type is CellType.Ice or CellType.Slime)
        {
            _gameAudio.PlayNextSound(type == CellType.Ice ? _gameAudio.IceBreaks : _gameAudio.SlimeBreaks);
        }
    }

    public override void CheckClosestCells(Int2 cell)
    {
        foreach (var neighbour in FieldUtils.GetCellsAround(_field, cell))
        {
            switch (_field.At(neighbour))
            {
                case CellType.GoldMine:
                    TryAddResourceForCell(neighbour);
                    break;
                case CellType.Box:
                    _gameAudio.PlayNextSound(_gameAudio.BoxBreaks);
                    BreakCell(neighbour);
                    break;
                case CellType.CrystalMine:
                    TryAddResourceForCell(neighbour);
                    MineCellAnimation(neighbour);
                    ThrowCrystal(neighbour);
                    break;
            }
        }
    }

    /// <summary>Destroys a cell and sends what it yields to its task.</summary>
    public void BreakCell(Int2 cell)
    {
        TryAddResourceForCell(cell);
        DestroyCell(cell).Forget();
    }

    public Int2? GetRandomEmptyCell() =>
        FieldUtils.CellsWhere(_field, type => type == CellType.Empty) is [_, ..] empty ? Rng.Pick(empty) : null;

    /// <summary>Half of the slimes that have room, rounded up, each grow into an empty neighbour.</summary>
    public void SlimeMove()
    {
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
            if (IsEmpty(to))
            {
                AddSlimeAroundSlime(to, PositionOf(from));
            }
        }
    }

    private bool IsEmpty(Int2 cell) => _field.At(cell) == CellType.Empty;

    private void AddSlimeAroundSlime(Int2 cell, Vector3 startPosition)
    {
        var slime = PlaceOneSizePiece(InfoOf(CellType.Slime), cell, setNewInfo: true);
        (slime.Node.Position, slime.Node.Scale) = (startPosition, 0f);
        slime.Animate(new Sequence(slime)
            .Then(slime.Node.ScaleTo(1f, SlimeCrawlSeconds))
            .With(slime.Node.MoveTo(PositionOf(cell), SlimeCrawlSeconds)));
        TaskUtils.Add1ToSlimeTask(_gameData);
    }

    private void MineCellAnimation(Int2 cell)
    {
        if (_cells[cell] is not { } mine)
        {
            return;
        }

        var rest = PositionOf(cell).Y;
        mine.Animate(new Sequence(mine)
            .Then(mine.Node.ScaleTo(0.8f, 0.4f))
            .With(mine.Node.MoveTo(Axis.Y, rest - 0.2f, 0.4f))
            .Then(mine.Node.ScaleTo(1f, 0.15f))
            .With(mine.Node.MoveTo(Axis.Y, rest, 0.15f)));
    }

    private void ThrowCrystal(Int2 mine)
    {
        if (GetRandomEmptyCell() is not { } cell || _cells[cell] is not null)
        {
            return;
        }

        var crystal = PlaceOneSizePiece(InfoOf(CellType.Crystal), cell, setNewInfo: true);
        var (from, to) = (PositionOf(mine), PositionOf(cell));
        var top = ((from + to) / 2f) + (Vector3.Distance(from, to) * CrystalArc);
        (crystal.Node.Position, crystal.Node.Scale) = (from, 0f);
        crystal.Animate(new Sequence(crystal)
            .Then(crystal.Node.ScaleTo(1.2f, 0.4f))
            .With(crystal.Node.MoveAlong(new SplinePath(from, top, to), 0.6f))
            .Then(crystal.Node.ScaleTo(1f, 0.1f)));
    }
}
