using System.Diagnostics;
using SDL;

namespace Plovandra.Tests;

/// <summary>An X server with no screen, for this process and the programs that it starts.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "800x1000x24", "-noreset");
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        foreach (var (name, value) in new[] { ("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11") })
        {
            Environment.SetEnvironmentVariable(name, value);
            SDL3.SDL_setenv_unsafe(name, value, 1);
        }
    }

    public string Name { get; }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public static string Run(string tool, params object[] arguments)
    {
        using var process = Start(tool, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }

    private static Process Start(string tool, params object[] arguments) =>
        Process.Start(new ProcessStartInfo(tool, arguments.Select(word => $"{word}")) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException($"{tool} did not start.");
}
