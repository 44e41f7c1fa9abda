namespace Plovandra.Playtest;

/// <summary>The game did something that a player would take for a fault.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
