using System.Text;

namespace Plovandra.Desktop;

/// <summary>The folder of the save and the log, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>How Windows, Linux and macOS say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? _lock;
    private readonly FileStream? _logFile;

    /// <exception cref="CannotStartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        Storage = new DiskStorage(path);
        var (lockPath, logPath) = (Path.Combine(path, "game.lock"), Path.Combine(path, "game.log"));
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock when the process ends, however it ends.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            KeepPreviousLog(logPath, Path.Combine(path, "game.previous.log"));
            _logFile = new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (IOException error) when (_lock is null && HeldElsewhere.Contains(error.HResult))
        {
            throw new CannotStartException($"The game is already running on the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"plovandra: Progress may not be saved in {path}: {error.Message}");
        }

        Log = new TextLog(_logFile is null ? Console.Error : new StreamWriter(_logFile, new UTF8Encoding()));
    }

    /// <summary>The last launch's log tells how it ended, which matters most when it ended in a crash.</summary>
    private static void KeepPreviousLog(string log, string previous)
    {
        try
        {
            if (File.Exists(log))
            {
                File.Move(log, previous, overwrite: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"plovandra: The last launch's log will be overwritten: {error.Message}");
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plovandra");

    public IStorage Storage { get; }

    public TextLog Log { get; }

    public void Dispose()
    {
        _logFile?.Dispose();
        _lock?.Dispose();
    }
}
