using System.Collections.Concurrent;

namespace Plovandra.Engine;

/// <summary>
/// Keeps every continuation on the frame's thread: at once when it is ready there, else in the next frame.
/// </summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var posted))
        {
            Log.Guard(posted, static p => p.Call(p.State));
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
