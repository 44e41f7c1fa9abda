/*
 * Checks which goals a level lists and in what order, when a line goal leaves the list, and how a
 * goal's text is typed out. The tests change state through game.Run instead of dropping pieces,
 * then read Level.CurrentTasks or the view's label.
 */
using static Plovandra.Tests.Board;

namespace Plovandra.Tests;

public sealed class TaskTests
{
    [Fact]
    public void Obstacles_become_tasks_after_the_levels_own_and_mines_and_resources_do_not()
    {
        // The rows hold three B and two I, which gives Box 3 and Ice 2 behind the level's own Wood
        // 10.
        using var game = Playing.Level(field: ["I.B.G.S.", "BIB....W"], tasks: new() { [ResourceType.Wood] = 10 });
        Assert.Equal(
            [(ResourceType.Wood, "10"), (ResourceType.Box, "3"), (ResourceType.Ice, "2")],
            Level.CurrentTasks.Select(task => (task.TaskInfo.NeedResource, task.TaskUIView.CurrentTaskInfo.Text)));
    }

    [Fact]
    public void A_line_task_is_done_once_it_has_its_lines_and_wins_nothing_by_itself()
    {
        using var game = Playing.Level();
        var task = new TaskInfoSubClass(TaskInfo.TaskType.placeMonoLine, ResourceType.Wood, 2);
        game.Run(() => GameEntryPoint.Required.SetTaskUI(1, task));
        List<int> open = [];
        foreach (var lines in new[] { 1, 2 })
        {
            Level.MonoLinesCount[ResourceType.Wood] = lines;
            game.Run(() => TaskUtils.CheckMonoLinesForTasks(Level));
            open.Add(Level.CurrentTasks.Count);
        }

        // One line of two leaves both tasks open; the second line removes only the line task.
        Assert.Equal([2, 1], open);
        Assert.Equal(0, Level.CompletedTasksCount);
    }

    [Fact]
    public void A_typed_text_never_shows_half_a_tag()
    {
        using var game = Playing.Level();
        var view = Goals.TaskUIViews[0];
        List<string> seen = [];
        game.Run(() => view.TaskInfoTextHelper.SetText(""));
        game.FrameEnded += () => seen.Add(view.CurrentTaskInfo.Text);
        game.Run(() => view.TaskInfoTextHelper.StartSpawnText("a<b>cd").Forget());
        game.Wait(1f);
        // The tag has to appear in the same step as the letter behind it.
        Assert.Equal(["a", "a<b>c", "a<b>cd"], seen.Distinct());
    }
}
