/*
 * Measures the curve once, in the constructor, as a table of running chord lengths. At searches
 * the table to turn a share of length into a fractional step, which AtStep turns into a point. The
 * points must not change afterwards, since the table would no longer fit them.
 */
namespace Plovandra.Engine;

/// <summary>A Catmull-Rom spline through points, walked at an even speed.</summary>
public sealed class SplinePath
{
    private const int StepsPerSegment = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SplinePath(params Vector3[] points)
    {
        _points = points;
        _distances = new float[((points.Length - 1) * StepsPerSegment) + 1];
        for (var step = 1; step < _distances.Length; step++)
        {
            _distances[step] = _distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            return AtStep(found);
        }

        var next = ~found;
        // Steps back from the next entry by the missing part: with entries 0, 2, 5 and distance 4,
        // next is 2 and the step 2 - 1/3.
        return AtStep(next - ((_distances[next] - distance) / (_distances[next] - _distances[next - 1])));
    }

    private Vector3 AtStep(float step)
    {
        // The cap makes the path's end t = 1 of the last segment: with 3 points, step 20 gives
        // segment 1.
        var segment = Math.Min((int)(step / StepsPerSegment), _points.Length - 2);
        var t = (step / StepsPerSegment) - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + (0.5f * t * (c - a + (t * ((2f * a) - (5f * b) + (4f * c) - d + (t * ((3f * (b - c)) + d - a))))));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
