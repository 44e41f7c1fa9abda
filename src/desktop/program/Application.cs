using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Plovandra.Desktop;

/// <summary>One run of the program, from the first check to the orderly quit.</summary>
internal static class Application
{
    /// <returns>The exit code.</returns>
    public static int Run(Arguments arguments)
    {
        StartUpProfile.Follow();
        StartUpHeap.Hold();
        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);
        try
        {
            return Open(arguments, quit.Token);
        }
        catch (Exception refusal) when (refusal is CannotStartException or ContentException)
        {
            return Fail(refusal.Message);
        }
    }

    private static int Open(Arguments arguments, CancellationToken quit)
    {
        var loading = HeadStart.Load(arguments.ContentFolder);
        var icon = loading.ContinueWith(
            _ => GameWindow.PaintIcon(Picture.AppIcon.Sprite), TaskContinuationOptions.OnlyOnRanToCompletion);

        // The first message is slow to format, and the window and the sound device each have one.
        Task.Run(() => NullLogger.Instance.LogInformation("{Driver} {Seed}", "", 0));

        // All that can refuse to start comes before the data folder is touched.
        using var window = OpenWindow(arguments.Size, loading);
        var content = loading.GetAwaiter().GetResult();
        using var data = arguments.Launch.OpensEditor ? null : new DataFolder(arguments.DataFolder);
        var log = data?.Log ?? new TextLog(Console.Error);
        using var host = new DesktopHost(window, data?.Storage ?? new MemoryStorage(), log);
        log.LogInformation("Drawing with {Driver}; the seed is {Seed}.", window.Driver, arguments.Launch.Seed);
        try
        {
            using var world = Launcher.Launch(host, content, arguments.Launch);
            window.SetIcon(icon);
            new GameLoop(world, window, host).Run(quit);
            return 0;
        }
        catch (Exception crash) when (crash is not (CannotStartException or ContentException))
        {
            log.LogCritical(crash, "The game stopped.");
            return Fail($"The game stopped: {crash.Message} The log has more.");
        }
    }

    private static GameWindow OpenWindow(Int2? size, Task loading)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (CannotStartException)
        {
            // Bad content is reported first, so that it can be checked on a machine without a display.
            loading.GetAwaiter().GetResult();
            throw;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"plovandra: {message}");
        return 1;
    }
}
