namespace Plovandra.Engine;

/// <summary>
/// Tweens one after another and side by side. It ends with its owner; a step whose own target is gone is just skipped.
/// </summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private readonly SceneObject _owner = owner;
    private float _length;
    private float _lastStart;
    private float _shown = -1f;

    private protected override float LoopSeconds => _length;

    /// <summary>Adds a step that starts when all so far has ended.</summary>
    public Sequence Then(Tween step) => Insert(_lastStart = _length, step);

    /// <summary>Adds a step that starts together with the last one.</summary>
    public Sequence With(Tween step) => Insert(_lastStart, step);

    public Sequence Pause(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds a call that is made once, when all so far has ended.</summary>
    public Sequence Call(Action call) => Then(new Sequence(_owner).OnComplete(call));

    private protected override void Show(float time)
    {
        // Going back, the latest step is undone first; either way only steps that the move touches are shown.
        var isForward = time >= _shown;
        var (from, to) = isForward ? (_shown, time) : (time, _shown);
        _shown = time;
        for (var i = 0; i < _steps.Count && !IsOver; i++)
        {
            var (start, step) = _steps[isForward ? i : _steps.Count - 1 - i];
            var end = (float)(start + step.TotalSeconds);
            if (start <= to && end >= from)
            {
                step.Seek(time >= end ? step.TotalSeconds : Math.Max(time - start, 0f));
            }
        }
    }

    private Sequence Insert(float start, Tween step)
    {
        step.IsNested = true;
        _steps.Add((start, step));
        _length = Math.Max(_length, (float)(start + step.TotalSeconds));
        return this;
    }
}
