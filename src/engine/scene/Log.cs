/*
 * Sends messages to the logger of the current world's host, so World.Current has to be set before
 * anything is logged. Guard runs a callback and turns an exception into a log entry, after which
 * its caller carries on.
 */
using Microsoft.Extensions.Logging;

namespace Plovandra.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Makes a call whose failure is logged and stops nothing else.</summary>
    public static void Guard(Action call) => Guard(call, static c => c());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            // Taking the argument separately lets callers pass static lambdas, which capture
            // nothing and so need no new closure for each call.
            call(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        World.Current.Host.Logger.Log(level, default, message, exception, static (text, _) => text);
}
