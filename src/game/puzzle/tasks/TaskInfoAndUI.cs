namespace Plovandra.Game;

/// <summary>An open task and its view.</summary>
public sealed class TaskInfoAndUI(TaskInfoSubClass taskInfo, TaskUIView taskUIView, int needCount)
{
    public TaskInfoSubClass TaskInfo => taskInfo;

    public TaskUIView TaskUIView => taskUIView;

    /// <summary>The units that it takes in all, which grows as slime spreads.</summary>
    public int needCount { get; set; } = needCount;
}
