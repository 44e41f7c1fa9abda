using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Plovandra.Tests;

/// <summary>The real program in a process of its own, worked from outside as a player would.</summary>
public sealed class RealGame : IDisposable
{
    /// <summary>Only a hang should reach this, however busy the machine is.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Panels slide in for a quarter of a second when a scene shows. A click that comes sooner lands on what lies
    /// behind them, as a player's would; a second covers them on a busy machine too.
    /// </summary>
    private static readonly TimeSpan Entrance = TimeSpan.FromSeconds(1);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly TemporaryFolder _data;

    /// <param name="words">Arguments, and as <c>NAME=value</c> changes to the environment.</param>
    public RealGame(TemporaryFolder data, params string[] words)
    {
        _data = data;

        // Tests that run as a background job would hand down their deafness to Ctrl+C.
        string[] command = ["--default-signal=INT", "dotnet", typeof(HiddenWindow).Assembly.Location];
        var start = new ProcessStartInfo("env", [.. command, "--data-dir", data.Root])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "none", ["SDL_LOGGING"] = "*=quiet" },
        };
        foreach (var word in words)
        {
            if (word.Split('=', 2) is [var name, var value])
            {
                start.Environment[name] = value;
            }
            else
            {
                start.ArgumentList.Add(word);
            }
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the window to show.</summary>
    public long Window
    {
        get
        {
            WaitUntil(() => field != 0 || long.TryParse(FindWindow(), CultureInfo.InvariantCulture, out field));
            return field;
        }
    }

    /// <summary>Launches at the rehearsals' size and waits for a scene.</summary>
    public static RealGame Start(TemporaryFolder data, string scene, params string[] words)
    {
        // An earlier run's log would tell of the scene too soon.
        File.Delete(data["game.log"]);
        var game = new RealGame(data, ["--size", "540x960", "--seed", "1", .. words]);
        try
        {
            game.WaitUntil(() => game.HasShown(scene));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits, as a player would, for the panels of a scene that has just shown to come to rest.</summary>
    public static void AwaitRest() => Thread.Sleep(Entrance);

    public bool HasShown(string scene) => Read("game.log").Contains(GameLoop.Showing(scene));

    /// <summary>A file of the data folder as it is now; empty if there is none.</summary>
    public string Read(string name) => File.Exists(_data[name]) ? File.ReadAllText(_data[name]) : "";

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited || waited.Elapsed > Patience)
            {
                var ending = _process.HasExited ? $"The game ended with code {_process.ExitCode}. {_errors.Result}" : "";
                Assert.Fail($"Waited in vain for {what}. {ending}{Read("game.log")}");
            }

            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Presses, moves and lets go with no pause in between. The points are pixels from the window's top left.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to) =>
        VirtualDisplay.Run("xdotool", [.. MoveTo(from), "mousedown", 1, .. MoveTo(to), "mouseup", 1]);

    public void Click(Vector2 pixel) => VirtualDisplay.Run("xdotool", [.. MoveTo(pixel), "click", 1]);

    /// <summary>Drags the first level's piece into its gap.</summary>
    public void MakeFirstMove()
    {
        var (from, to) = Rehearsal.Of(Playing.Fresh(), rehearsal => (
            InputQueue.ToWindow(Player.PointOf(rehearsal.Tray[0].Node.Position)),
            InputQueue.ToWindow(Player.DropPoint(rehearsal.Tray[0].Data, at: (3, 3)))));

        // The piece cannot be picked up until it has grown in. The tutorial reports its start, and then its end.
        WaitUntil(() =>
        {
            Drag(from, to);
            return _data.OnDisk().Events("tutorial").Count == 2;
        });
    }

    /// <summary>Sends SIGKILL, with no process to start first as <see cref="Signal"/> has.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Signal(string name) => VirtualDisplay.Run("sh", "-c", $"kill -{name} {_process.Id}");

    /// <summary>Clicks the close button, and checks that the game ended in good order.</summary>
    public void Close()
    {
        CloseButton.Click(Window);
        AssertOrderlyEnd();
    }

    public void AssertOrderlyEnd()
    {
        Assert.Equal((0, ""), WaitForExit());
        Assert.DoesNotMatch("Error:|Critical:", Read("game.log"));
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private string FindWindow() => VirtualDisplay.Run(
        "xdotool", "search", "--all", "--onlyvisible", "--pid", _process.Id, "--name", "^Plovandra$");

    private object[] MoveTo(Vector2 pixel) => ["mousemove", "--window", Window, (int)pixel.X, (int)pixel.Y];
}
