using System.Diagnostics;

namespace Plovandra.Playtest;

/// <summary>A stopwatch that keeps its laps, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _laps = [];
    private long _lapBegan = Stopwatch.GetTimestamp();

    public double Median => Percentile(50);

    public double Percentile(int percent) => _laps.Order().ElementAt((_laps.Count - 1) * percent / 100);

    public void BeginLap() => _lapBegan = Stopwatch.GetTimestamp();

    /// <summary>The next lap begins at once.</summary>
    public void EndLap()
    {
        _laps.Add(Stopwatch.GetElapsedTime(_lapBegan).TotalMilliseconds);
        BeginLap();
    }
}
