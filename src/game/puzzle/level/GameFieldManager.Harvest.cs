/*
 * Turns cells into progress on the level's tasks. A cell type's configuration names the resource,
 * CounterFor finds where its task is shown, and an icon flies there from the cell.
 * ChangeTaskResourceCount is passed along as the callback and books the amount, so progress trails
 * behind the change on the field. A resource without a task counter sends nothing.
 */
namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    /// <summary>Sends one icon of what a cell yields, if a task wants it.</summary>
    public void TryAddResourceForCell(CoreCellTypeInfo config, Int2 coord)
    {
        if (YieldOf(config) is { } resource && CounterFor(resource) is { } counter)
        {
            var start = _mainCamera.WorldToScreen(PositionOf(coord)).WithZ(0f);
            FloatingResourcesManager.Required.FromPointToPointAnimation(
                1, resource, start, counter, ChangeTaskResourceCount,
                isRemoveResources: true, actionAfterEndAnimation: true, changesStock: false).Forget();
        }
    }

    public void CollectResourcesOnPlace(PieceData placedPiece, IEnumerable<CellView> cells)
    {
        // Only the last entry counts here, whereas YieldOf takes the first entry of its own list.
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
            // Subtracting a negative count adds: with 4 collected, a count of -1 gives 5. A
            // resource not collected before starts from 0.
            collected[resource] = collected.GetValueOrDefault(resource) - (int)count;
            TaskUtils.CheckResourceCountForTasks(_gameData);
        }
    }

    private static ResourceType? YieldOf(CoreCellTypeInfo config) =>
        config.ResourcesForDestroy is [var first, ..] ? first.ResourceType : null;

    private void FlyToTask(ResourceType resource, IEnumerable<Vector3> starts)
    {
        if (CounterFor(resource) is { } counter)
        {
            // The positions are copied into a list now, so cells that move or vanish later don't
            // affect the flight.
            FloatingResourcesManager.Required.FromSomePointsToPointAnimation(
                resource, [.. starts], counter, ChangeTaskResourceCount,
                isRemoveResources: true, actionAfterEndAnimation: true, changesStock: false).Forget();
        }
    }

    /// <summary>
    /// Null means that no task shows this resource, which callers use as their test for sending
    /// nothing.
    /// </summary>
    private Vector3? CounterFor(ResourceType resource) =>
        TaskUtils.GetUIForResourceTask(_gameData, resource)?.TaskUIView.TaskImage.Node.Position;
}
