namespace Plovandra.Game;

/// <summary>One task in the top bar: what it asks for and how much is left.</summary>
public sealed class TaskUIView(Node checkmark) : Widget
{
    private Tween? _currentTween;

    public required Label CurrentTaskInfo { get; init; }

    public required Image TaskImage { get; init; }

    /// <summary>The badge of a task that asks for lines.</summary>
    public required Image TaskSubImage { get; init; }

    public required SpawnedForOneCharTextView TaskInfoTextHelper { get; init; }

    public void SetData(TaskInfoSubClass task)
    {
        Node.Active = true;
        if (task.TaskType == TaskInfo.TaskType.placeMonoLine)
        {
            TaskSubImage.Sprite = SpritesManager.Required.LineSprite;
        }

        TaskImage.Sprite = SpritesManager.Required.GetSprite(task.NeedResource);
        TaskInfoTextHelper.SetText(task.Count.ToText());
    }

    public void CompleteTask() => AddTextAnimation().OnComplete(() => checkmark.Active = true);

    public Tween AddTextAnimation()
    {
        _currentTween?.Kill();
        var text = CurrentTaskInfo.Node;
        return _currentTween = new Sequence(this)
            .Then(text.ScaleTo(1.5f, 0.3f))
            .Then(text.ScaleTo(0.95f, 0.2f))
            .Then(text.ScaleTo(1f, 0.07f));
    }
}
