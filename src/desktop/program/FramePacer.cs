using System.Diagnostics;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>Times the frames, and keeps them from coming faster than a given rate.</summary>
internal sealed class FramePacer
{
    private const float FirstFrameSeconds = 1f / 60f;

    private long? _frameBegan;

    /// <summary>Forgets the last frame, so that the time since then never reaches the game.</summary>
    public void Restart() => _frameBegan = null;

    /// <returns>The seconds since the frame before began.</returns>
    public float BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = _frameBegan is { } before
            ? (float)Stopwatch.GetElapsedTime(before, now).TotalSeconds
            : FirstFrameSeconds;
        _frameBegan = now;
        return seconds;
    }

    public void AwaitNextFrame(float framesASecond)
    {
        var left = TimeSpan.FromSeconds(1d / framesASecond) - Stopwatch.GetElapsedTime(_frameBegan ?? 0);
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
