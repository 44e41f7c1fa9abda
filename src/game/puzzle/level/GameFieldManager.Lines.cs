namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    private readonly Queue<Int2> _cellsToDestroy = [];

    public static void SpawnDestroyRowVibration()
    {
        if (Rng.Below(2) == 1)
        {
            VibrationsManager.Instance?.SpawnVibrationEmhpasis(1f, 1f);
        }
        else
        {
            VibrationsManager.Instance?.SpawnVibration(VibrationType.AllRow);
        }
    }

    public void ExplodeCellsInRows()
    {
        var lines = FieldUtils.FullLines(_field);
        if (lines.Count == 0)
        {
            return;
        }

        // Lines are only marked here, so a cell where a row and a column cross counts for both.
        lines.ForEach(DestroyLine);
        SpawnDestroyRowVibration();
        _gameAudio.PlayNextSound(_gameAudio.RowCollected);
        DestroyAllMarkedCells(lines.Count);
    }

    /// <summary>Marks a line's cells, and sends what each of them yields to its task.</summary>
    public void DestroyLine(Int2[] line)
    {
        Array.ForEach(line, CheckLineAndDestroyNeededCells);
        foreach (var cells in line.GroupBy(cell => YieldOf(InfoAt(cell))))
        {
            if (cells.Key is { } resource)
            {
                FlyToTask(resource, cells.Select(PositionOf));
            }
        }
    }

    /// <summary>Marks a cell to go with the lines that are being cleared.</summary>
    public void CheckLineAndDestroyNeededCells(Int2 cell) => _cellsToDestroy.Enqueue(cell);

    public void DestroyAllMarkedCells(int linesCount)
    {
        while (_cellsToDestroy.TryDequeue(out var cell))
        {
            if (!FieldUtils.CantDestroyInRow(_field.At(cell)))
            {
                DestroyCell(cell).Forget();
                UltaManager.Required.AddUltimatePoints(GameConfig.LinesCountMultiplayers[linesCount - 1]);
            }
        }
    }
}
