using System.Runtime.CompilerServices;

namespace Plovandra.Engine;

/// <summary>
/// A change over time that plays from the moment it is made, unless a <see cref="Sequence"/> takes it in. It ends with
/// its target; awaiting it resumes however it ends, but only a full run makes the completion call.
/// </summary>
public abstract class Tween
{
    public const int Endless = int.MaxValue;

    private readonly SceneObject _target;
    private int _loops = 1;
    private bool _isYoyo;
    private int _loopsDone;
    private double _elapsed;
    private Action? _onComplete;
    private TaskCompletionSource? _ended;

    private protected Tween(SceneObject target)
    {
        _target = target;
        World.Current.Tweens.Add(this);
    }

    public bool IsOver { get; private set; }

    /// <summary>Completes when the tween ends, for whatever reason.</summary>
    public Task Ended => IsOver ? Task.CompletedTask : (_ended ??= new TaskCompletionSource()).Task;

    internal bool IsNested { get; set; }

    internal double TotalSeconds => (double)LoopSeconds * _loops;

    private protected abstract float LoopSeconds { get; }

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    public Tween OnComplete(Action call)
    {
        _onComplete += call;
        return this;
    }

    /// <summary>Plays it several times over: each from the start or, as a yoyo, every second one backwards.</summary>
    public Tween Looping(int times = Endless, bool yoyo = false)
    {
        _loops = times;
        _isYoyo = yoyo;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsOver)
        {
            IsOver = true;
            _ended?.SetResult();
        }
    }

    internal static void AdvanceAll(List<Tween> tweens, float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false, IsOver: false } tween)
            {
                tween.Advance(seconds);
            }
        }

        tweens.RemoveAll(static tween => tween.IsOver || tween.IsNested);
    }

    /// <summary>Shows the tween as it stands at a time since its start.</summary>
    internal void Seek(double time)
    {
        if (_target.IsDestroyed || IsOver)
        {
            return;
        }

        var isAtEnd = time >= TotalSeconds;
        var loop = isAtEnd ? _loops - 1 : (int)(time / LoopSeconds);
        if (loop != _loopsDone)
        {
            Show(IsBackwards(_loopsDone) ? 0f : LoopSeconds);
            _loopsDone = loop;
        }

        var within = isAtEnd ? LoopSeconds : (float)(time - ((double)loop * LoopSeconds));
        Show(IsBackwards(loop) ? LoopSeconds - within : within);
        if (isAtEnd && _onComplete is { } call)
        {
            _onComplete = null;
            Log.Guard(call);
        }
    }

    private protected abstract void Show(float time);

    private bool IsBackwards(int loop) => _isYoyo && loop % 2 == 1;

    private void Advance(float seconds)
    {
        _elapsed += seconds;
        Log.Guard(this, static tween => tween.Seek(tween._elapsed));
        if (_target.IsDestroyed || _elapsed >= TotalSeconds)
        {
            Kill();
        }
    }
}
