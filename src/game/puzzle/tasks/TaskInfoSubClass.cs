namespace Plovandra.Game;

/// <summary>What a task asks for. A resource of <see cref="ResourceType.None"/> means any.</summary>
public sealed record TaskInfoSubClass(TaskInfo.TaskType TaskType, ResourceType NeedResource, int Count)
{
    public bool IsResourceNeeded(ResourceType resource) =>
        TaskType == TaskInfo.TaskType.getResource && (NeedResource == ResourceType.None || NeedResource == resource);
}
