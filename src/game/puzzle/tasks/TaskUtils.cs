/*
 * Works out what a start field yields and compares the running totals in GameData with the open
 * tasks. The check methods walk a snapshot of the tasks of one type, update or complete their
 * views, and take finished ones out of CurrentTasks. Resource tasks are measured against
 * needCount, which can grow during play, and line tasks against the fixed Count. Progress is
 * derived from the same lists on request.
 */
namespace Plovandra.Game;

/// <summary>Counts what has been collected against the level's tasks.</summary>
public static class TaskUtils
{
    /// <summary>What all that can be destroyed on a level's start field yields, in order of first appearance.</summary>
    public static Dictionary<ResourceType, int> StartFieldYields(LevelConfig level, int fieldSize, CellsList cells) =>
        new CellType[fieldSize, fieldSize].Coords()
            .Select(cell => level.StartFieldConfig?.GetCell(cell.X, cell.Y) ?? CellType.Empty)
            .Where(type => !FieldUtils.CantDestroyInRow(type))
            .CountBy(type => cells.CoreInfoOf(type).ResourcesForDestroy[0].ResourceType)
            .ToDictionary();

    /// <summary>The yields that become tasks: all but the plain resources that pieces bring too.</summary>
    public static IEnumerable<KeyValuePair<ResourceType, int>> Obstacles(
        IReadOnlyDictionary<ResourceType, int> yields) =>
        yields.Where(entry => entry.Key is < ResourceType.Wood or > ResourceType.Metal);

    public static void CheckResourceCountForTasks(GameData gameData)
    {
        var collected = gameData.CollectedResources;
        foreach (var task in OpenTasks(gameData, TaskInfo.TaskType.getResource))
        {
            // A task for any resource is measured by the largest single total, not by the sum: 5
            // wood and 3 metal count as 5.
            if (task.TaskInfo.NeedResource == ResourceType.None && collected.Count > 0)
            {
                TryCompleteTask(gameData, task, collected.Values.Max());
            }
            else if (collected.TryGetValue(task.TaskInfo.NeedResource, out var count))
            {
                TryCompleteTask(gameData, task, count);
            }
        }
    }

    public static void TryCompleteTask(GameData gameData, TaskInfoAndUI task, int hasResource)
    {
        // The label is refreshed first, so a task that is just being completed already shows 0.
        ShowRemainder(task, hasResource);
        if (hasResource >= task.needCount)
        {
            CompleteTask(gameData, task);
        }
    }

    public static void CompleteTask(GameData gameData, TaskInfoAndUI task)
    {
        gameData.ResourceTypesForTasks.Remove(task.TaskInfo.NeedResource);
        task.TaskUIView.CompleteTask();
        // The task leaves the open list and the completed count rises before the win check, so
        // that the check sees the new state.
        gameData.CurrentTasks.Remove(task);
        gameData.CompletedTasksCount++;
        GameEntryPoint.Instance?.CheckWinWithAction();
    }

    public static bool IsResourceNeededForTasks(GameData gameData, ResourceType resource) =>
        GetUIForResourceTask(gameData, resource) is not null;

    /// <summary>
    /// Gives the first match in list order, or null. A task for any resource matches too, so it can
    /// come before one that names this resource.
    /// </summary>
    public static TaskInfoAndUI? GetUIForResourceTask(GameData gameData, ResourceType resource) =>
        gameData.CurrentTasks.Find(task => task.TaskInfo.IsResourceNeeded(resource));

    public static void Add1ToSlimeTask(GameData gameData)
    {
        foreach (var task in gameData.CurrentTasks.Where(task => task.TaskInfo.NeedResource == ResourceType.Slime))
        {
            // Only the task object changes, not the list, so looping over the live list is fine
            // here. With 4 of 10 collected, the need becomes 11 and the label goes from 6 to 7.
            task.needCount++;
            ShowRemainder(task, gameData.CollectedResources.GetValueOrDefault(ResourceType.Slime));
        }
    }

    /// <summary>How far the level has come, in per cent, with every task weighing the same.</summary>
    public static float GetLevelProgress(GameData gameData)
    {
        var collected = gameData.CollectedResources;
        if (collected.Count == 0)
        {
            return 0f;
        }

        // Each share is capped at 1, so collecting beyond the need cannot make up for another
        // task. Tasks whose resource has no total yet add nothing here but still count in the
        // divisor.
        var started = OpenTasks(gameData, TaskInfo.TaskType.getResource)
            .Where(task => collected.ContainsKey(task.TaskInfo.NeedResource))
            .Sum(task => Maths.Clamp01((float)collected[task.TaskInfo.NeedResource] / task.needCount));
        var done = gameData.CompletedTasksCount;
        // With one task done and two open, one of them at 5 of 10, this is (0.5 + 1) / (2 + 1) *
        // 100 = 50.
        return (started + done) / (gameData.CurrentTasks.Count + done) * 100f;
    }

    public static void CheckMonoLinesForTasks(GameData gameData)
    {
        foreach (var task in OpenTasks(gameData, TaskInfo.TaskType.placeMonoLine))
        {
            // A resource without an entry has no lines yet, so its task stays open.
            if (gameData.MonoLinesCount.TryGetValue(task.TaskInfo.NeedResource, out var lines)
                && lines >= task.TaskInfo.Count)
            {
                task.TaskUIView.CompleteTask();
                gameData.CurrentTasks.Remove(task);
            }
        }
    }

    // A copy, since tasks are removed on the way through.
    private static List<TaskInfoAndUI> OpenTasks(GameData gameData, TaskInfo.TaskType type) =>
        gameData.CurrentTasks.FindAll(task => task.TaskInfo.TaskType == type);

    /// <summary>
    /// Held at 0, since more can be collected than the task needs.
    /// </summary>
    private static void ShowRemainder(TaskInfoAndUI task, int collected) =>
        task.TaskUIView.TaskInfoTextHelper.SetText(Math.Max(task.needCount - collected, 0).ToText());
}
