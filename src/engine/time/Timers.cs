namespace Plovandra.Engine;

/// <summary>Calls that are due after a delay or at an interval, for as long as their owner lives.</summary>
internal sealed class Timers
{
    private readonly List<Timer> _timers = [];

    public void Add(SceneObject owner, float delay, float? interval, Action call) =>
        _timers.Add(new Timer(owner, interval, call) { Due = Time.Now + delay });

    public void Tick()
    {
        for (int i = 0, count = _timers.Count; i < count; i++)
        {
            var timer = _timers[i];
            if (!timer.Owner.IsDestroyed && Time.Now >= timer.Due)
            {
                timer.Due += timer.Interval ?? double.PositiveInfinity;
                Log.Guard(timer.Call);
            }
        }

        _timers.RemoveAll(static timer => timer.Owner.IsDestroyed || double.IsInfinity(timer.Due));
    }

    private sealed record Timer(SceneObject Owner, float? Interval, Action Call)
    {
        public double Due { get; set; }
    }
}
