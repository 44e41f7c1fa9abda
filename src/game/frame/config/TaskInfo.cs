/*
 * Describes one level task by kind, resource and count; an unset taskType means getResource.
 */
namespace Plovandra.Game;

/// <summary>A task of a level.</summary>
public sealed record TaskInfo
{
    public enum TaskType
    {
        getResource = 0,
        placeMonoLine = 1,
    }

    public TaskType taskType { get; init; }

    public ResourceType NeedResource { get; init; }

    public int Count { get; init; }
}
