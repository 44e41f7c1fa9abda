namespace Plovandra.Engine;

/// <summary>Things to await. The frame loop resumes them; a cancelled one throws at its next check.</summary>
public static class Wait
{
    /// <summary>Frame times add up with rounding errors, which must not cost a wait a whole frame.</summary>
    private const double Slack = 1e-5;

    /// <summary>Waits in scaled time, and at least until the next frame.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        var due = Time.Now + seconds - Slack;
        return World.Current.AfterUpdate.Add(() => Time.Now >= due, token, fromNextFrame: true);
    }

    public static Task NextFrame(CancellationToken token = default) =>
        World.Current.AfterUpdate.Add(static () => true, token, fromNextFrame: true);

    public static Task EndOfFrame(CancellationToken token = default) =>
        World.Current.AtEndOfFrame.Add(static () => true, token, fromNextFrame: false);

    /// <summary>Checks once a frame, from the next frame on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        World.Current.AfterUpdate.Add(condition, token, fromNextFrame: true);

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> condition, CancellationToken token = default) =>
        Until(() => !condition(), token);

    /// <summary>Lets a task run on unawaited: its cancellation is swallowed and any other failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception?.InnerException is { } failure and not OperationCanceledException)
        {
            Log.Exception(failure);
        }
    }
}
