/*
 * Turns conditions into tasks: Add stores a waiter with the first frame it may finish in, and Tick
 * checks the stored ones in order, then drops those that finished, failed or were cancelled.
 */
namespace Plovandra.Engine;

/// <summary>The waits that one phase of the frame checks and resumes, oldest first.</summary>
internal sealed class Waiters
{
    private readonly List<Waiter> _waiters = [];

    public Task Add(Func<bool> isOver, CancellationToken token, bool fromNextFrame)
    {
        var waiter = new Waiter(isOver, token, World.Current.Clock.Frame + (fromNextFrame ? 1 : 0));
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void Tick()
    {
        var frame = World.Current.Clock.Frame;
        // Completing a task can run its continuation at once, and that may Add another wait; the
        // count taken beforehand leaves it to the next Tick.
        for (int i = 0, count = _waiters.Count; i < count; i++)
        {
            _waiters[i].Check(frame);
        }

        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private sealed class Waiter(Func<bool> isOver, CancellationToken token, long firstFrame) : TaskCompletionSource
    {
        public void Check(long frame)
        {
            try
            {
                if (token.IsCancellationRequested)
                {
                    SetCanceled(token);
                }
                else if (frame >= firstFrame && isOver())
                {
                    SetResult();
                }
            }
            catch (Exception exception)
            {
                // A throwing condition fails its own task, and the loop goes on.
                TrySetException(exception);
            }
        }
    }
}
