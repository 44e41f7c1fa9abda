using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Plovandra.Desktop;

/// <summary>
/// Writes a log, a line an entry. What the disk will not take goes to the error output, and play goes on.
/// </summary>
internal sealed class TextLog(TextWriter writer) : ILogger
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const int MostCharacters = 8_000_000;

    private readonly Lock _writing = new();
    private int _written;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => _written < MostCharacters;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var line = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}");
        Write(exception is null ? line : line + Environment.NewLine + exception);
    }

    private void Write(string entry)
    {
        lock (_writing)
        {
            _written += entry.Length;
            try
            {
                writer.WriteLine(entry);
                writer.Flush();
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                Console.Error.WriteLine(entry);
            }
        }
    }
}
