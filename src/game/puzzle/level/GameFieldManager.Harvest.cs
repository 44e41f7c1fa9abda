namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    public void ExplodeCellsInRows()
    {
        var lines = FieldUtils.FullLines(_field);
        if (lines.Count == 0)
        {
            return;
        }

        // Every line pays before any is cleared, so a cell where a row and a column cross counts for both.
        lines.ForEach(CollectLine);
        SpawnDestroyRowVibration();
        _gameAudio.PlayNextSound(_gameAudio.RowCollected);
        foreach (var cell in lines.SelectMany(line => line))
        {
            if (!FieldUtils.CantDestroyInRow(_field.At(cell)))
            {
                DestroyCell(cell).Forget();
                UltaManager.Required.AddUltimatePoints(GameConfig.LinesCountMultiplayers[lines.Count - 1]);
            }
        }
    }

    /// <summary>Sends one icon of what a cell yields, if a task wants it.</summary>
    public void TryAddResourceForCell(Int2 coord)
    {
        if (YieldOf(coord) is { } resource && CounterFor(resource) is { } counter)
        {
            var start = _mainCamera.WorldToScreen(PositionOf(coord)).WithZ(0f);
            FloatingResourcesManager.Required.FromPointToPointAnimation(
                1, resource, start, counter, ChangeTaskResourceCount,
                isRemoveResources: true, actionAfterEndAnimation: true).Forget();
        }
    }

    public void CollectResourcesOnPlace(PieceData placedPiece, IEnumerable<CellView> cells)
    {
        if (InfoOf(placedPiece.Type.CellType).ResourcesForPlace is [.., var last])
        {
            FlyToTask(last.ResourceType, cells.Select(cell => cell.Node.Position));
        }
    }

    /// <summary>An icon has landed. It reports what it takes off the task, so its count is negative.</summary>
    public void ChangeTaskResourceCount(ResourceType resource, float count)
    {
        if (TaskUtils.IsResourceNeededForTasks(_gameData, resource))
        {
            var collected = _gameData.CollectedResources;
            collected[resource] = collected.GetValueOrDefault(resource) - (int)count;
            TaskUtils.CheckResourceCountForTasks(_gameData);
        }
    }

    private static void SpawnDestroyRowVibration()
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

    private void CollectLine(Int2[] line)
    {
        foreach (var cells in line.GroupBy(YieldOf))
        {
            if (cells.Key is { } resource)
            {
                FlyToTask(resource, cells.Select(PositionOf));
            }
        }
    }

    private void FlyToTask(ResourceType resource, IEnumerable<Vector3> starts)
    {
        if (CounterFor(resource) is { } counter)
        {
            FloatingResourcesManager.Required.FromSomePointsToPointAnimation(
                resource, [.. starts], counter, ChangeTaskResourceCount,
                isRemoveResources: true, actionAfterEndAnimation: true).Forget();
        }
    }

    private ResourceType? YieldOf(Int2 cell) =>
        InfoOf(_field.At(cell)).ResourcesForDestroy is [var first, ..] ? first.ResourceType : null;

    private Vector3? CounterFor(ResourceType resource) =>
        TaskUtils.GetUIForResourceTask(_gameData, resource)?.TaskUIView.TaskImage.Node.Position;
}
